using Wishnook.Engine.UI;

namespace Wishnook.Engine.Tests.UI;

public sealed class DrawingTests : UiTest
{
    readonly DrawList list = new();

    [Fact]
    public void AScreenOfSpritesAndTextIsOneBatchAndAllocatesNothingWhileIdle()
    {
        var grid = Area(0, 0, 1280, 720).Add<GridLayout>().Entity;
        for (var i = 0; i < 40; i++)
        {
            var card = Area(0, 0, 0, 0, grid).Add(new Image { Sprite = Blank(16) }).Entity;
            card.Add<Button>();
            card.Add<PressEffect>();
            Area(0, 0, 100, 100, card).Add(new Label { Text = $"Card <b>{i}</b>", OutlineWidth = 2 });
        }

        Host.Input.MovePointer(Screen.Size / 2);
        Draw(frames: 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(frames: 10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(list.Batches);
    }

    [Fact]
    public void AFullAtlasStartsAgainWithWhatIsInUse()
    {
        var image = Area(0, 0, 700, 700).Add<Image>();
        for (var i = 0; i < 14; i++)
        {
            image.Sprite = Blank(700);
            Draw();
            Assert.Contains(list.Atlas.Uploads, upload => upload.Width > 700);
            list.Atlas.Uploads.Clear();
        }
    }

    [Fact]
    public void APictureInTheAtlasLetsGoOfItsPixelsAndIsPaintedAgainOnlyForAnotherSize()
    {
        var paintings = 0;
        var picture = new PixelTexture(64, 64, () =>
        {
            paintings++;
            return new byte[64 * 64 * 4];
        });
        var area = Area(0, 0, 64, 64);
        area.Add(new Image { Sprite = new(picture) });
        Draw(frames: 10);
        Assert.Equal(1, paintings);
        Assert.False(picture.HasPixels);

        area.Rect.Place(Anchor.BottomLeft, Vector2.Zero, new(8, 8));
        Draw(frames: 10);
        Assert.Equal(2, paintings);
        Assert.NotEmpty(list.Vertices);
    }

    [Fact]
    public void APictureShownAtTwoSizesInOneFrameIsPaintedOnce()
    {
        var paintings = 0;
        var picture = new PixelTexture(64, 64, () =>
        {
            paintings++;
            return new byte[64 * 64 * 4];
        });
        Area(0, 0, 64, 64).Add(new Image { Sprite = new(picture) });
        Area(100, 0, 8, 8).Add(new Image { Sprite = new(picture) });
        Draw(frames: 10);
        Assert.Equal(1, paintings);
        Assert.False(picture.HasPixels);
    }

    [Fact]
    public void HalvingAveragesEachSquareOfFourAndRepeatsAnOddEdge()
    {
        // Three by three, one channel shown: the odd column and row are their own neighbours.
        byte[] values = [0, 4, 8, 12, 16, 20, 24, 28, 255];
        var whole = new Bitmap(3, 3, [.. values.SelectMany(value => new[] { value, (byte)1, (byte)2, (byte)3 })]);
        var half = whole.Halved();
        Assert.Equal((2, 2), (half.Width, half.Height));
        byte[] expected = [(0 + 4 + 12 + 16 + 2) / 4, (8 + 8 + 20 + 20 + 2) / 4, (24 + 28 + 24 + 28 + 2) / 4, 255];
        Assert.Equal(expected, half.Pixels.Where((_, i) => i % 4 == 0));
        Assert.All(half.Pixels.Where((_, i) => i % 4 == 3), value => Assert.Equal(3, value));
    }

    [Fact]
    public void TheAtlasGrowsTallerAndWhatItHeldStaysWhereItWas()
    {
        Area(0, 0, 100, 100).Add(new Image { Sprite = Blank(100) });
        Draw();
        var (height, rows) = (list.Atlas.Height, FirstRows());
        Assert.True(height < Atlas.LargestHeight);

        for (var i = 0; i < 8; i++)
            Area(100 + i * 60, 200, 400, 400).Add(new Image { Sprite = Blank(400) });
        Draw();
        Assert.True(list.Atlas.Height > height);
        Assert.Equal(rows, FirstRows());
        Assert.False(list.Atlas.IsFull);

        // The first image's rows of the atlas, from its vertices.
        (float, float) FirstRows()
        {
            var uvs = list.Vertices.Where(vertex => vertex.Position.Y < 150).Select(vertex => vertex.Uv.Y * list.Atlas.Height).ToList();
            return (MathF.Round(uvs.Min()), MathF.Round(uvs.Max()));
        }
    }

    [Fact]
    public void AClosedWindowFadesOutOnUnscaledTimeAndTakesNoClicks()
    {
        var window = Box(0, 0, 100, 100).Add<PopEffect>().Entity;
        Time.Scale = 0;
        Draw(frames: 30);
        window.ActiveSelf = false;
        Draw(frames: 3);
        Assert.InRange(list.Vertices[0].Color.A, 50, 200);
        Assert.Null(UiPointer.HitTest(new(20)));
        Draw(frames: 10);
        Assert.Empty(list.Vertices);
    }

    static Sprite Blank(int side) => new(new PixelTexture(side, side, () => new byte[side * side * 4]));

    void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            list.Build(camera: null);
        }
    }
}

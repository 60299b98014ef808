/*
 * Checks what DrawList makes of a user interface: its batches and vertices, and the atlas into
 * which pictures are painted. A test places images with the helpers of UiTest, then Draw steps the
 * host and builds the list, in that order, once for each frame. Painters that count or record
 * their calls show when and at what size a picture is painted. The atlas's uploads and moves pile
 * up for a renderer to carry out; DrawInto plays that part on a plain byte array.
 */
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
            // Half of them are painted at the size they are shown.
            var sprite = i % 2 == 0 ? Blank(16) : new(new PixelTexture(256, 256, (width, height) => new byte[width * height * 4]));
            var card = Area(0, 0, 0, 0, grid).Add(new Image { Sprite = sprite }).Entity;
            card.Add<Button>();
            card.Add<PressEffect>();
            Area(0, 0, 100, 100, card).Add(new Label { Text = $"Card <b>{i}</b>", OutlineWidth = 2 });
        }

        // Puts the pointer over the cards, so that hit testing and hovering are part of what is
        // measured.
        Host.Input.MovePointer(Screen.Size / 2);
        // The first frames paint, fill the atlas and grow buffers, all of which allocates. Only
        // after them is the count of bytes taken, and then it must not change by a single one.
        Draw(frames: 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(frames: 10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(list.Batches);
    }

    [Fact]
    public void AFullAtlasStartsAgainWithWhatIsInUse()
    {
        var image = Area(0, 0, 250, 250).Add<Image>();
        for (var i = 0; i < 140; i++)
        {
            // A new texture each time, so the atlas gathers pictures that are no longer shown
            // until it has no room left.
            image.Sprite = Blank(250);
            Draw();
            Assert.Contains(list.Atlas.Uploads, upload => upload.Width > 250);
            // Without this the uploads of earlier rounds would satisfy the next check. The width
            // there exceeds 250 because an upload includes its padding.
            list.Atlas.Uploads.Clear();
        }
    }

    [Fact]
    public void APictureInTheAtlasLetsGoOfItsPixelsAndIsPaintedAgainOnlyForAnotherSize()
    {
        var paintings = 0;
        var picture = Counted(64, () => paintings++);
        var area = Area(0, 0, 64, 64);
        area.Add(new Image { Sprite = new(picture) });
        Draw(frames: 10);
        Assert.Equal(1, paintings);
        Assert.False(picture.HasPixels);

        area.Rect.Place(Anchor.BottomLeft, Vector2.Zero, new(8, 8));
        Draw(frames: 10);
        // The pixels at 64 were let go, so the size of 8 takes another painting.
        Assert.Equal(2, paintings);
        Assert.NotEmpty(list.Vertices);
    }

    [Fact]
    public void APictureShownAtTwoSizesInOneFrameIsPaintedOnce()
    {
        var paintings = 0;
        var picture = Counted(64, () => paintings++);
        Area(0, 0, 64, 64).Add(new Image { Sprite = new(picture) });
        Area(100, 0, 8, 8).Add(new Image { Sprite = new(picture) });
        Draw(frames: 10);
        // Both sizes are asked for in the same frame, so a single painting can serve them.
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
        // Adding 2 before dividing by 4 rounds to the nearest: 34 / 4 gives 8, 58 / 4 gives 14 and
        // 106 / 4 gives 26. The corner has only itself as a neighbour and stays 255.
        byte[] expected = [(0 + 4 + 12 + 16 + 2) / 4, (8 + 8 + 20 + 20 + 2) / 4, (24 + 28 + 24 + 28 + 2) / 4, 255];
        Assert.Equal(expected, half.Pixels.Where((_, i) => i % 4 == 0));
        Assert.All(half.Pixels.Where((_, i) => i % 4 == 3), value => Assert.Equal(3, value));
    }

    [Fact]
    public void TheAtlasGrowsAsTallAsItMustAndWhatItHeldStaysWhereItWas()
    {
        Area(0, 0, 100, 100).Add(new Image { Sprite = Blank(100) });
        Draw();
        var (height, rows) = (list.Atlas.Height, FirstRows());
        Assert.True(height < Atlas.LargestHeight);

        // They stand at a height of 200, clear of the first image, because FirstRows tells its
        // vertices by a position below 150.
        for (var i = 0; i < 30; i++)
            Area(100 + i * 40, 200, 150, 150).Add(new Image { Sprite = Blank(150) });
        Draw();
        // With their padding, 26 fit beside the first and the rest stand on them: 304 rows, which doubling would make 512.
        Assert.Equal(320, list.Atlas.Height);
        Assert.True(list.Atlas.Height > height);
        Assert.Equal(rows, FirstRows());
        Assert.False(list.Atlas.IsFull);

        // The first image's rows of the atlas, from its vertices.
        (float, float) FirstRows()
        {
            // A texture coordinate is a fraction of the atlas's height, so the same rows get other
            // coordinates once it grows. Multiplying by the current height makes them comparable.
            var uvs = list.Vertices.Where(vertex => vertex.Position.Y < 150).Select(vertex => vertex.Uv.Y * list.Atlas.Height).ToList();
            return (MathF.Round(uvs.Min()), MathF.Round(uvs.Max()));
        }
    }

    [Fact]
    public void AScreenOfPicturesOfManySizesAndALargeOneKeepsTheAtlasShort()
    {
        Area(0, 0, 760, 760).Add(new Image { Sprite = Blank(512) });
        for (var i = 0; i < 6; i++)
            Area(i * 200, 0, 230, 230).Add(new Image { Sprite = Blank(256) });
        // As 37 and 120 have no common factor, the 60 sides are all different and spread from 16
        // to 135: 16, 53, 90 and so on.
        for (var i = 0; i < 60; i++)
            Area(i * 20, 300, 41, 41).Add(new Image { Sprite = Blank(16 + i * 37 % 120) });
        Area(0, 600, 1280, 100).Add(new Label { Text = "Many sizes of letters, <b>bold</b> and <i>slanted</i>", FontSize = 28 });
        Draw();
        // Guards against an empty frame, which would keep the atlas short as well.
        Assert.NotEmpty(list.Vertices);
        Assert.InRange(list.Atlas.Height, Atlas.FirstHeight, 512);
    }

    [Fact]
    public void APictureThatCanBePaintedAtAnySizeIsPaintedAtTheSizeItIsShownAndAgainWhenTheWindowGrows()
    {
        var sizes = new List<(int, int)>();
        var picture = new PixelTexture(256, 128, (width, height) =>
        {
            sizes.Add((width, height));
            return new byte[width * height * 4];
        });
        Area(0, 0, 41, 20).Add(new Image { Sprite = new(picture) });
        Draw(frames: 3);
        Assert.Single(sizes);
        // The painted size may exceed the shown one by up to about a fifth, but must not fall
        // below it.
        Assert.InRange(sizes[0].Item1, 41, 49);
        Assert.InRange(sizes[0].Item2, 20, 25);
        // An upload is two pixels wider than the picture, for the padding.
        Assert.Contains(list.Atlas.Uploads, upload => upload.Width == sizes[0].Item1 + 2);

        // Twice the pixels on the same layout: 41 units now cover 82 pixels, which calls for a
        // second painting.
        Screen.Pixels *= 2;
        Draw(frames: 3);
        Assert.Equal(2, sizes.Count);
        Assert.InRange(sizes[1].Item1, 82, 98);
    }

    [Fact]
    public void APictureThatGrowsStaysAtItsLastSizeUntilTheNewOneIsPaintedRatherThanHoldUpTheFrame()
    {
        // Starts at zero, so a painting wider than 100 stops until the test releases it. The first
        // one, for 40, passes freely.
        using var painter = new SemaphoreSlim(0);
        var sizes = new List<int>();
        var picture = new PixelTexture(256, 256, (width, height) =>
        {
            // The painting may run on another thread than the test.
            lock (sizes)
                sizes.Add(width);
            if (width > 100)
                painter.Wait();
            return new byte[width * height * 4];
        });
        var area = Area(0, 0, 40, 40);
        area.Add(new Image { Sprite = new(picture) });
        Draw();

        area.Rect.Place(Anchor.BottomLeft, Vector2.Zero, new(160, 160));
        DrawPatiently();
        // The larger painting is still held up, so the frame has to show the old one.
        Assert.Equal(sizes[0], DrawnWidth());

        // Waits for the painting under way, or does it.
        painter.Release();
        // Must follow the release, or it would wait for a painter that nobody lets through. One
        // release is enough for one large painting.
        _ = Array.Find(picture.Sizes(), size => size != picture)!.Pixels;
        DrawPatiently();
        Assert.Equal(2, sizes.Count);
        Assert.Equal(sizes[1], DrawnWidth());

        void DrawPatiently()
        {
            Host.Step();
            // With no patience the build takes what is ready and doesn't wait for a painter.
            list.Build(camera: null, patience: TimeSpan.Zero);
        }
    }

    [Fact]
    public void WhatIsNoLongerDrawnIsLetGoAndWhatIsStillDrawnMovesWithItsPixelsIntoAShorterAtlas()
    {
        var paintings = 0;
        // A shade of 7 tells its pixels from those of the blank pictures, which are zero.
        var kept = Counted(50, () => paintings++, shade: 7);
        Area(0, 0, 50, 50).Add(new Image { Sprite = new(kept) });
        var window = Area(0, 100, 1280, 600);
        for (var i = 0; i < 40; i++)
            Area(i * 30, 0, 250, 250, window).Add(new Image { Sprite = Blank(250) });
        // Stands for the renderer's texture and is carried from frame to frame, so that moved
        // pixels can be followed.
        var texture = new byte[Atlas.Width * Atlas.FirstHeight * 4];
        DrawInto(ref texture, frames: 1);
        // Three rows of them with their padding, 756.
        Assert.Equal(768, list.Atlas.Height);

        window.ActiveSelf = false;
        // Long enough for the undrawn pictures to be let go and the atlas to be packed again.
        DrawInto(ref texture, frames: Atlas.Lingering * 2);
        Assert.Equal(Atlas.FirstHeight, list.Atlas.Height);
        // It was not painted anew, so its pixels can only have come over by a move.
        Assert.Equal(1, paintings);
        var texels = list.Vertices.Where(vertex => vertex.Position.Y < 60)
            .Select(vertex => new Vector2(MathF.Round(vertex.Uv.X * Atlas.Width), MathF.Round(vertex.Uv.Y * list.Atlas.Height))).ToList();
        var (min, max) = (texels.Aggregate(Vector2.Min), texels.Aggregate(Vector2.Max));
        // The coordinates span the picture alone, without its padding.
        Assert.Equal(new Vector2(50), max - min);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
                Assert.Equal(7, texture[(y * Atlas.Width + x) * 4]);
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
        // Three frames after closing, the window is still drawn, partly transparent, although the
        // time scale is zero.
        Assert.InRange(list.Vertices[0].Color.A, 50, 200);
        // The point lies inside the fading window, which must let it pass.
        Assert.Null(UiPointer.HitTest(new(20)));
        Draw(frames: 10);
        Assert.Empty(list.Vertices);
    }

    // In the atlas's pixels, of what the frame shows.
    int DrawnWidth()
    {
        var across = list.Vertices.Select(vertex => MathF.Round(vertex.Uv.X * Atlas.Width)).ToList();
        return across.Count == 0 ? 0 : (int)(across.Max() - across.Min());
    }

    /// <summary>
    /// Each call makes a new texture, so two blanks of the same side still take separate places in
    /// the atlas.
    /// </summary>
    static Sprite Blank(int side) => new(new PixelTexture(side, side, () => new byte[side * side * 4]));

    /// <summary>A square picture of one shade that tells each time it is painted.</summary>
    static PixelTexture Counted(int side, Action painted, byte shade = 0) => new(side, side, () =>
    {
        painted();
        return Enumerable.Repeat(shade, side * side * 4).ToArray();
    });

    // Does with the atlas's uploads and moves what the renderer does with them.
    void DrawInto(ref byte[] texture, int frames)
    {
        const int Row = Atlas.Width * 4;
        for (var i = 0; i < frames; i++)
        {
            Draw();
            var atlas = list.Atlas;
            // The new height may be smaller than the old one, hence the shorter of the two lengths
            // below.
            var taller = new byte[Row * atlas.Height];
            // After a repacking the old places mean nothing, and only the moves bring pixels over.
            if (!atlas.Repacked)
                texture.AsSpan(0, Math.Min(texture.Length, taller.Length)).CopyTo(taller);
            // Moves read from the old texture and write to the new one, so places that overlap
            // cannot spoil each other.
            foreach (var move in atlas.Moves)
            {
                for (var y = 0; y < move.Height; y++)
                    texture.AsSpan((move.FromY + y) * Row + move.FromX * 4, move.Width * 4).CopyTo(taller.AsSpan((move.ToY + y) * Row + move.ToX * 4));
            }

            foreach (var upload in atlas.Uploads)
            {
                for (var y = 0; y < upload.Height; y++)
                    upload.Pixels.AsSpan(y * upload.Width * 4, upload.Width * 4).CopyTo(taller.AsSpan((upload.Y + y) * Row + upload.X * 4));
            }

            texture = taller;
            // Comes last, once the moves and uploads of this frame have been carried out.
            atlas.Uploaded();
        }
    }

    void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The step comes first, so that the list shows the frame's final layout.
            Host.Step();
            list.Build(camera: null);
        }
    }
}

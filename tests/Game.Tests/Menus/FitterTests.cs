/*
 * Builds small trees of rectangles under an on-screen canvas, adds sizing or scaling components,
 * and compares the resulting sizes, offsets or scales with numbers worked out by hand. Pieces come
 * from one helper that centres them in their parent. Most results are read after a frame has run,
 * but the nested boxes and the notch are applied by a direct call.
 */
namespace Wishnook.Game.Tests.Menus;

public sealed class FitterTests : WorldTest
{
    UiRect Root => field ??= Canvas.OnScreen("Canvas").Entity.Rect;

    [Theory]
    [InlineData(true, -1, 170)]
    [InlineData(true, 200, 200)]
    [InlineData(false, 0, 720)]
    [InlineData(false, -1, 0)]
    public void AListIsAsLongAsItsShownElementsOrItsMinimum(bool shown, float minSize, float height)
    {
        var list = Add(Root, 10, 10);
        // One chained assignment shows or hides both elements. Shown, their 100 + 50 are part of
        // the expected 170, and a minimum of 200 overrides that. The skipped piece of 9 must not
        // add to either.
        Add(list, 10, 100).Entity.ActiveSelf = Add(list, 10, 50).Entity.ActiveSelf = shown;
        var skipped = Add(list, 10, 9).Entity;
        list.Entity.Add(new CSFitter { content = list, parentOfElements = list.Entity, minSize = minSize, skip = [skipped] });
        Host.Step();
        Assert.Equal(height, list.Height);
    }

    [Fact]
    public void ARowGoesOnFittingAfterItWasSwitchedOff()
    {
        var row = Add(Root, 10, 10);
        var child = Add(row, 40, 10);
        row.Entity.Add(new HorizontalFitter { rectTransform = row, addValue = 5 });
        Host.Step();
        row.Entity.ActiveSelf = false;
        row.Entity.ActiveSelf = true;
        // The child changes only after the row was off and on again, so 70 + 5 = 75 proves that
        // the row still measures its content.
        child.Width = 70;
        Host.Step();
        Assert.Equal(75, row.Width);
    }

    [Fact]
    public void NestedBoxesGrowFromTheInside()
    {
        var outer = Add(Root, 0, 0);
        var inner = Add(outer, 0, 0).Place(Anchor.TopLeft, new(10, -20), Vector2.Zero);
        Add(inner, 0, 0).Place(Anchor.TopLeft, new(0, -5), new(30, 100));
        inner.Entity.Add(new CustomContentFitter { _baseSize = new(50) });
        // No frame runs here, so the inner box must have its size before the outer one is
        // measured. Inner: width max(30, 50) = 50, height 5 + 100 = 105. Outer: 10 + 50 = 60 by 20
        // + 105 = 125.
        outer.Entity.Add(new CustomContentFitter()).RefreshSize();
        Assert.Equal(new Vector2(60, 125), outer.Size);
    }

    [Fact]
    public void AWidePictureIsLoweredToFitAndStaysSo()
    {
        var picture = Add(Root, 0, 0).Stretch().Entity;
        picture.Add(new FitAnchors { fitter = picture.Add(new AspectFitter { Ratio = 4 }), addWidth = 80 });
        // The height follows from the width, 1200 / 4 = 300. Repeating the frame catches two
        // components that keep changing each other's result.
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            Assert.Equal(new Vector2(1200, 300), picture.Rect.Size);
        }
    }

    [Theory]
    [InlineData(1024, 768, 0.75f, 2)]
    [InlineData(1680, 720, 1, 3)]
    public void ScalersFollowTheScreenAndTheContent(float width, float height, float shrunk, float blended)
    {
        // At 1024x768 the ratio 4:3 is 0.75 of 16:9; at 1680x720 the first scale stops at 1. The
        // second takes 2 below 3:2 and 3 above 2:1. The third needs 100 / 200 = 0.5 to fit its
        // content's width.
        var (first, second, third) = (Add(Root, 1, 1), Add(Root, 1, 1), Add(Root, 100, 100));
        first.Entity.Add<Scaler>();
        second.Entity.Add(new ARScaler { minAR = new(new(3, 2), new(2)), maxAR = new(new(2, 1), new(3)) });
        third.Entity.Add(new ScaleFitter { container = third, content = Add(third, 200, 50), scaleRange = new(0.1f, 1) });
        Screen.Pixels = new(width, height);
        Host.Step(2);
        Assert.Equal(shrunk, first.Entity.LocalScale.X, 0.001f);
        Assert.Equal((blended, 0.5f), (second.Entity.LocalScale.X, third.Entity.LocalScale.X));
    }

    [Fact]
    public void ANotchMovesBothSidesInward()
    {
        var (left, right) = (Add(Root, 1, 1), Add(Root, 1, 1));
        Place(new SafeArea { leftSide = [left], rightSide = [right] }).Apply(SafeAreaUtility.ApplyCutoutTop(new(0, 0, 2030, 900)));
        Assert.Equal(50, left.AnchoredPosition.X, 0.01f);
        Assert.Equal(-50, right.AnchoredPosition.X, 0.01f);
    }

    static UiRect Add(UiRect parent, float width, float height) =>
        new Entity("Piece", parent.Entity).Rect.Place(Anchor.Center, Vector2.Zero, new(width, height));
}

/*
 * Runs five menu widgets on an on-screen canvas and checks the positions, sizes, colours and
 * events they give. The constructor makes the canvas, and Add hangs a bare rectangle on it at a
 * given x for a test to dress with the widget it needs. Widgets do their work while Host steps, so
 * each test sets fields first, steps, and then reads the result.
 */
namespace Wishnook.Game.Tests.Menus;

public sealed class WidgetTests : WorldTest
{
    readonly Entity canvas;

    public WidgetTests() => canvas = Canvas.OnScreen("Canvas", 0).Entity;

    [Fact]
    public void RectanglesAreHeldBetweenTwoOthersAndAChangeIsReportedOnce()
    {
        var (follower, reports) = (Add(0), new List<float>());
        // The ends are 100 and 300, so a share of 0.25 gives 100 + 0.25 * 200 = 150. A share of 2
        // is held at the far end, 300.
        var lerp = canvas.Add(new LerpRT { rt = Add(0), rts = [follower], startPos = Add(100), targetPos = Add(300) });
        lerp.onUpdate = reports.Add;
        foreach (var (share, x) in ((float, float)[])[(0.25f, 150), (2, 300)])
        {
            lerp.lerp = share;
            // The second step runs with an unchanged share, so a widget that reported on each
            // frame would leave more than two entries in reports.
            Host.Step(2);
            Assert.Equal((x, x), (lerp.rt!.AnchoredPosition.X, follower.AnchoredPosition.X));
        }

        // The switch goes on before the share changes, so the new share of 0 neither moves the
        // follower nor adds a report.
        lerp.dontLerp = true;
        lerp.lerp = 0;
        Host.Step();
        Assert.Equal(300, follower.AnchoredPosition.X);
        Assert.Equal([0.25f, 2], reports);
    }

    [Fact]
    public void ArrowsSlideWhileTheGameIsPausedAndWrapRound()
    {
        Time.Scale = 0;
        var strip = Add(0).Entity.Add(new SlidingArrows { speed = 760 });
        Host.StepSeconds(1.5f);
        // Unwrapped travel is 1.5 * 760 = 1140. One wrap takes off 755 and leaves 385, give or
        // take 15.
        Assert.Equal(1.5f * 760 - 755, strip.Entity.LocalPosition.X, 15f);
    }

    [Theory]
    [InlineData(2400, true, 0.4f)]
    [InlineData(2400, false, 0.3f)]
    [InlineData(1440, false, 0.4f)]
    public void APanelTakesItsShareOfTheScreen(int screenWidth, bool setsHeight, float share)
    {
        Screen.Pixels = new(screenWidth, 1080);
        var panel = Add(0);
        panel.Size = new(200, 100);
        panel.Entity.Add(new ScalePanelController { _needChangeHeight = setsHeight });
        Host.Step(2);

        // The shown size is size times world scale, so the check holds whichever of the two the
        // controller changes.
        var shown = panel.Size * panel.Entity.WorldScale.XY;
        Assert.Equal(share * Screen.Size.X, shown.X, 0.1f);
        // When the height is not set, the panel keeps its 200 by 100 shape, so it is half as high
        // as it is wide.
        Assert.Equal(setsHeight ? 0.7f * Screen.Size.Y : shown.X / 2, shown.Y, 0.1f);
    }

    [Theory]
    [InlineData(0.1f, 4, 1)]
    [InlineData(0.1f, 6, 0)]
    [InlineData(0.6f, 0, 0)]
    public void APressIsPassedOnAndIsAClickOnlyWhenShortAndStill(float seconds, float travel, int expectedClicks)
    {
        // The release must reach the receiver in all three cases. Only the click depends on the
        // limits, which lie between 0.1 and 0.6 seconds and between 4 and 6 units of travel.
        var (receiver, piece) = (canvas.AddChild("Receiver").Add<PointerTrigger>(), Add(0));
        var (releases, clicks) = (0, 0);
        piece.Size = new(200);
        piece.Entity.Add(new Image { TakesPointer = true });
        piece.Entity.Add(new PassEvents { passEventsTo = [receiver.Entity] }).onClick += () => clicks++;
        receiver.Released += () => releases++;
        Host.Step(2);

        Host.Input.MovePointer(piece.ScreenArea.Center);
        Host.Input.Press(Key.MouseLeft);
        Host.StepSeconds(seconds);
        Host.Input.MovePointer(piece.ScreenArea.Center + new Vector2(travel, 0));
        Host.Input.Release(Key.MouseLeft);
        Host.Step();
        Assert.Equal((1, expectedClicks), (releases, clicks));
    }

    /// <summary>
    /// The middle row is the yellow that both halves share. At 0.25 the green is half of 0.9216, or
    /// 0.4608; at 0.75 it is halfway from 0.9216 to 1, or 0.9608, while red has fallen to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0.25f, 1, 0.46078432f, 0.0078431375f)]
    [InlineData(0.5f, 1, 0.92156863f, 0.015686275f)]
    [InlineData(0.75f, 0.5f, 0.9607843f, 0.0078431375f)]
    [InlineData(1, 0, 1, 0)]
    public void AMaskedBarRunsFromRedThroughYellowToGreen(float value, float red, float green, float blue)
    {
        var bar = canvas.Add(new MaskProgressbar { bar = Add(0).Entity.Add<Image>(), mask = Add(0).Entity.Add<RectMask>() });
        Host.Step();
        bar.SetValue(value, forceSet: true);
        Assert.Equal(new Color(red, green, blue), bar.bar.Color);
    }

    UiRect Add(float x)
    {
        var rect = canvas.AddChild("Piece").Rect;
        rect.AnchoredPosition = new(x, 0);
        return rect;
    }
}

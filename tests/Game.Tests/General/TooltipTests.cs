/*
 * Checks where a tooltip panel is placed beside its target, how panel and text adapt to each
 * other, and which mistakes are logged. The constructor builds a canvas with a TooltipHandler, a
 * target, and two templates that the ShowTooltip calls draw on. A panel takes its place and size
 * during a step, so the tests step the host before they measure.
 */
using Module.General.TooltipSystem;

namespace Wishnook.Game.Tests.General;

public class TooltipTests : ModuleTest
{
    readonly UiRect target;

    public TooltipTests()
    {
        var canvas = Canvas.OnScreen("Canvas").Entity;
        canvas.Add(new TooltipHandler { tooltipParentContainer = canvas.Rect });
        // With its corner at (280, 180) and a size of 40 by 40, the target is centred on (300,
        // 200).
        target = canvas.AddChild("Target").Rect.Place(Anchor.BottomLeft, new(280, 180), new(40, 40));
        TooltipsSettings.Instance.templates =
            [new("bare", World.Template(() => new Entity("Bare"))), new("default", World.Template(Template))];
    }

    /// <summary>
    /// The panel is 100 by 50 and stands 10 clear of the target. Above gives 200 + 20 + 10 + 25 =
    /// 255, and Right gives 300 + 20 + 10 + 50 = 380.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Above, 300, 255)]
    [InlineData(Orientation.Below, 300, 145)]
    [InlineData(Orientation.Left, 220, 200)]
    [InlineData(Orientation.Right, 380, 200)]
    public void ThePanelStandsOffItsSideWithTheTipTowardsTheElement(Orientation side, float x, float y)
    {
        var tooltip = Tooltips.ShowTooltip("Hello", target, side, "bare")!;
        Host.Step();
        var (centre, tip) = (tooltip.Entity.Rect.ScreenArea.Center, tooltip.tip!.Entity);
        Assert.Equal(new(x, y), centre);
        // The tip points along its own down axis, and a dot product above 0.99 allows it about 8
        // degrees of error.
        Assert.True(Vector2.Dot(-tip.Up.XY, (target.ScreenArea.Center - centre).Normalized) > 0.99f);
    }

    [Fact]
    public void ThePanelGrowsWithItsTextOrTheTextShrinksToFit()
    {
        var tooltip = Tooltips.ShowTooltip("A rather long line of text that needs room", target, Orientation.Above)!;
        tooltip.AutoSize = AutoSizeSettings.RectSize;
        Host.Step();
        Assert.True(tooltip.Entity.Rect.Width > 300);

        // The same tooltip goes back to its set size of 100 by 50, and now the text has to give
        // way.
        tooltip.AutoSize = AutoSizeSettings.TextSize;
        Host.Step();
        Assert.Equal((new Vector2(100, 50), false), (tooltip.Entity.Rect.Size, tooltip.textObject.Overflows));
    }

    [Fact]
    public void MistakesAreLogged()
    {
        // A pivot in the corner is logged but still shows a tooltip, while a missing target or
        // template yields null.
        Assert.NotNull(Tooltips.ShowTooltip("Corner", target, Vector2.Zero));
        Assert.Null(Tooltips.ShowTooltip("No target", null, Orientation.Above));
        TooltipsSettings.Instance.templates.Clear();
        Assert.Null(Tooltips.ShowTooltip("No template", target, Orientation.Above));
        Assert.Equal(["Wrong pivot", "You didn't ", "You don't h"], Errors.Select(error => error[..11]));
    }

    static Entity Template()
    {
        var panel = new Entity("Tooltip");
        panel.Add(new StackLayout { Direction = Axis.Vertical });
        panel.Add(new ContentFitter { Horizontal = true, Vertical = true });
        var text = panel.AddChild("Text").Add<Label>();
        text.Entity.Add(new ContentFitter { Horizontal = true, Vertical = true });
        var tip = panel.AddChild("Tip").Add(new LayoutHint { Ignored = true }).Entity.Rect.Place(Anchor.Top, Vector2.Zero, new(10, 10));
        var settings = new Settings { textSize = 24, size = new(100, 50), targetOffset = 20 };
        return panel.Add(new Tooltip { textObject = text, tip = tip, defaultSettings = settings }).Entity;
    }
}

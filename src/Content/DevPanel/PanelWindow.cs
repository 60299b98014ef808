/*
 * Builds the panel's canvas: a hidden window with a top bar, tabs and pages, and a separate layer
 * for overlays. Build makes the parts from the outside in and then hands them to the DevMenu
 * component. Tab buttons and pages are passed as templates, so none are in the window yet.
 */
using Tessary.DevPanel;
using static Wishnook.Content.DevPanel.PanelKit;

namespace Wishnook.Content.DevPanel;

/// <summary>The developer panel's frame. Its tabs and widgets are added when it launches.</summary>
public static class PanelWindow
{
    const float BarHeight = 60, FootHeight = 18, PageMargin = 90;

    public static void Build()
    {
        var canvas = Canvas.OnScreen("Developer panel");
        canvas.Entity.Add<LogHistory>();

        // Only the window is hidden. The overlay layer is its sibling on the canvas, so readouts
        // can show while the window is closed.
        var window = canvas.AddArea("Window").Stretched().Hidden();
        window.Entity.Add<InputClaim>();
        var background = window.AddImage(null, 0, 0).Named("Background").Stretched();
        background.TakesPointer = true;
        // Clips the bar and pages to the background when the resize handle makes it shorter.
        background.Entity.Add<RectMask>();
        var frame = background.AddArea("Frame").Stretched();
        frame.Entity.Add<Tessary.DevPanel.SafeArea>();

        var bar = frame.AddImage(null, 0, 0).Named("Bar").Stretched(new(Bottom: -BarHeight));
        // With both anchors on the top edge, the bottom inset of -BarHeight puts the lower edge 60
        // below it.
        bar.Rect.AnchorMin = Anchor.TopLeft;
        // The extra 20 is half the button's size, so its right edge lines up with the page margin.
        var close = bar.AddIconButton(PanelIcons.Cross, 40, Raised).Named("Close").CenteredAt(Anchor.Right, -PageMargin - 20);
        close.Entity.Add<CloseButton>();
        AddResizeHandle(background);

        canvas.Entity.Add(new DevMenu
        {
            menuVisualRoot = window.Entity,
            tabControl = AddTabs(frame, bar),
            closeButton = close,
            background = background,
            topPanel = bar,
            selfCanvas = canvas,
            overlayVisualRoot = canvas.AddArea("Overlays").Stretched().Entity,
        });
    }

    /// <summary>
    /// The pages stay clear of the bar above and of the resize handle below, which reaches 4 + 10 =
    /// 14 into the foot's 18.
    /// </summary>
    static TabControl AddTabs(UiRect frame, Image bar) => frame.Entity.Add(new TabControl
    {
        headerText = bar.AddText("", 24, color: Color.White).Named("Header"),
        tabsButtonsContent = bar.AddRow(6).Named("Tabs").At(Anchor.Left, PageMargin).Entity,
        tabsContent = frame.AddArea("Pages").Stretched(new(0, FootHeight, 0, BarHeight)).Entity,
        tabButtonPrototype = World.Template(TabButton),
        tabRectPrototype = World.Template(Page),
    });

    static Entity TabButton()
    {
        var face = new Entity("Tab").Rect.Sized(60, 44).Entity.Add(new Image { Color = Color.Clear });
        // Added before the icon, so the highlight lies behind it.
        var selected = face.AddBox(0, 0, Accent).Stretched();
        return face.Entity.Add(new TabButton { selectedObject = selected.Entity, image = face.AddIcon(null, 26) }).Entity;
    }

    static ScrollView Page() =>
        new Entity("Page").Add(new Image { Color = Color.Clear }).Stretched().AsScroll(Edges.Sides(PageMargin, 14), spacing: 6);

    static void AddResizeHandle(Image background)
    {
        var handle = background.AddPlate(140, 10, Dim).Named("Resize").At(Anchor.Bottom, 0, 4);
        handle.TakesPointer = true;
        handle.Entity.Add(new AnchorResizeHandle { rectTransform = background.Rect, minHeightPercent = 0.12f });
    }
}

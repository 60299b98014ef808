/*
 * Builds a sample of each input widget under the given shelf and returns them together. A builder
 * typically adds a strip, fills it with an empty label and a control made from PanelKit pieces,
 * and then adds the widget component to the strip's own entity, with its fields pointing at those
 * parts. Parts line up in the order they are added and initializers run from top to bottom, so
 * moving a field that adds a part also moves that part in the row.
 */
using Tessary.DevPanel;
using static Wishnook.Content.DevPanel.PanelKit;

namespace Wishnook.Content.DevPanel;

/// <summary>The widgets that take input: a label on the left, and the control on the right.</summary>
static class ControlLooks
{
    public static Widget[] All(UiRect shelf) =>
    [
        Button(shelf), Tumbler(shelf), Range<SliderWidget, float>(shelf), Range<SliderIntWidget, int>(shelf), Switch(shelf),
        Dropdown(shelf), Input(shelf), TextBox(shelf), ColorField(shelf),
    ];

    /// <summary>
    /// The text and its placeholder share one inset area, whose mask cuts off a long entry before
    /// it reaches the box's edges. The whole box is the control, so its margins take clicks too.
    /// </summary>
    public static TextField AddField(Component parent)
    {
        var box = parent.AddBox(ControlWidth, ControlHeight, Hollow).Named("Field");
        var opening = box.AddArea("Opening").Stretched(Edges.Sides(10, 0));
        opening.Entity.Add<RectMask>();
        return box.Taking(new TextField { Placeholder = opening.AddLine(color: Dim).Stretched(), Label = opening.AddLine().Stretched() });
    }

    static ButtonWidget Button(UiRect shelf)
    {
        var row = shelf.AddStrip("Button");
        return row.Entity.Add(new ButtonWidget
        {
            label = row.AddLine().Growing(),
            button = row.AddFlatButton("", out var caption, leastWidth: 200),
            caption = caption,
        });
    }

    static TumblerWidget Tumbler(UiRect shelf)
    {
        var row = shelf.AddStrip("Tumbler");
        var (label, slot) = (row.AddLine().Growing(), row.AddPlate(58, 30, Hollow));
        // The white knob is a child of the coloured plate, so hiding the plate hides both. A 22
        // disc in the 30-high slot leaves 4 above and below, matching the 4 at its side.
        var on = slot.AddPlate(0, 0, Palette.Leaf.Darker(0.15f)).Stretched();
        on.AddDisc(22, Color.White).At(Anchor.Right, -4);
        return row.Entity.Add(new TumblerWidget
        {
            label = label,
            button = slot.Taking(new Button()),
            background = slot,
            indicatorOn = on,
            indicatorOff = slot.AddDisc(22, Dim).At(Anchor.Left, 4),
        });
    }

    static T Range<T, TValue>(Component parent) where T : RangeWidget<TValue>, new() where TValue : struct, INumber<TValue>
    {
        // The fixed parts take 50 + 300 + 36 + 60 = 446. With four gaps of 12 and 14 of padding at
        // each end, an 800-wide strip leaves 278 for the label.
        var row = parent.AddStrip("Slider");
        var widget = row.Entity.Add(new T
        {
            label = row.AddLine().Growing(),
            minValue = row.AddLine("", 50, SmallText, Dim).Aligned(Anchor.Right),
            slider = row.AddTrack(300),
            maxValue = row.AddLine("", 36, SmallText, Dim),
            sliderValue = row.AddLine("", 60).Aligned(Anchor.Right),
        });
        widget.slider.WholeNumbers = widget is SliderIntWidget;
        return widget;
    }

    static SwitchWidget Switch(UiRect shelf)
    {
        // The text takes what the arrows and gaps leave of ControlWidth: 34 + 12 + 328 + 12 + 34 =
        // 420, so the group is as wide as the dropdown's box.
        var row = shelf.AddStrip("Switch");
        return row.Entity.Add(new SwitchWidget
        {
            label = row.AddLine().Growing(),
            leftButton = row.AddIconButton(PanelIcons.Left, ControlHeight, Accent),
            selectedText = row.AddLine("", ControlWidth - 2 * (ControlHeight + row.Spacing)).Aligned(Anchor.Center),
            rightButton = row.AddIconButton(PanelIcons.Right, ControlHeight, Accent),
        });
    }

    static DropdownWidget Dropdown(UiRect shelf)
    {
        // Fits seven options before scrolling: 7 * 32, plus 6 of padding above and below, is 236.
        const float listHeight = 236;
        var row = shelf.AddStrip("Dropdown");
        var (label, box) = (row.AddLine().Growing(), row.AddBox(ControlWidth, ControlHeight, Hollow));
        box.AddIcon(PanelIcons.Down, 16).At(Anchor.Right, -10);

        // Hangs from the box's top edge, pushed down by the box's height and 2 more, so that it
        // opens just beneath.
        var list = box.AddBox(ControlWidth, listHeight, Hollow.Darker(0.3f)).Named("List").At(Anchor.Top, 0, -ControlHeight - 2).Hidden();
        var option = list.AsScroll(new(6, 6, 16, 6), spacing: 0).Content.AddImage(null, 0, 32, Color.Clear).Named("Option");
        option.Taking(new Toggle { Mark = option.AddBox(0, 0, Accent).Stretched().Entity });
        option.AddLine().Stretched(Edges.Sides(10, 0));

        // The caption stops 34 short of the right edge, because the arrow reaches 10 + 16 = 26 in
        // from it.
        var dropdown = box.Taking(new CustomDropdown { Caption = box.AddLine().Stretched(new(10, 0, 34)), Template = list.Entity });
        return row.Entity.Add(new DropdownWidget { label = label, dropdown = dropdown });
    }

    static InputWidget Input(UiRect shelf)
    {
        var row = shelf.AddStrip("Input");
        return row.Entity.Add(new InputWidget { label = row.AddLine().Growing(), inputField = AddField(row) });
    }

    static TextFieldWidget TextBox(UiRect shelf)
    {
        var row = shelf.AddStrip("Text field");
        row.Alignment = Anchor.Left;
        var (label, box) = (row.AddLine(width: 220), row.AddBox(0, 0, Hollow).Named("Field"));
        // The stack fits its height to the text and the strip fits its own to the box, so further
        // lines of text make the whole row taller.
        box.AsStack(padding: Edges.Sides(10, 7)).Growing().Entity.Add<RectMask>();
        var placeholder = box.AddLine(color: Dim).Stretched(Edges.Sides(10, 0));
        return row.Entity.Add(new TextFieldWidget
        {
            label = label,
            inputField = box.Taking(new TextField { Label = box.AddLine(), Placeholder = placeholder }),
            fontMono = new(FontWeight.Medium, FixedPitch: true),
            fontProportioanl = new(FontWeight.Medium, FixedPitch: false),
        });
    }

    static ColorWidget ColorField(UiRect shelf)
    {
        var card = shelf.AddBox(800, 0, Raised).Named("Color").AsStack(spacing: 0);
        var head = card.AddStrip("Head");
        var label = head.AddLine().Growing();
        var picker = card.Entity.Add(new ColorPicker
        {
            swatch = head.AddBox(200, ControlHeight, Color.White),
            hue = Channel("Hue"),
            saturation = Channel("Saturation"),
            brightness = Channel("Brightness"),
        });
        // The alpha row is a complete slider widget, added after the three channels and so below
        // them. Picker and widget share the card's entity.
        return card.Entity.Add(new ColorWidget { label = label, colorPicker = picker, alphaSlider = Range<SliderWidget, float>(card) });

        Slider Channel(string name)
        {
            var row = card.AddStrip(name);
            row.AddLine(name).Growing();
            return row.AddTrack(ControlWidth);
        }
    }
}

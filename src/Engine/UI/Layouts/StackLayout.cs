/*
 * Lines children up along Direction and aligns or stretches each one across it. Both the preferred
 * size and the placing rest on LengthOf, so what this layout asks of its parent matches what it
 * hands out. Widths are arranged before heights, so a height taken from content can follow the
 * width just set.
 */
namespace Wishnook.Engine.UI;

/// <summary>A row or a column. Children keep their own sizes unless a hint, a fitter or a setting here says otherwise.</summary>
public sealed class StackLayout : GroupLayout
{
    public Axis Direction { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Children are as wide as a column, or as tall as a row.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    /// <summary>Along the direction, children get the size that their content prefers.</summary>
    public bool SizeToContent { get; set => Change(ref field, value); }

    public override float Preferred(Axis axis) => ContentLength(Items(), axis) + Padding.Total.Along(axis);

    public override void Arrange(Axis axis)
    {
        var items = Items();
        if (axis == Direction)
        {
            ArrangeAlong(items, axis);
            return;
        }

        foreach (var item in items)
        {
            // A stretched child fills the room, which leaves Lead with the padding alone.
            var length = StretchAcross ? Room(axis) : LengthOf(item, axis);
            Put(item, axis, Lead(axis, length), length);
        }
    }

    static float GrowthOf(UiRect item) => item.Get<LayoutHint>()?.Grow ?? 0;

    void ArrangeAlong(List<UiRect> items, Axis axis)
    {
        var (content, growth) = (ContentLength(items, axis), 0f);
        foreach (var item in items)
            growth += GrowthOf(item);
        // Children that grow count as zero in content unless a hint sets their length. With room
        // 300, no spacing, a fixed child of 60 and growths of 1 and 2, the spare 240 is split into
        // 80 and 160.
        var spare = growth > 0 ? MathF.Max(Room(axis) - content, 0) : 0;
        var lead = Lead(axis, content + spare);
        foreach (var item in items)
        {
            var length = LengthOf(item, axis) + (spare > 0 ? spare * GrowthOf(item) / growth : 0);
            Put(item, axis, lead, length);
            lead += length + Spacing;
        }
    }

    float ContentLength(List<UiRect> items, Axis axis)
    {
        var length = axis == Direction ? Spacing * Math.Max(items.Count - 1, 0) : 0;
        foreach (var item in items)
            length = axis == Direction ? length + LengthOf(item, axis) : MathF.Max(length, LengthOf(item, axis));
        return length;
    }

    /// <summary>
    /// The first match wins: a hint, then zero for a growing child, then a fitter, then the
    /// settings here. The fitter is asked for its wanted length because it runs only after this
    /// layout has placed the child, so the present size may be out of date.
    /// </summary>
    float LengthOf(UiRect item, Axis axis)
    {
        if (item.Get<LayoutHint>()?.Preferred(axis) is { } hinted)
            return hinted;
        if (axis == Direction && GrowthOf(item) > 0)
            return 0;
        if (item.Get<ContentFitter>() is { Enabled: true } fitter && fitter.Fits(axis))
            return fitter.Wanted(axis);
        return (axis == Direction ? SizeToContent : StretchAcross) ? Layout.PreferredSize(item, axis) : item.Size.Along(axis);
    }
}

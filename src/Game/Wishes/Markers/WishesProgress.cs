namespace Wishnook.Game.Wishes;

/// <summary>A row of icons, one for each wish of a series.</summary>
public sealed class WishesProgress : Component
{
    public StackLayout? horizontalLayoutGroup;

    /// <summary>Each inside a parent that shows or hides it.</summary>
    public List<Image> icons = [];

    public float iconSize = 64, spacing = 36, padding = 32;

    /// <summary>0 spreads the icons over the row's width; anything else sizes the row to the icons.</summary>
    public int mode;

    public Sprite doneSprite = null!, currentSprite = null!, unknownSprite = null!;

    public void SetIconsVisibleStatus(int count)
    {
        foreach (var (i, icon) in icons.Index())
            IconVisibleStatus(icon, i < count);
    }

    public static void IconVisibleStatus(Image icon, bool status) => icon.Entity.Parent?.ActiveSelf = status;

    /// <param name="state">0 unknown, 1 current, 2 done.</param>
    public void SetState(int ind, int state)
    {
        if (icons.ElementAtOrDefault(ind) is not { } icon)
            return;
        foreach (var earlier in icons[..ind])
            IconVisibleStatus(earlier, true);
        icon.Sprite = state switch { 0 => unknownSprite, 1 => currentSprite, 2 => doneSprite, _ => icon.Sprite };
    }

    protected override void Update()
    {
        if (horizontalLayoutGroup is not { } row)
            return;
        var gaps = icons.Count(static icon => icon.Entity.IsActive) - 1;
        if (mode == 0)
        {
            Spread(row, gaps, margin: 0);
            return;
        }

        row.Entity.Rect.Width = gaps > 0 ? padding + (iconSize + spacing) * gaps : iconSize / 2;
        Spread(row, gaps, margin: gaps > 0 ? padding : iconSize / 4);
    }

    // The first icon's middle lies at the margin, and the last one's at the row's end.
    void Spread(StackLayout row, int gaps, float margin)
    {
        row.Padding = row.Padding with { Left = (int)(margin - iconSize / 2) };
        row.Spacing = gaps > 0 ? (row.Entity.Rect.Width - margin) / gaps - iconSize : 0;
    }
}

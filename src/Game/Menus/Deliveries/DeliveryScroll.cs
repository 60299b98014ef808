/*
 * Counts the active cards each frame and switches scrolling and the mask's soft edge when that
 * count changes. The arrows follow the scroll offset, so they are set each frame.
 */
namespace Wishnook.Game.Menus;

/// <summary>The list of delivery cards, which scrolls only when there are more than it can show.</summary>
public sealed class DeliveryScroll : Component
{
    const int CardsInView = 2;
    const float ArrowMargin = 5;

    public ScrollView scroll = null!;
    public RectMask mask = null!;
    public UiRect content = null!;
    public Entity upArrow = null!, downArrow = null!;

    Vector2 maskSoftness;
    /// <summary>
    /// No count can be -1, so the first Update applies the state even to an empty list.
    /// </summary>
    int prevVal = -1;

    protected override void OnStart() => maskSoftness = mask.Softness;

    protected override void Update()
    {
        var count = CountCards();
        if (count != prevVal)
        {
            prevVal = count;
            scroll.Enabled = count > CardsInView;
            mask.Softness = scroll.Enabled ? maskSoftness : Vector2.Zero;
            // A list that stops scrolling could otherwise stay stuck partway down.
            if (!scroll.Enabled)
                content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
        }

        // With a MaxOffset of 100, this arrow shows from 5 upward and the lower one up to 95.
        upArrow.ActiveSelf = scroll.Enabled && scroll.Offset >= ArrowMargin;
        downArrow.ActiveSelf = scroll.Enabled && scroll.Offset <= scroll.MaxOffset - ArrowMargin;
    }

    int CountCards()
    {
        var (cards, count) = (content.Entity.Children, 0);
        for (var i = 0; i < cards.Count; i++)
            count += cards[i].ActiveSelf ? 1 : 0;
        return count;
    }
}

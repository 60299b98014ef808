namespace Wishnook.Game.Wishes;

/// <summary>The bubbles over the wishes that have called. Those are also the wishes with a box in the list.</summary>
sealed class WishBubbles
{
    readonly Dictionary<Wish, Billboard> bubbles = [];

    public bool Has(Wish wish) => bubbles.ContainsKey(wish);

    public void Show(Wish wish, Vector3 shift)
    {
        var bubble = bubbles[wish] = HintsManager.Instance.GetBillboard(wish.Entity);
        bubble.target = wish.Entity;
        bubble.shift = shift;
        bubble.icon.Sprite = wish.icon;
    }

    /// <summary>Hides it for a while; the wish keeps it.</summary>
    public void SetShown(Wish wish, bool shown) => bubbles.GetValueOrDefault(wish)?.Entity.ActiveSelf = shown;

    /// <summary>Gives the bubble back to the pool.</summary>
    public void Remove(Wish wish)
    {
        if (!bubbles.Remove(wish, out var bubble))
            return;
        bubble.target = null;
        bubble.Entity.ActiveSelf = false;
    }
}

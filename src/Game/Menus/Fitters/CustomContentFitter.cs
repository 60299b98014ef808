namespace Wishnook.Game.Menus;

/// <summary>Grows its rectangle around its children, which are measured downward from its upper left corner.</summary>
public sealed class CustomContentFitter : Component
{
    public StackLayout? verticalLayoutGroup;
    public bool refreshOnStart;

    /// <summary>It never gets smaller.</summary>
    public Vector2 _baseSize;

    public void RefreshSize() => Refresh(Entity);

    protected override void OnStart()
    {
        if (refreshOnStart)
            RefreshSize();
    }

    // Depth first, so that nested fitters are sized before they are measured.
    static void Refresh(Entity entity)
    {
        foreach (var child in entity.Children.Where(child => child.ActiveSelf))
            Refresh(child);
        entity.Get<CustomContentFitter>()?.Enclose();
    }

    void Enclose()
    {
        verticalLayoutGroup?.Arrange(Axis.Vertical);
        var (min, max) = (Vector2.Zero, _baseSize);
        foreach (var child in Entity.Children.Where(child => child.ActiveSelf))
        {
            var corner = child.Rect.AnchoredPosition * new Vector2(1, -1);
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner + child.Rect.SizeOffset);
        }

        Entity.Rect.SizeOffset = max - min;
    }
}

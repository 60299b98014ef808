namespace Wishnook.Game.Menus;

/// <summary>Moves what is pinned to the screen's sides clear of a notch, once.</summary>
public sealed class SafeArea : Component
{
    /// <summary>A notch up to this wide lies within the HUD's own margins.</summary>
    const float Tolerated = 60;

    public List<UiRect> leftSide = [], rightSide = [];

    public void Apply() => Apply(SafeAreaUtility.GetSafeArea());

    /// <summary>Both sides move by the left inset, which keeps the HUD symmetrical.</summary>
    public void Apply(Rect safeArea)
    {
        var inset = new Vector2(MathF.Max(safeArea.X - Tolerated, 0), 0);
        leftSide.ForEach(rect => rect.AnchoredPosition += inset);
        rightSide.ForEach(rect => rect.AnchoredPosition -= inset);
    }

    protected override void OnStart() => Apply();
}

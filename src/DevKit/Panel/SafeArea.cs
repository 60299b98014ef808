/*
 * Turns the screen's safe area into anchors as shares of the screen size, so a lower edge at 108
 * of 1080 becomes 0.1; it checks every update but writes only on a change.
 */
namespace Tessary.DevPanel;

/// <summary>Keeps its rectangle clear of notches and system bars.</summary>
public sealed class SafeArea : Component
{
    Rect LastSafeArea;

    UiRect Panel => Entity.Rect;

    public void Refresh()
    {
        if (Screen.SafeArea == LastSafeArea)
            return;
        LastSafeArea = Screen.SafeArea;
        Panel.AnchorMin = LastSafeArea.Min / Screen.Size;
        Panel.AnchorMax = LastSafeArea.Max / Screen.Size;
    }

    protected override void OnCreate() => Refresh();

    protected override void Update() => Refresh();
}

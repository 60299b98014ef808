namespace Wishnook.Game.Player.Drivers;

/// <summary>Pins two controls to the lower corners of the screen, keeping their sizes.</summary>
public sealed class MobileInputHelper : Component
{
    public UiRect leftControl = null!;
    public UiRect rightControl = null!;

    protected override void OnStart()
    {
        Pin(leftControl, Anchor.BottomLeft);
        Pin(rightControl, Anchor.BottomRight);
    }

    static void Pin(UiRect control, Vector2 corner)
    {
        var size = control.Size;
        control.AnchorMin = control.AnchorMax = corner;
        control.Size = size;
    }
}

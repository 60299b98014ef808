namespace Wishnook.Game.Player;

/// <summary>An on-screen stick that the free pointer holds.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    const float DeadZone = 0.1f;

    public UiRect handle = null!;

    /// <summary>How far the handle travels from the middle.</summary>
    public float range = 50;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var pull = (Entity.Rect.ScreenToLocal(pointer.Position) - Entity.Rect.Area.Center) / range;
        Tilt(pull.Length() > 1 ? pull.Normalized : pull);
    }

    public void OnPointerUp(PointerEvent pointer) => Tilt(Vector2.Zero);

    protected override void OnDisable() => Tilt(Vector2.Zero);

    void Tilt(Vector2 pull)
    {
        handle.AnchoredPosition = pull * range;
        Direction = pull.Length() < DeadZone ? Vector2.Zero : pull;
    }
}

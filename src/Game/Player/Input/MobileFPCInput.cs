namespace Wishnook.Game.Player;

/// <summary>Drives the body from the keyboard, the mouse and the two on-screen sticks.</summary>
[RunOrder(-200)]
public sealed class MobileFPCInput : Component
{
    const float StickEasing = 10;

    public FirstPersonController controller = null!;
    public PlayControls controls = null!;
    public Joystick movementJoystic = null!, lookJoystic = null!;

    /// <summary>Of the look stick.</summary>
    public float lookSens = 1;

    Vector2 stickLook;

    /// <summary>How hard the player is trying to walk, whether or not the body may.</summary>
    public float movement { get; private set; }

    /// <summary>How hard the player is trying to look around.</summary>
    public float rotation { get; private set; }

    protected override void Update()
    {
        var (keys, stick) = (controls.Walk, movementJoystic.Direction);
        var mouse = controls.Look / controller.lookSpeed;
        stickLook = Vector2.Blend(stickLook, lookJoystic.Direction, Time.Delta * StickEasing);
        rotation = lookJoystic.Direction.Length() + mouse.Length();
        movement = keys.Length() + stick.Length();
        Send(new(keys.X != 0 ? keys.X : stick.X, keys.Y != 0 ? keys.Y : stick.Y), lookSens * stickLook + mouse);
    }

    protected override void OnDisable() => Send(Vector2.Zero, Vector2.Zero);

    void Send(Vector2 walk, Vector2 look)
    {
        controller.SetAxis(BodyInputs.Horizontal, walk.X);
        controller.SetAxis(BodyInputs.Vertical, walk.Y);
        controller.SetAxis(BodyInputs.LookX, look.X);
        controller.SetAxis(BodyInputs.LookY, look.Y);
        controller.SetState(BodyInputs.Jump, false);
        controller.SetState(BodyInputs.Run, false);
    }
}

namespace Wishnook.Game.Player.Drivers;

/// <summary>Marks an interface element that does not swallow an <see cref="AutoTargeting"/> tap.</summary>
public sealed class SkipUIBlocking : Component;

/// <summary>Tap to focus: turns the view to the tapped interactable and presses "Act". Touching a stick takes control back.</summary>
// Before the body and the abilities, which read the axes and the button in this same frame.
[RunOrder(-190)]
public sealed class AutoTargeting : Component
{
    const float TapSlack = 3;
    const float TapRadius = 0.01f;

    // Errors are in hundreds of degrees, so this is one degree.
    const float OnTarget = 0.01f;

    public Camera cam = null!;
    public MobileFPCInput input = null!;
    public Joystick movementJoystic = null!, lookJoystic = null!;
    public Controllable controller = null!;

    /// <summary>A marker that is moved to the tapped point.</summary>
    public Entity targetObject = null!;

    public string horizontalAxisName = BodyInputs.Horizontal, verticalAxisName = BodyInputs.Vertical;
    public string lookXAxisName = BodyInputs.LookX, lookYAxisName = BodyInputs.LookY;
    public string jumpStateName = BodyInputs.Jump, runStateName = BodyInputs.Run;
    public float rotationSens = 1;

    /// <summary>The reach of a tap, and of "Act".</summary>
    public float maxDist = 2.5f;

    readonly List<Hit> hits = [];
    Entity? target;
    Vector2 startPos;
    bool skipThisTap;

    /// <summary>The view reached the target, or the player took over before it did.</summary>
    public event Action<Entity>? onFoucused, onBreak;

    public void SetTarget(Entity? target) => this.target = target;

    protected override void Update()
    {
        WatchPointer();
        if (target is null)
            return;
        if (target.IsAlive() && movementJoystic.Direction == Vector2.Zero && lookJoystic.Direction == Vector2.Zero)
            TurnTo(target);
        else
            HandBack(onBreak, target);
    }

    protected override void OnDisable()
    {
        Send(Vector2.Zero);
        if (target is not null)
            HandBack(onBreak, target);
    }

    void WatchPointer()
    {
        if (Controls.WasPressed(Key.MouseLeft))
        {
            startPos = Controls.Pointer;
            skipThisTap = UiPointer.HitTest(startPos, static element => element.Get<SkipUIBlocking>() is not null) is not null;
        }

        if (Controls.IsHeld(Key.MouseLeft))
            skipThisTap |= Vector2.Distance(Controls.Pointer, startPos) > TapSlack;
        if (Controls.WasReleased(Key.MouseLeft) && !skipThisTap)
            AimAt(cam.ScreenToRay(Controls.Pointer));
    }

    void AimAt(Ray ray)
    {
        Casts.SphereAll(ray.Origin, TapRadius, ray.Direction, maxDist, LayerMask.All.Without(Layers.Player, Layers.EyeGuard), hits);
        foreach (var hit in hits)
        {
            var isInteractable = hit.Entity.GetInParents<IInteractable>() is not null;
            if (isInteractable)
                (target, targetObject.Position) = (targetObject, hit.Point);
            if (isInteractable || !hit.Collider.IsTrigger)
                return;
        }
    }

    void TurnTo(Entity point)
    {
        input.Enabled = false;
        var eye = cam.Entity;
        var offset = point.Position - eye.Position;
        var pitch = Vector3.SignedAngle(eye.Forward, offset - eye.Right * Vector3.Dot(offset, eye.Right), eye.Right);
        var yaw = Vector3.SignedAngle(eye.Forward.Flat, offset.Flat, Vector3.Up);
        var error = new Vector2(yaw, -pitch) / 100;

        // Slower near the target, but never below half speed.
        Send(rotationSens * error * Vector2.Clamp(Vector2.Abs(10 * error), new(0.5f), new(2)));
        if (error.Abs().GetMax() >= OnTarget)
            return;
        HandBack(onFoucused, point);
        if (offset.Length() < maxDist)
            VirtualButtons.Press(VirtualButtons.Act);
    }

    void HandBack(Action<Entity>? listeners, Entity point)
    {
        target = null;
        input.Enabled = true;
        listeners?.Invoke(point);
    }

    void Send(Vector2 look)
    {
        controller.SetAxis(horizontalAxisName, 0);
        controller.SetAxis(verticalAxisName, 0);
        controller.SetAxis(lookXAxisName, look.X);
        controller.SetAxis(lookYAxisName, look.Y);
        controller.SetState(jumpStateName, false);
        controller.SetState(runStateName, false);
    }
}

namespace Wishnook.Game.Player.Drivers;

/// <summary>Steers a body with one stick, through two response curves.</summary>
public sealed class MobileInput : Component
{
    const float GentleRate = 5;
    const float QuickRate = 10;

    public Joystick joystick = null!;
    public Controllable controllable = null!;
    public string xAxisName = BodyInputs.Horizontal, yAxisName = BodyInputs.Vertical;

    /// <summary>From the sideways share of the stick's direction to the turn.</summary>
    public Curve xAxisCurve = new(share => share);

    /// <summary>From how far the stick is pushed, negative for backwards, to the speed.</summary>
    public Curve yAxisCurve = new(push => push);

    public float speed { get; private set; }
    public float turn { get; private set; }

    protected override void Update()
    {
        var stick = joystick.Direction;
        var push = stick.Length();
        var targetTurn = push == 0 ? 0 : xAxisCurve.Evaluate(stick.Normalized.X);
        var targetSpeed = push == 0 ? 0 : yAxisCurve.Evaluate(stick.Y >= 0 ? push : -push);
        speed = Num.Blend(speed, targetSpeed, Time.Delta * (speed < targetTurn ? GentleRate : QuickRate));
        turn = Num.Blend(turn, targetTurn, Time.Delta * QuickRate);
        controllable.SetAxis(yAxisName, speed);
        controllable.SetAxis(xAxisName, turn);
    }
}

/*
 * Turns axis input into animator parameters and character movement. SetAxis only stores the
 * values; Update reads them each frame, after adding the current position to a trail of limited
 * length.
 */
namespace Wishnook.Game.Workbench;

/// <summary>For a test scene: steers a pet by the axes, and keeps its trail.</summary>
public sealed class PetControllerTest : Controllable
{
    const float Gravity = -9.81f;

    public Animator anim = null!;
    public CharacterController characterController = null!;
    public float speed, turn;
    public float turnSpeed = 1, moveSpeed = 1;
    public List<Vector3> path = [];
    public int numPoints = 2000;

    float prevSpeed, prevTurn, gravity;

    /// <summary>
    /// Grows faster than the input: with moveSpeed 1, a speed of 0.5 gives about 1.0 and a speed of
    /// 1 gives 2.64.
    /// </summary>
    public float _moveSpeed => moveSpeed * 2.64f * MathF.Pow(MathF.Abs(speed), 1.4f);

    public override void SetAxis(string axis, float value)
    {
        if (axis == "Horizontal")
            turn = value;
        else if (axis == "Vertical")
            speed = value;
    }

    public void Jump() => anim.SetTrigger("JumpUp");

    public void ClearPath() => path.Clear();

    protected override void Update()
    {
        path.Add(Entity.Position);
        if (path.Count > numPoints)
            path.RemoveAt(0);
        if (speed != prevSpeed)
            anim.SetFloat("Speed", prevSpeed = speed);
        if (turn != prevTurn)
            anim.SetFloat("Turn", prevTurn = turn);

        // _moveSpeed has no sign, so the extra factor of speed makes a negative axis move the pet
        // backwards.
        var move = Entity.Forward * (Time.Delta * speed * _moveSpeed);
        // Holds a displacement per frame, not a velocity; it builds up while airborne and returns
        // to zero on the ground.
        gravity = characterController.IsGrounded ? 0 : gravity + Gravity * Time.Delta * Time.Delta / 2;
        characterController.Move(gravity == 0 ? move : move with { Y = gravity });
        Entity.Rotation *= Quaternion.Yaw(Time.Delta * speed * turnSpeed * turn * MathF.Max(_moveSpeed, MathF.Abs(turn)));
    }
}

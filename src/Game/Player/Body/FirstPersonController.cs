/*
 * SetAxis and SetState only store the input, and Update turns it into motion once a frame. Walk
 * comes first, then Look if the rotation gate is open, and FollowLocks last, so that a lock has
 * the final say over position and view. The gates belong to GameActionsManager, while the locks
 * are this body's own.
 */
namespace Wishnook.Game.Player;

/// <summary>The player's body: it walks, falls and looks, as far as its gates allow.</summary>
public sealed partial class FirstPersonController : Controllable
{
    public float walkingSpeed = 7.5f, runningSpeed = 11.5f, jumpSpeed = 8, gravity = 20;

    /// <summary>The camera's parent, which is pitched to look up and down.</summary>
    public Entity cameraPivot = null!;

    /// <summary>Degrees a frame for each unit of a look axis.</summary>
    public float lookSpeed = 2;

    /// <summary>
    /// Degrees up or down from level.
    /// </summary>
    public float lookXLimit = 45;

    CharacterController characterController = null!;
    Vector3 moveDirection;
    float pivotHeight, rotationX, lookX, lookY;
    bool jump, isRunning;

    public float horizontalAxis { get; private set; }
    public float verticalAxis { get; private set; }
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Whether this body may move; the switch is shared today.")]
    public bool canMove => movement.IsActionAllowed();

    static GameAction movement => GameActionsManager.Instance.playerMovement;
    static GameAction rotation => GameActionsManager.Instance.playerRotation;

    public override void SetAxis(string axis, float value)
    {
        if (axis == BodyInputs.Horizontal)
            horizontalAxis = value;
        else if (axis == BodyInputs.Vertical)
            verticalAxis = value;
        else if (axis == BodyInputs.LookX)
            lookX = value;
        else if (axis == BodyInputs.LookY)
            lookY = value;
    }

    public override void SetState(string name, bool state)
    {
        if (name == BodyInputs.Jump)
            jump = state;
        else if (name == BodyInputs.Run)
            isRunning = state;
    }

    protected override void OnCreate()
    {
        // The height that LockPosition goes back to when it is given none.
        pivotHeight = cameraPivot.LocalPosition.Y;
        rotationX = cameraPivot.LocalAngles.X;
        characterController = Require<CharacterController>();
    }

    protected override void Update()
    {
        if (Time.Scale == 0)
            return;
        Walk();
        if (rotation.IsActionAllowed())
            Look();
        FollowLocks();
    }

    void Walk()
    {
        // Kept aside because the walking direction below overwrites the whole vector, and the fall
        // has to build up from frame to frame.
        var fallSpeed = moveDirection.Y;
        var pace = isRunning ? runningSpeed : walkingSpeed;
        // A closed gate stops walking and jumping, but gravity still pulls the body down.
        var speed = canMove ? pace : 0;
        moveDirection = (Entity.Forward * verticalAxis + Entity.Right * horizontalAxis) * speed;
        // A lock may have switched the controller off; FollowLocks alone then moves the body.
        if (!characterController.Enabled)
            return;

        if (!characterController.IsGrounded)
            moveDirection.Y = fallSpeed - gravity * Time.Delta;
        else
            moveDirection.Y = jump && canMove ? jumpSpeed : fallSpeed;
        characterController.Move(moveDirection * Time.Delta);
    }

    void Look()
    {
        // At 44 degrees, a lookY of -1 with speed 2 would give 46, which is held at 45.
        rotationX = Math.Clamp(rotationX - lookY * lookSpeed, -lookXLimit, lookXLimit);
        cameraPivot.LocalRotation = Quaternion.Euler(rotationX, 0, 0);
        // Only the body turns sideways, so walking follows the view but stays level when the
        // camera is pitched.
        if (lookX != 0)
            Entity.Rotation *= Quaternion.Yaw(lookX * lookSpeed);
    }
}

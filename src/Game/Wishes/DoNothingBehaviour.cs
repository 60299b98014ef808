/*
 * Plays its animation and idles in an endless Job, so it has to be ended from outside.
 */
namespace Wishnook.Game.Wishes;

/// <summary>Keeps the pet still, but for falling.</summary>
public sealed class DoNothingBehaviour : PetBehaviour
{
    const float FallAcceleration = 10;

    float gravity;

    public override bool IsValid(PetBehaviourCondition condition) => true;

    public override void Enter()
    {
        Play(anim);
        pet.Enabled = true;
        running = true;
    }

    public override IEnumerator Job()
    {
        while (true)
        {
            // An empty path clears the flag; a path with points leaves it as it was.
            condition.pathIsValid &= condition.path.Count > 0;
            yield return null;
        }
    }

    public override void OnAnimatorMoveCallback()
    {
        // Holds the falling speed, not an acceleration: after half a second in the air it is 5,
        // which moves the pet 0.1 down in a frame of 0.02 seconds. Landing resets it.
        gravity = pet.IsGrounded ? 0 : gravity + FallAcceleration * Time.Delta;
        if (gravity > 0)
            pet.Move(Vector3.Down * gravity * Time.Delta);
    }
}

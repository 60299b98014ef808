/*
 * Holds what both sides of a fight share. OnPosition is true between Enter and Exit, JumpIn starts
 * a given leap, and RunOff is a coroutine that makes the pet run away.
 */
namespace Wishnook.Game.Wishes;

/// <summary>Either side of a fight. The pets themselves take nothing from the hands.</summary>
public abstract class FighterWish : Wish
{
    const float RunningSeconds = 1;

    public AnimationsContainer runAnim = null!;

    public bool OnPosition { get; private set; }

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((FighterWish)instance).runAnim = runAnim;
    }

    /// <summary>
    /// False for every item and for empty hands, as is CanApply.
    /// </summary>
    public override bool CanInteract(Item? item) => false;

    public override bool CanApply(Item? item) => false;

    public override void Enter()
    {
        base.Enter();
        OnPosition = true;
    }

    public override void Exit()
    {
        base.Exit();
        OnPosition = false;
    }

    public void JumpIn(AnimationsContainer jump)
    {
        // With root motion on, the jump animation itself carries the pet.
        applyRootMotion = true;
        Play(jump);
    }

    protected IEnumerator RunOff()
    {
        pet.Enabled = true;
        yield return FadeTo(runAnim);
        // Switched on only after the wait for the fade, so that the run then moves the pet for
        // RunningSeconds.
        applyRootMotion = true;
        yield return Pause(RunningSeconds);
    }
}

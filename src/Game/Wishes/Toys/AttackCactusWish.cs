/*
 * Waits for a training target to be raised, then plays strike after strike at it. InitWish looks
 * the target up and both routines use that reference, so it must have found one before they run.
 * The wait polls the target and takes no item, so CanApply refuses them all.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet waits for the training target to be raised, and strikes it until it folds.</summary>
public sealed class AttackCactusWish : Wish
{
    const float AimingSeconds = 0.5f;

    public int cactusAttackCount = 3;

    TrainingAttackTarget? trainingAttackTarget;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((AttackCactusWish)instance).cactusAttackCount = cactusAttackCount;
    }

    public override void InitWish()
    {
        base.InitWish();
        trainingAttackTarget = World.Find<TrainingAttackTarget>();
    }

    public override bool CanApply(Item? item) => false;

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (!trainingAttackTarget!.IsTargetActive)
            yield return null;
        Satisfied();
        yield return Pause(AimingSeconds);
    }

    protected override IEnumerator WishJob()
    {
        for (var strike = 1; strike <= cactusAttackCount; strike++)
        {
            Play(anim);
            trainingAttackTarget!.PlayAttackSound();
            // The target folds as the last strike begins, not after it: with a count of 3, strikes
            // 1 and 2 leave it up, and strike 3 lowers it before the pause.
            if (strike == cactusAttackCount)
                trainingAttackTarget.SetTargetState(false);
            yield return Pause(LengthOf(anim));
        }

        pet.Enabled = applyRootMotion = true;
    }
}

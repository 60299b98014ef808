/*
 * Takes the pet from drink to training and back to its usual size. StartInteraction uses a full
 * cup, holds the player and starts Drink, which sets isDrinkPotion after a pause; that flag ends
 * the wait in WaitAtPoint and starts the clock in Update. WishJob then grows the pet, runs Train
 * and shrinks it again. StopTraining restores the scale, whether called at the normal end or
 * through OnEnd.
 */
using EffectsSystem;

namespace Wishnook.Game.Wishes;

/// <summary>The pet wants a cup of potion, on which it grows for a while and shows off its strength.</summary>
public sealed class PotionWish : Wish
{
    const float playerPositionXZDelta = 1.8f, playerPositionYDelta = 1.7f, playerLookAngle = 37;
    const float DrinkingSeconds = 1, GrowingSeconds = 0.5f;

    /// <summary>Played in whole passes, until <see cref="trainingTimeMax"/> seconds have gone by since the drink.</summary>
    public List<AnimationsContainer> trainingAnimationsStack = [];

    public float trainingTimeMax = 5, trainingScaleMultiple = 1.2f;

    bool isDrinkPotion;
    float trainingTime;
    /// <summary>
    /// Doubles as the sign that there is something to restore: it is set when training begins and
    /// null again after StopTraining.
    /// </summary>
    Vector3? defaultScale;
    Tween? resizing;
    ParticleSystem? effect;

    Entity petTransform => controller.anim.Entity;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PotionWish)instance;
        wish.trainingAnimationsStack = trainingAnimationsStack;
        (wish.trainingTimeMax, wish.trainingScaleMultiple) = (trainingTimeMax, trainingScaleMultiple);
    }

    public override bool CanApply(Item? item) => IsCalling && item is PotionCup;

    public override bool IsAppropriateItem(Item? item) => item is PotionCup;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        // CanApply lets an empty cup through, so fullness has to be tested here.
        if (item is not PotionCup { IsCupFull: true } cup || !IsCalling)
            return;
        cup.Use();
        var side = holder.Holder.Position - Entity.Position;
        HoldPlayer(StagingBesidePet(side, playerPositionXZDelta, playerPositionYDelta, playerLookAngle));
        StartRoutine(Drink());
    }

    public override void Apply(Item? item, IItemHolder holder) { }

    protected override void Update()
    {
        if (isDrinkPotion)
            trainingTime += Time.Delta;
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (IsCalling && !isDrinkPotion)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        var usualScale = petTransform.LocalScale;
        (defaultScale, pet.Enabled) = (usualScale, false);
        OnEnd(StopTraining);
        resizing = petTransform.TweenScale(usualScale * trainingScaleMultiple, GrowingSeconds);
        effect = EffectsManager.Instance.ActivateEffect(EffectType.PotionTraining, Entity.Position, Quaternion.Identity);
        yield return Train();
        resizing = petTransform.TweenScale(usualScale, GrowingSeconds);
        // Lets the shrinking finish; StopTraining kills the tween and would otherwise snap the pet
        // to its usual size.
        yield return Pause(GrowingSeconds);
        StopTraining();
        yield return base.WishJob();
    }

    IEnumerator Drink()
    {
        yield return Pause(DrinkingSeconds);
        isDrinkPotion = true;
        StopControlPlayer();
    }

    IEnumerator Train()
    {
        do
        {
            // The time is tested only between passes: with a limit of 5, a 3 second pass begun at
            // 0.5 is followed by another, ending at 6.5. An empty list leaves after one pass, as
            // looping without a pause would never let the clock advance.
            foreach (var move in trainingAnimationsStack)
            {
                Play(move);
                yield return Pause(LengthOf(move) - FadeOutSeconds);
            }
        }
        while (trainingAnimationsStack.Count > 0 && trainingTime < trainingTimeMax);
    }

    // Only once: by the wish's end, the pooled effect may be another pet's.
    void StopTraining()
    {
        if (defaultScale is not { } scale)
            return;
        // Killed before the scale is written, or a running tween would overwrite it.
        resizing?.Kill();
        (petTransform.LocalScale, defaultScale) = (scale, null);
        effect.IfAlive()?.Stop();
        effect.IfAlive()?.Entity.ActiveSelf = false;
    }
}

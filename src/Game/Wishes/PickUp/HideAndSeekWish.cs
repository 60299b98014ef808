/*
 * Runs the game as two routines. WaitAtPoint brings the pet into the start box, waits for the
 * boxes' OnInteracted event, then launches HideAndPopUp, which moves the pet from box to box while
 * WaitAtPoint goes on waiting for the lift. The boxes, tween and game routine are kept in fields
 * so that Restore can stop them. The checker reads IsGameStarted to choose the step.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet peeks out of the start box, and once the player has knocked, pops out of one box after another until caught.</summary>
public sealed class HideAndSeekWish : PickUpWish
{
    const float ClimbingSeconds = 1.2f, PeekingSeconds = 2;

    public List<AnimationsContainer> prepareAnimations = [], upAnimations = [];
    public AnimationsContainer downAnimations = null!;
    public Curve upCurve = Ease.Linear, downCurve = Ease.Linear;

    /// <summary>How far the pet rises out of a box.</summary>
    public float shownHeight = 0.3f;

    public float upDuration = 1, downDuration = 1, waitDuration = 2;

    HideAndSeekBoxes? boxes;
    Entity? currentBox;
    Tween? playTween;
    Routine? game;

    public bool IsGameStarted { get; private set; }

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (HideAndSeekWish)instance;
        wish.prepareAnimations = [.. prepareAnimations];
        wish.upAnimations = [.. upAnimations];
        wish.downAnimations = downAnimations;
        wish.upCurve = upCurve;
        wish.downCurve = downCurve;
        wish.shownHeight = shownHeight;
        wish.upDuration = upDuration;
        wish.downDuration = downDuration;
        wish.waitDuration = waitDuration;
    }

    protected override IEnumerator WaitAtPoint()
    {
        var set = boxes = World.Find<HideAndSeekBoxes>()!;
        set.OnInteracted += StartGame;
        HoldPet();
        (pet.Enabled, applyRootMotion) = (false, true);
        PlayInSequence(prepareAnimations);
        yield return Pause(ClimbingSeconds);

        PlayWishSound();
        Activated();
        applyRootMotion = false;
        PutInto(set.GetStartBox());
        Entity.Position += Vector3.Up * shownHeight;
        yield return Pause(PeekingSeconds);
        while (!IsGameStarted)
            yield return null;

        game = StartRoutine(HideAndPopUp(set));
        // As long as the first descent in HideAndPopUp, so the pet is released and enabled again
        // once it is down.
        yield return Pause(downDuration);
        WishesManager.Instance.SetWishIndicatorState(this, false);
        ReleasePet();
        pet.Enabled = true;
        yield return WaitToBeLifted();
    }

    protected override void Restore()
    {
        base.Restore();
        // A set boxes field marks that there is something to undo. Restore can run more than once,
        // and a second pass must not move the pet back again.
        if (boxes is null)
            return;
        boxes.OnInteracted -= StartGame;
        // This routine runs beside WaitAtPoint and would otherwise go on moving the pet.
        game?.Stop();
        playTween?.Kill();
        boxes = null;
        IsGameStarted = false;
        applyRootMotion = false;
        ReleasePet();
        ReturnToPoint();
    }

    void StartGame() => IsGameStarted = true;

    /// <summary>
    /// With the default durations a round takes 1 s down, 1 s up and 2 s in view, 4 s in all. The
    /// box changes while the pet is at the bottom.
    /// </summary>
    IEnumerator HideAndPopUp(HideAndSeekBoxes set)
    {
        while (true)
        {
            MoveTo(0, downDuration, downCurve);
            Play(downAnimations);
            yield return Pause(downDuration);

            PutInto(set.GetRandomBox());
            MoveTo(shownHeight, upDuration, upCurve);
            PlayInSequence(upAnimations);
            yield return Pause(upDuration + waitDuration);
        }
    }

    void PutInto(Entity box)
    {
        currentBox = box;
        Entity.Position = box.Position;
        Entity.Forward = box.Forward;
    }

    /// <summary>
    /// Needs PutInto first, for currentBox. The goal is measured from the box, not from the pet, so
    /// a tween that was cut short adds no drift.
    /// </summary>
    void MoveTo(float height, float duration, Curve curve)
    {
        playTween?.Kill();
        playTween = Entity.TweenPosition(currentBox!.Position + Vector3.Up * height, duration).Eased(curve);
    }
}

public sealed class HideAndSeekChecker : WishChecker
{
    protected override void OnUpdate() => waitingStepInd = wish is HideAndSeekWish { IsGameStarted: true } ? 1 : NoProgress;
}

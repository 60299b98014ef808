/*
 * Takes a portion from the player's hands to the pet. StartInteraction puts it out or refills the
 * stock, Apply marks the bowl ready, and StartUse clears that mark and runs Serve, which in
 * automated mode puts out the next portion for a charge. Each change of ChargesLeft comes back
 * through UpdateAutomatedDeviceVisual, whose animation ends in OnChangeLevelCompleted.
 */
namespace Wishnook.Game.Devices;

/// <summary>A bowl that holds one portion. Automated, it has a dispenser whose stock can be seen sinking.</summary>
public abstract class Bowl : AutomatedDevice
{
    const float SecondsBeforeFirstBite = 1;
    const float SecondsToFinish = 2.5f;

    /// <summary>Shown while a portion is out.</summary>
    public Entity portion = null!;

    /// <summary>The stock inside the dispenser.</summary>
    public Entity stock = null!;

    public float autoReloadDelay = 7, changeLevelDuration = 1;
    public float yPositionFull, yPositionEmpty = -1, stockScaleEnd = 1.2f;
    public Curve changeLevelCurve = Ease.InOutSine;

    Tween? changeLevelAnimation;

    protected abstract AudioClipID RefillSound { get; }

    public override bool CanApply(Item? item) => Accepts(item) && (IsAutomatedMode ? !IsFull : !portion.ActiveSelf);

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        // The base check lets a manual bowl through even with a portion out, so that OnPouring
        // still runs, with wasWanted false.
        if (!Accepts(item) || !base.CanApply(item))
            return;
        // Read first, since both branches below turn the answer to false.
        var wasWanted = CanApply(item);
        if (IsAutomatedMode)
            Restock();
        else
            portion.ActiveSelf = true;
        OnPouring(item!, wasWanted);
    }

    public override void Apply(Item? item, IItemHolder holder) => IsReady |= Accepts(item);

    /// <summary>A pet begins on the portion.</summary>
    public void StartUse()
    {
        IsReady = false;
        StartRoutine(Serve());
    }

    /// <summary>Hides what is left of a used portion; one that is ready for a pet stays.</summary>
    public void ClearLeftovers() => portion.ActiveSelf &= IsReady;

    protected abstract bool Accepts(Item? item);

    /// <param name="wasWanted">False when a portion was out already.</param>
    protected abstract void OnPouring(Item item, bool wasWanted);

    protected virtual void OnFirstBite() { }

    protected override bool ConfirmReady() => !IsAutomatedMode || changeLevelAnimation is not { IsRunning: true };

    protected override void OnDataLoading() => portion.ActiveSelf |= !IsEmpty;

    protected override void UpdateAutomatedDeviceVisual(bool instantly)
    {
        base.UpdateAutomatedDeviceVisual(instantly);
        // With 3 of 5 charges the level is 0.6, which at the default heights and scale puts the
        // stock at -0.4 and 1.08; without the cast, integer division would give 0.
        var (level, seconds) = ((float)ChargesLeft / ChargesMax, instantly ? 0 : changeLevelDuration);
        var position = stock.LocalPosition with { Y = Num.Blend(yPositionEmpty, yPositionFull, level) };
        changeLevelAnimation?.Kill();
        changeLevelAnimation = Tween.Sequence(this)
            .Append(stock.TweenLocalPosition(position, seconds).Eased(changeLevelCurve))
            .Join(stock.TweenScale(new(Num.Blend(stockScaleEnd, 1, level)), seconds).Eased(changeLevelCurve))
            .OnComplete(OnChangeLevelCompleted);
    }

    /// <summary>
    /// A full refill over an empty bowl pays for a portion at once: 5 becomes 4, and the animation
    /// this starts ends here again and returns, the stock being no longer full.
    /// </summary>
    void OnChangeLevelCompleted()
    {
        if (!IsFull || portion.ActiveSelf)
            return;
        ChargesLeft--;
        portion.ActiveSelf = true;
    }

    void Restock()
    {
        ChargesLeft = ChargesMax;
        MoveCap(capAngleOpened);
        ScheduleManager.Instance.UnSchedule(this, CloseCap);
        ScheduleManager.Instance.Schedule(this, changeLevelDuration, CloseCap);
    }

    void CloseCap() => MoveCap(capAngleClosed);

    IEnumerator Serve()
    {
        yield return Wait.Seconds(SecondsBeforeFirstBite);
        OnFirstBite();
        if (portion.Get<Animator>() is { } animator)
        {
            animator.Play("Disappear");
            ScheduleManager.Instance.Schedule(this, SecondsToFinish, ClearLeftovers);
        }

        if (!IsAutomatedMode)
            yield break;
        yield return Wait.Seconds(autoReloadDelay);
        // This and the sound need the stock as it was before the charge is spent. From 1, the
        // portion appears and the setter gets 0, which lets the device get ready once more; from
        // 0, it gets -1 and clamps it.
        portion.ActiveSelf |= !IsEmpty;
        PlaySound(IsEmpty ? AudioClipID.auto_no_charges : RefillSound);
        ChargesLeft--;
    }
}

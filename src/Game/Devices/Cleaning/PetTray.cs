namespace Wishnook.Game.Devices;

/// <summary>The litter tray. The player scoops it after each pet; automated, an arm does that for as long as its charges last.</summary>
public sealed class PetTray : AutomatedDevice
{
    const string CleanTrigger = "Clean";

    /// <summary>Shown while the tray is soiled.</summary>
    public Entity poo = null!;

    public Entity pooOnAutoHand = null!;
    public Animator anim = null!;
    public float cleanDuration = 1, removePoopDelay = 1, unBusyDelay = 8, hideHandPoopDelay = 1;

    bool isOccupied;

    /// <summary>It is being refilled, or is cleaning itself.</summary>
    public bool IsBusy { get; private set; }

    public bool IsPooActive => poo.ActiveSelf;

    protected override string saveDataKey => "AutoTray";

    public override bool CanApply(Item? item) => item is Scoop && base.CanApply(item) && !IsBusy && (IsPooActive || IsAutomatedMode);

    public override bool IsAppropriateItem(Item? item) => item is Scoop;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (!IsAutomatedMode || !CanApply(item))
            return;
        ChargesLeft = ChargesMax;
        (IsBusy, anim.Enabled) = (true, false);
        MoveCap(capAngleOpened);
        After(cleanDuration, () => MoveCap(capAngleClosed).OnComplete(FinishRefill));
    }

    /// <summary>A pet steps in.</summary>
    public void StartFillUp() => (IsReady, isOccupied) = (false, true);

    public void FillUp() => poo.ActiveSelf = true;

    /// <summary>The pet has gone. One that was taken away too soon leaves the tray as ready as it found it.</summary>
    public void SetFree()
    {
        IsReady |= isOccupied && !IsPooActive;
        isOccupied = false;
        CleanItself();
    }

    public void RemovePoop() => poo.ActiveSelf = false;

    public void RemovePoopByPlayer()
    {
        if (IsAutomatedMode)
            return;
        RemovePoop();
        IsReady = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pooOnAutoHand.ActiveSelf = false;
    }

    protected override bool ConfirmReady() => !IsPooActive && !IsBusy;

    protected override void OnDataLoading() => poo.ActiveSelf &= IsEmpty;

    void FinishRefill()
    {
        (IsBusy, anim.Enabled) = (false, true);
        CleanItself();
    }

    void CleanItself()
    {
        if (!IsAutomatedMode || IsBusy)
            return;
        if (IsEmpty)
            PlaySound(AudioClipID.auto_no_charges);
        else if (IsPooActive)
            SendArm();
    }

    void SendArm()
    {
        (IsBusy, pooOnAutoHand.ActiveSelf) = (true, false);
        anim.SetTrigger(CleanTrigger);
        PlaySound(AudioClipID.auto_clean_poop);
        After(removePoopDelay, () => (poo.ActiveSelf, pooOnAutoHand.ActiveSelf) = (false, true));
        After(removePoopDelay + hideHandPoopDelay, () => pooOnAutoHand.ActiveSelf = false);
        After(unBusyDelay, () => IsBusy = false);
        ChargesLeft--;
    }

    void After(float seconds, Action action) => ScheduleManager.Instance.Schedule(this, seconds, action);
}

namespace Wishnook.Game.Devices;

public interface IAutomatedDevice
{
    void SetAutomatedMode(bool value);
}

/// <summary>
/// A device that the player readies by hand before each use. Once automated, it keeps a stock of charges instead and
/// readies itself for as long as they last.
/// </summary>
public abstract class AutomatedDevice : InterfaceApplyItem, IAutomatedDevice
{
    public Entity deviceFree = null!, devicePurchased = null!;
    public string interactableNameAutomatedDevice = "";
    public Entity indEmpty = null!, indLevel = null!;
    public Image imgLevelBorder = null!, imgLevelFill = null!;

    /// <summary>How full the indicator is for each number of charges.</summary>
    public List<float> levelsValues = [];

    /// <summary>The tint of the charge indicator when at most one charge is left.</summary>
    public Color colorEmpty = new(1, 0, 0);

    /// <summary>Opens for a refill.</summary>
    public Entity cap = null!;
    public Vector3 capAngleClosed, capAngleOpened;
    public float capMoveDuration = 0.5f;
    public Curve capMoveCurve = Ease.OutBack;

    Tween? capAnimation;
    int chargesLeft;

    // The portion that the last charge put out may still be used.
    bool isLastCharge;

    public int ChargesMax { get; set; } = 5;
    public bool IsAutomatedMode { get; private set; }
    public bool IsReady { get; set; }
    public bool IsFull => chargesLeft >= ChargesMax;
    public bool IsEmpty => chargesLeft <= 0;

    public int ChargesLeft
    {
        get => chargesLeft;
        set
        {
            chargesLeft = Math.Clamp(value, 0, ChargesMax);
            isLastCharge |= value == 0;
            Log.Info($"{GetType().Name}: Charges: {value}");
            UpdateAutomatedDeviceVisual(instantly: false);
            SaveData();
        }
    }

    protected abstract string saveDataKey { get; }

    string ChargesKey => saveDataKey + ":charges left";

    /// <summary>Asked every frame by a waiting wish. An automated device is ready from the scheduler's next pass on.</summary>
    public bool TryGetReady()
    {
        if (!IsReady && IsAutomatedMode && (!IsEmpty || isLastCharge) && ConfirmReady())
            ScheduleManager.Instance.ScheduleNextFrame(this, PrepareDevice);
        return IsReady;
    }

    public void SetAutomatedMode(bool value)
    {
        IsAutomatedMode = value;
        deviceFree.ActiveSelf = !value;
        devicePurchased.ActiveSelf = value;
        if (!value)
            return;
        LoadData();
        UpdateAutomatedDeviceVisual(instantly: true);
        SetInteractableName(interactableNameAutomatedDevice);
    }

    public void SaveData() => Prefs.SetInt(ChargesKey, chargesLeft);

    public void LoadData()
    {
        chargesLeft = Math.Clamp(Prefs.GetInt(ChargesKey), 0, ChargesMax);
        OnDataLoading();
    }

    public override bool CanApply(Item? item) => !IsAutomatedMode || !IsFull;

    public override void OnFocusGet() => indLevel.ActiveSelf = !IsEmpty;

    public override void OnFocusLost() => indLevel.ActiveSelf = false;

    protected override void OnCreate()
    {
        SetAutomatedMode(false);
        OnFocusLost();
    }

    protected virtual bool ConfirmReady() => true;

    protected virtual void OnDataLoading() { }

    protected virtual void UpdateAutomatedDeviceVisual(bool instantly)
    {
        imgLevelFill.FillAmount = levelsValues[chargesLeft];
        imgLevelBorder.Color = imgLevelFill.Color = chargesLeft <= 1 ? colorEmpty : Color.White;
        indEmpty.ActiveSelf = IsEmpty;
    }

    protected Tween MoveCap(Vector3 angles)
    {
        capAnimation?.Kill();
        return capAnimation = cap.TweenLocalRotation(Quaternion.Euler(angles), capMoveDuration).Eased(capMoveCurve);
    }

    void PrepareDevice() => (isLastCharge, IsReady) = (false, true);
}

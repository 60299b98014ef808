/*
 * Working time is the one quantity that grows; the reward is computed from it. Update adds time
 * while a pet is seated, dismisses the pet at the limit, and saves whenever the reward changes.
 * OnStart turns the saved reward back into time, adds the time away if a pet was seated, and then
 * calls a pet to work. Applying a pet seats it, while anything else opens the window, from which
 * Drop empties the store.
 */
using System.Globalization;

namespace Wishnook.Game.Devices;

/// <summary>The tablet. A pet that sits at it earns score, also while the game is closed; its window pays that out.</summary>
public sealed partial class PetTab : InterfaceApplyItem
{
    public const string RewardKey = "CatPadReward", StateKey = "CatTabState", TimeStampKey = "CatTabTimeStamp";

    const int SecondsPerHour = 3600;
    const float CallDelay = 1;

    /// <summary>Score for an hour of work.</summary>
    public float accumulationSpeed = 500;

    /// <summary>In minutes.</summary>
    public float maxTime = 120, maxTimeIAP = 240;

    public bool isIAP;
    public Label lblReward = null!;

    int prevReward;

    /// <summary>In seconds.</summary>
    public float workingTime { get; set; }

    /// <summary>
    /// 120 minutes give 7200 seconds, which at 500 an hour caps the reward at 1000; 240 minutes
    /// give 2000.
    /// </summary>
    public float maxWorkingTime => (isIAP ? maxTimeIAP : maxTime) * 60;
    /// <summary>
    /// The cast cuts off the fraction, so at 500 an hour a point is complete after 7.2 seconds.
    /// </summary>
    public int reward => (int)(workingTime * accumulationSpeed / SecondsPerHour);

    /// <summary>
    /// The clamp also covers the time away: ten hours earn no more than the limit allows.
    /// </summary>
    public void AddSec(float sec) => workingTime = Math.Clamp(workingTime + sec, 0, maxWorkingTime);

    /// <summary>Empties it after a payout. A seated pet goes on from zero.</summary>
    public void Drop()
    {
        workingTime = 0;
        SaveReward();
    }

    public override bool CanApply(Item? item) => item?.Get<Pet>() is null || !busy;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item?.Get<Pet>() is not { } pet)
            ShowWindow("main_window_open");
        else if (!busy)
            Receive(pet, holder);
    }

    protected override void OnStart()
    {
        // The reverse of reward: 250 points at 500 an hour become 1800 seconds.
        AddSec((float)Prefs.GetInt(RewardKey) * SecondsPerHour / accumulationSpeed);
        var wasWorking = Prefs.GetInt(StateKey) == 1;
        // A clock that was put back takes nothing away.
        if (wasWorking && StoredDate.Read(TimeStampKey) is { } saved)
            AddSec(MathF.Max(0, (float)(Time.UtcNow - saved).TotalSeconds));
        // If a pet was seated at the last save there is no waiting for the tutorial, only the
        // short delay.
        StartRoutine(CallPetAfter(wasWorking ? null : World.Find<FirstWishesTutorial>()));

        if (reward > 0)
        {
            UIManager.Instance.GetView<PetTabMenu>()?.ShowOffline();
            ShowWindow("start_window_open");
        }

        Events<GameEvents>.AddListener<Pet>(GameEvents.PetArchived, Archived);
    }

    /// <summary>
    /// The event outlives the tablet, and would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroy() => Events<GameEvents>.RemoveListener<Pet>(GameEvents.PetArchived, Archived);

    protected override void Update()
    {
        if (busy && workingTime < maxWorkingTime)
        {
            AddSec(Time.UnscaledDelta);
            if (workingTime >= maxWorkingTime)
                Dismiss();
        }

        // Saves only on a change of a whole point, not each frame. The stamp then dates from that
        // change, so the seconds after it are credited at the next start if the pet is still
        // seated.
        if (reward == prevReward)
            return;
        lblReward.Text = (prevReward = reward).ToString(CultureInfo.InvariantCulture);
        SaveReward();
    }

    static void Report(string what) => AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "idle_game", (what, null));

    static void ShowWindow(string occasion)
    {
        UIManager.Instance.Show<PetTabMenu>();
        Report(occasion);
    }

    IEnumerator CallPetAfter(FirstWishesTutorial? tutorial)
    {
        while (tutorial.IsAlive())
            yield return null;
        yield return PetBehaviour.Pause(CallDelay);
        SetNearestPet();
    }

    void SaveReward()
    {
        Prefs.SetInt(RewardKey, reward);
        StoredDate.Write(TimeStampKey, Time.UtcNow);
    }
}

/*
 * Stores in Prefs which days are claimed and when the last claim was made. The next reward is the
 * first unclaimed one in list order, so a missed calendar day delays the track but loses nothing.
 * On start, Initialize may run a routine that waits for a free screen and opens the menu if a
 * reward can be claimed.
 */
namespace Wishnook.Game.Economy;

/// <summary>A track of rewards, claimed in order, one for each local calendar day. It does not start over.</summary>
public sealed class DailyRewardsManager : AbstractSingleton<DailyRewardsManager>
{
    public string prefsKey = "DailyRewardsManager";
    public List<DailyReward> Rewards = [];

    string ClaimedTimeKey => prefsKey + ":claimedTime";
    string FirstLaunchKey => prefsKey + ":firstLaunch";

    public static TimeSpan GetTimeUntilNextReward() => Time.LocalNow.Date.AddDays(1) - Time.LocalNow;

    public int GetRewardsCount() => Rewards.Count;

    public bool IsRewardClaimed(int rewardIndex) => Prefs.GetInt(ClaimedKey(rewardIndex)) > 0;

    public bool TryGetNextRewardIndex(out int rewardIndex)
    {
        rewardIndex = Enumerable.Range(0, Rewards.Count).FirstOrDefault(day => !IsRewardClaimed(day), -1);
        return rewardIndex >= 0;
    }

    /// <summary>A date that cannot be read counts as no claim.</summary>
    public bool IsTodayRewardReady() => StoredDate.Read(ClaimedTimeKey) is not { } claimed || claimed.Date < Time.LocalNow.Date;

    public bool TryClaim(int rewardIndex)
    {
        // Any unclaimed index in range passes, so the order of the days rests on callers using
        // TryGetNextRewardIndex.
        if (rewardIndex < 0 || rewardIndex >= Rewards.Count || IsRewardClaimed(rewardIndex) || !IsTodayRewardReady())
            return false;
        // Granted before it is marked, so a reward that throws leaves the day unclaimed.
        Rewards[rewardIndex].ClaimReward();
        Prefs.SetFlag(ClaimedKey(rewardIndex));
        StoredDate.Write(ClaimedTimeKey, Time.LocalNow);
        return true;
    }

    protected override void Initialize()
    {
        // A missing flag reads as 1, so the first launch only stores 0 and opens nothing. Later
        // launches stay quiet too until the first tutorial is done.
        if (Prefs.GetInt(FirstLaunchKey, 1) == 1 || !ControlsTutorial.IsFirstTutorDone)
            Prefs.SetInt(FirstLaunchKey, 0);
        else
            StartRoutine(OpenIfReady());
    }

    IEnumerator OpenIfReady()
    {
        yield return UnaskedWindows.FreeScreen;
        if (TryGetNextRewardIndex(out _) && IsTodayRewardReady())
            DailyRewardMenu.Open();
    }

    /// <summary>
    /// Claims are keyed by position, so reordering Rewards would move the claimed marks to other
    /// rewards.
    /// </summary>
    string ClaimedKey(int day) => $"{prefsKey}:claimed:{day}";
}

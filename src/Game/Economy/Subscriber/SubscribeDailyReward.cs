namespace Wishnook.Game.Economy;

/// <summary>Counts the bonus days that are due, missed ones included, and opens the window that pays them.</summary>
public sealed class SubscribeDailyReward : Component
{
    /// <summary>One less than none, so that the very first day is due.</summary>
    const int NothingClaimed = -1;

    public string prefsKey = "SubscribeDailyReward";

    int _daysCountForClaimReward;
    SubscribeDailyBonusMenu? _showView;

    /// <summary>The check has run, whether or not anything was due.</summary>
    public bool RewardMenuUpdated { get; private set; }

    public int CountClaimedRewardDays
    {
        get => Prefs.GetInt(prefsKey + ":claimedDaysCount", NothingClaimed);
        set => Prefs.SetInt(prefsKey + ":claimedDaysCount", value);
    }

    string StartDayKey => prefsKey + ":startDay";

    public void DailyReward()
    {
        var due = (Time.LocalNow.Date - (StoredDate.Read(StartDayKey) ?? StartToday()).Date).Days - CountClaimedRewardDays;
        if (due <= 0)
        {
            RewardMenuUpdated = true;
            return;
        }

        _daysCountForClaimReward = due;
        StopRoutines();
        StartRoutine(OpenWindow());
    }

    DateTime StartToday()
    {
        StoredDate.Write(StartDayKey, Time.LocalNow);
        CountClaimedRewardDays = NothingClaimed;
        return Time.LocalNow;
    }

    IEnumerator OpenWindow()
    {
        yield return UnaskedWindows.FreeScreen;
        var window = UIManager.Instance.Show<SubscribeDailyBonusMenu>();
        if (_showView is null)
            window?.RewardClaimed += OnRewardsClaimed;
        _showView = window;
        window?.UpdateRewardCount(_daysCountForClaimReward);
        RewardMenuUpdated = true;
    }

    void OnRewardsClaimed() => CountClaimedRewardDays += _daysCountForClaimReward;
}

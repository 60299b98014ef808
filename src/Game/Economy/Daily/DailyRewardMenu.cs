/*
 * Draws the track from a snapshot of DailyRewardsManager's state, which Show takes before
 * UpdateRewards paints the badges. Claim hands the stored index back to the manager, which checks
 * it again, and closes the window whatever the answer.
 */
namespace Wishnook.Game.Economy;

/// <summary>Shows the days of the track, and claims the next.</summary>
public sealed class DailyRewardMenu : Menu
{
    public List<DailyRewardBadge> dayBadge = [];
    public Button btnClaim = null!;
    public LocalizedText claimLocalization = null!;

    /// <summary>The claim button's term, by whether today's reward is ready.</summary>
    public SerializableDictionary<bool, string> readyKey = [];

    int readyRewardIndex;

    public bool IsTodayRewardReady { get; private set; }

    /// <summary>Some day is still unclaimed.</summary>
    public bool IsRewardReady { get; private set; }

    static DailyRewardsManager Track => DailyRewardsManager.Instance;

    public static void Open() => UIManager.Instance.Show<DailyRewardMenu>();

    public override void Show()
    {
        base.Show();
        IsTodayRewardReady = Track.IsTodayRewardReady();
        // The index is -1 once every day is claimed; TryClaim refuses that value.
        IsRewardReady = Track.TryGetNextRewardIndex(out readyRewardIndex);
        UpdateRewards();
    }

    public void UpdateRewards()
    {
        claimLocalization.Term = readyKey[IsTodayRewardReady];
        // The window needs at least as many badges as the track has rewards.
        for (var day = 0; day < Track.GetRewardsCount(); day++)
        {
            // With five days and index 2 next, days 0 and 1 are claimed, day 2 is current if
            // today's reward is ready and otherwise unclaimed, and days 3 and 4 are unclaimed.
            if (!IsRewardReady || day < readyRewardIndex)
                dayBadge[day].SetStatusClaimed();
            else if (day == readyRewardIndex && IsTodayRewardReady)
                dayBadge[day].SetStatusCurrent();
            else
                dayBadge[day].SetStatusUnClaimed();
        }
    }

    public void Claim()
    {
        Track.TryClaim(readyRewardIndex);
        UIManager.Instance.Hide(this);
    }

    protected override void OnCreate() => btnClaim.Clicked += Claim;
}

namespace Wishnook.Playing;

public sealed partial class PreparedSave
{
    bool keepsExtras;

    /// <summary>
    /// As in real play, the subscriber pet moves in, and the daily rewards, the bonus, the decoration offer and the rating prompt
    /// open by themselves. Otherwise none of them gets in a test's way.
    /// </summary>
    public PreparedSave WithExtras()
    {
        keepsExtras = true;
        return this;
    }

    /// <summary>The game has been started before, so the daily rewards open by themselves.</summary>
    public PreparedSave Returning() => WithExtras().With(() => Prefs.SetInt("DailyRewardsManager:firstLaunch", 0));

    /// <summary>The days before this one, counted from 0, have been claimed.</summary>
    public PreparedSave OnRewardDay(int day) => With(() =>
    {
        for (var claimed = 0; claimed < day; claimed++)
            Prefs.SetFlag($"DailyRewardsManager:claimed:{claimed}");
    });

    /// <summary>Called as each scene has been built.</summary>
    internal void HoldBackExtras()
    {
        if (keepsExtras)
            return;
        World.Find<DailyRewardsManager>()?.StopRoutines();
        World.Find<SubscriberExtras>()?.StopRoutines();
        World.Find<GetDecorationPopupController>()?.Destroy();
        World.Find<RateController>()?.Destroy();
    }
}

namespace Wishnook.Game.Framework;

// What the house reports to analytics.
public sealed partial class GameController
{
    const string LevelSentKey = "LevelUpSent";
    const string DayStartKey = "RetantionTracker";
    const string DaysKey = "TrackedDay";

    /// <summary>Counts the days on every arrival, and on coming back to a game that was left open.</summary>
    public void TrackRetentionWith(IScheduler scheduler, RealtimeService realtime)
    {
        scheduler.ScheduleNextFrame(this, TrackRetantion);
        realtime.OnApplicationFocusEvent += _ => TrackRetantion();
    }

    /// <summary>Counts whole days since the first visit, and reports those of the first week and the fourteenth.</summary>
    public static void TrackRetantion()
    {
        if (!Prefs.Has(DayStartKey))
            Prefs.SetInt(DaysKey, 0);
        if (StoredDate.Read(DayStartKey) is not { } dayStart)
        {
            StoredDate.Write(DayStartKey, Time.UtcNow);
            return;
        }

        var passed = (Time.UtcNow - dayStart).Days;
        if (passed < 1)
            return;
        var day = Prefs.GetInt(DaysKey) + passed;
        Prefs.SetInt(DaysKey, day);
        StoredDate.Write(DayStartKey, dayStart.AddDays(passed));
        if (day is (>= 1 and <= 7) or 14)
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, $"tj_retention_d{day}");
    }

    // Reports count levels from 1, and leave none out.
    void Progression_onNextLevelReached(int level, int levelMax)
    {
        var sent = Math.Max(Prefs.GetInt(LevelSentKey), 0);
        if (level > levelMax || level + 1 <= sent)
            return;
        for (var reported = sent + 1; reported <= level + 1; reported++)
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "profile_lvl_up", $"{reported}");
        Prefs.SetInt(LevelSentKey, level + 1);
    }
}

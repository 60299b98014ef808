/*
 * Keeps a session count and the seconds played in Prefs and sends an event at chosen values of
 * both. OnStart loads them and reports sessions 1 to 10, and Update adds unscaled time and looks
 * for a new mark.
 */
using Wishnook.Services;

namespace Wishnook.Game.Ads;

/// <summary>Reports the first sessions, and the total time played as it reaches listed marks.</summary>
public sealed class SessionTimeTracker : Component
{
    const string SessionKey = "SessionID";
    const string UpTimeKey = "PlayerUpTime";
    const int SessionsReported = 10;

    /// <summary>In minutes.</summary>
    public int[] trackTimes = [5, 6, 7, 8, 9, 10, 12, 15, 17, 20, 25, 30, 40, 50, 60, 70, 80, 100];

    double time;

    // Seconds played before this session, and at the last mark.
    int uptime, prevut;

    protected override void OnCreate() => Enabled = Kept<SessionTimeTracker>.Claim(this);

    protected override void OnStart()
    {
        uptime = prevut = Prefs.GetInt(UpTimeKey);
        var session = Prefs.GetInt(SessionKey) + 1;
        Prefs.SetInt(SessionKey, session);
        if (session <= SessionsReported)
            Tween.DelayedCall(this, 1, () => Report($"tj_playsession_{session}"));
    }

    protected override void Update()
    {
        time += Time.UnscaledDelta;
        TrackUpTime();
    }

    static void Report(string milestone) => AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, milestone);

    void TrackUpTime()
    {
        var total = (int)time + uptime;
        var minutes = total / 60;
        // Marks compare in whole minutes: at 299 seconds 4 is not listed, at 300 the 5 is
        // reported, and prevut = 300 then stops a repeat.
        if (prevut / 60 >= minutes || !trackTimes.Contains(minutes))
            return;
        prevut = total;
        // Saved at marks alone, so the next session counts on from the last one reached.
        Prefs.SetInt(UpTimeKey, total);
        Report($"tj_uptime_{minutes}");
    }
}

/*
 * Seeds the saved session count and play time, boots the services and checks which marks are
 * reported and what is saved.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Ads;

public sealed class SessionMarkTests : ServicesTest
{
    // The first ten sessions are told; play time only at the listed minutes, where it is also saved.
    [Theory]
    [InlineData(10, 590, 15, "tj_uptime_10", 600)]
    [InlineData(0, 655, 10, "tj_playsession_1", 655)]
    [InlineData(5, 700, 30, "tj_playsession_6 tj_uptime_12", 720)]
    [InlineData(9, 5990, 15, "tj_playsession_10 tj_uptime_100", 6000)]
    public void Sessions_and_minutes_are_told_at_their_marks(int sessions, int upTime, float seconds, string expected, int savedUpTime)
    {
        // The values must be in place before the boot, which counts the new session.
        Boot(beforeBoot: () =>
        {
            Prefs.SetInt("SessionID", sessions);
            Prefs.SetInt("PlayerUpTime", upTime);
        });
        Host.StepSeconds(seconds);

        // From 590, 15 seconds pass the mark at 600 (minute 10), and 600 is saved, not the 605
        // reached. From 655, 10 seconds pass no mark, so 655 stays.
        Assert.Equal(expected.Split(' '), Reported(AnalyticsChannel.Attribution, "tj_"));
        Assert.Equal((sessions + 1, savedUpTime), (Prefs.GetInt("SessionID"), Prefs.GetInt("PlayerUpTime")));
    }
}

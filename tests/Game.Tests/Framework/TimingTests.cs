/*
 * Tests the two ways the game waits: callbacks on the scheduler, which run within a session, and
 * the realtime timer, whose end is stored and compared with the wall clock. Results are gathered
 * in one list, so order and number of calls are checked together. Reopen stands for closing the
 * game for some minutes: it moves the clock, restarts and sets the timer up again under the same
 * name.
 */
namespace Wishnook.Game.Tests.Framework;

public class TimingTests : WorldTest
{
    readonly List<string> ran = [];

    static ScheduleManager Scheduler => ScheduleManager.Instance;

    [Fact]
    public void OnlyUnscaledCallbacksRunDuringAPause()
    {
        Scheduler.Schedule(this, 1, () => ran.Add("scaled"));
        Scheduler.Schedule(this, 2, () => ran.Add("real"), useUnscaledTime: true);
        MyTime.timeScale = 0;
        Host.StepSeconds(3);
        MyTime.timeScale = 1;
        // The scaled callback did not age during the pause: at 0.9 seconds it is still waiting,
        // and at 1.9 it has run.
        Host.StepSeconds(0.9f);
        Assert.Equal(["real"], ran);
        Host.StepSeconds(1);
        Assert.Equal(["real", "scaled"], ran);
    }

    [Fact]
    public void ACallbackThatThrowsRunsOnceAndBlocksNoOther()
    {
        Scheduler.ScheduleNextFrame(this, () => throw new InvalidOperationException());
        Scheduler.ScheduleNextFrame(this, () => ran.Add("next"));
        // The inner callback is scheduled from within the late pass and must still get its turn.
        Scheduler.ScheduleLateUpdate(() => Scheduler.ScheduleLateUpdate(() => ran.Add("late")));
        Assert.Single(Host.CatchLogged(() => Host.Step()));
        Host.Step(3);
        Assert.Equal(["next", "late"], ran);
    }

    [Fact]
    public void CancellingHoldsEvenWithinThePassAndReschedulingWaitsAFrame()
    {
        var doomed = Guid.Empty;
        // The variable is captured, not its value, so by the time this runs it holds the id
        // assigned on the next line. The cancelled callback is due in the same pass.
        Scheduler.ScheduleNextFrame(this, () => Scheduler.UnSchedule(doomed));
        doomed = Scheduler.ScheduleNextFrame(this, () => ran.Add("by id"));
        Scheduler.ScheduleNextFrame(ran, () => ran.Add("by source"));
        Scheduler.ScheduleNextFrame(this, Again);
        Scheduler.ScheduleNextFrame(this, Again);
        // Removes one of the two equal registrations. The one left runs once a frame and schedules
        // itself again, giving two entries in two frames.
        Scheduler.UnSchedule(this, Again);
        Scheduler.UnScheduleAll(ran);
        Host.Step(2);
        Assert.Equal(["again", "again"], ran);

        void Again()
        {
            ran.Add("again");
            Scheduler.ScheduleNextFrame(this, Again);
        }
    }

    [Fact]
    public void ACountdownRunsOnWhileTheGameIsClosed()
    {
        NewTimer().Start(3600);
        var timer = Reopen(minutes: 30);
        Assert.Equal(30, timer.TimeLeft.TotalMinutes, precision: 1);

        // 30 minutes left plus 10 makes 40. After 35 more, 5 remain and nothing is reported; 6
        // more end it.
        timer.AddTime(600);
        Reopen(minutes: 35);
        Assert.Empty(ran);

        timer = Reopen(minutes: 6);
        Assert.Equal(["over"], ran);
        Assert.False(timer.IsTimerActive);
        timer.AddTime(1);
        Assert.Equal(["Add time is impossible! Timer T is not active!"], Errors);
    }

    [Fact]
    public void AnUnreadableEndCompletesTheCountdown()
    {
        NewTimer().Start(3600);
        // The end is stored under the timer's name, here T, with a suffix.
        Prefs.SetString("T_Finish", "soon");
        Reopen(minutes: 0);
        Assert.Equal(["over"], ran);
    }

    [Fact]
    public void AStoppedCountdownSaysNothingAndARunningOneFollowsTheWallClockThroughAPause()
    {
        var timer = NewTimer();
        timer.OnTimeOver += () => ran.Add("over");
        timer.Start(60);
        Host.Step();
        timer.Stop();
        Host.Step(3);
        Assert.Equal((false, TimeSpan.Zero, false), (timer.IsTimerActive, timer.TimeLeft, Prefs.Has("T_Start") || Prefs.Has("T_Finish")));
        Assert.Empty(ran);

        timer.Start(60);
        // Setting the clock back an hour lengthens the wait: 1 minute becomes 61, so 62 minutes
        // then end it, even at time scale 0.
        Host.Clock.Now -= TimeSpan.FromHours(1);
        Assert.Equal(61, timer.TimeLeft.TotalMinutes, precision: 1);
        MyTime.timeScale = 0;
        Host.Clock.Now += TimeSpan.FromMinutes(62);
        Host.Step();
        Assert.Equal(["over"], ran);
        MyTime.timeScale = 1;
    }

    static RealtimeTimer NewTimer() => new(Place(new RealtimeService()), "T");

    RealtimeTimer Reopen(int minutes)
    {
        Host.Clock.Now += TimeSpan.FromMinutes(minutes);
        Host.Restart();
        var timer = NewTimer();
        // Subscribed before Initialize, so that an end reached while the game was closed is heard
        // too.
        timer.OnTimeOver += () => ran.Add("over");
        timer.Initialize();
        Host.Step(3);
        return timer;
    }
}

/*
 * Checks in which frame a routine resumes after each kind of wait, and what stops it. Steps is the
 * routine under test: it notes the frame number when it starts and after each wait, so the list of
 * frames shows the whole course of a run.
 */
using Wishnook.Engine.Tests.Scenes;

namespace Wishnook.Engine.Tests.Timing;

public sealed class RoutineTests : HeadlessTest
{
    readonly List<int> frames = [];
    readonly Component owner;

    public RoutineTests() => owner = new Entity("owner").Add<Diarist>();

    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        var nested = Steps(Wait.EndOfFrame);
        owner.StartRoutine(Steps(null, Wait.Seconds(1), nested, Wait.Until(() => true), Wait.Until(() => Time.Frame == 70)));
        Assert.Equal([0], frames);
        Host.Step(80);
        // The first five steps of the outer routine give 0, 1 and three times 61, as a second is
        // 60 frames. The nested one adds its start and its end, both in 61. The last condition
        // holds at 70.
        Assert.Equal([0, 1, 61, 61, 61, 61, 61, 70], frames);
    }

    [Fact]
    public void Only_real_waits_pass_while_time_stands_still()
    {
        Time.Scale = 0;
        var scaled = owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        var real = owner.StartRoutine(Steps(Wait.RealSeconds(0.1f)));
        // Waits for another routine by yielding its handle, and so ends with it.
        var follower = owner.StartRoutine(Steps(real));
        Host.Step(10);
        Assert.Equal((true, false, false), (scaled.IsRunning, real.IsRunning, follower.IsRunning));
    }

    [Fact]
    public void Deactivating_ends_a_routine_for_good_but_disabling_does_not()
    {
        owner.StartRoutine(Steps(null, null, null));
        owner.Enabled = false;
        Host.Step();
        owner.Entity.ActiveSelf = false;
        owner.Entity.ActiveSelf = true;
        Host.Step(5);
        Assert.Equal([0, 1], frames);
    }

    IEnumerator Steps(params object?[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}

/*
 * Checks that scheduled callbacks, scaled and unscaled alike, are dropped when their scene is
 * replaced, and that the new scene gets a scheduler of its own.
 */
namespace Wishnook.Game.Tests.Framework;

public class SchedulerSceneTests() : WorldTest(new() { Scenes = [new("First", () => { }), new("Second", () => { })] })
{
    [Fact]
    public void WhatIsPendingGoesWithItsSceneAndTheNextSceneStartsEmpty()
    {
        var ran = new List<string>();
        ScheduleManager.Instance.Schedule(this, 1, () => ran.Add("scaled"));
        ScheduleManager.Instance.Schedule(this, 1, () => ran.Add("real"), useUnscaledTime: true);
        var first = ScheduleManager.Instance;
        SceneDirector.Load(1);
        // Two seconds would be enough for both one-second callbacks had they survived.
        Host.StepSeconds(2);
        Assert.Empty(ran);

        ScheduleManager.Instance.ScheduleNextFrame(this, () => ran.Add("next"));
        Host.Step(2);
        Assert.Equal(["next"], ran);
        Assert.NotSame(first, ScheduleManager.Instance);
    }
}

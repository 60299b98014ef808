/*
 * Drives the state machine by hand through scene loading, pausing, delaying and unloading. States
 * are joined by links, and a link either follows at once or waits for an event. The tests share
 * one machine per instance and move it on only by stepping the host.
 */
using Wishnook.Game.Framework.SceneFlow;

namespace Wishnook.Game.Tests.Framework;

public class SceneFlowTests() : WorldTest(new()
{
    Scenes = [new("Base", () => _ = new Entity("Floor")), new("Level", () => _ = new Entity("Prop"))],
})
{
    readonly StateMachine machine = new();

    [Fact]
    public void LinksLeadThroughLoadPauseDelayAndUnload()
    {
        var (scenes, resume) = (new SceneController(), new GameEvent());
        var (load, pause, delay) = (new LoadSceneState(scenes, "Level"), new PauseState(), new DelayState(1));
        load.AddLink(new Link(pause));
        pause.AddLink(new EventLink(resume, delay));
        delay.AddLink(new Link(new UnloadLastSceneState(scenes)));

        machine.Run(load);
        // Raised before the pause is reached, this must not count: two seconds later the machine
        // still stands at the pause.
        resume.Raise();
        Host.StepSeconds(2);
        // Created while the level is loaded, so it has to vanish with the level.
        var spawned = new Entity("Spawned");
        Assert.Equal((pause, 0f), (machine.CurrentState, Time.Scale));

        resume.Raise();
        // The delay lasts 1 second: at 0.9 the prop still stands, at 1.2 the level is gone.
        Host.StepSeconds(0.9f);
        Assert.NotNull(World.FindEntity("Prop"));
        Host.StepSeconds(0.3f);
        Assert.True(spawned.IsDestroyed);
        Assert.Equal(["Floor", "Coroutines"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AStateSetAfterAFinishedOneIsEnteredAndOneCutShortNeverFinishes()
    {
        var ran = new List<string>();
        machine.Run(new PauseState());
        Host.Step(5);
        // Replaced before any frame runs, so its action must never be called.
        machine.SetCurrentState(new State(() => ran.Add("cut short")));
        machine.SetCurrentState(new State(() => ran.Add("entered")));
        Host.Step(5);
        machine.Stop();

        Assert.Equal(["entered"], ran);
        Assert.Equal((1f, false, null), (Time.Scale, machine.IsRunning, machine.CurrentState));
    }

    [Fact]
    public void AMissingStateOrSceneIsAnError()
    {
        Assert.Throws<ArgumentNullException>("state", () => machine.SetCurrentState(null!));
        // An empty scene name is logged as an error and does not throw to the caller.
        var logged = Host.CatchLogged(() => machine.Run(new LoadSceneState(new(), "")));
        Assert.Equal("scene is invalid!", Assert.Single(logged).Message);
    }
}

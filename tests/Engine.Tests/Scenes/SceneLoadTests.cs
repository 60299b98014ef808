namespace Wishnook.Engine.Tests.Scenes;

public sealed class SceneLoadTests
{
    static readonly GameDefinition game = new()
    {
        Scenes = [new("old", () => new Entity("old").Add<Diarist>()), new("new", () => new Entity("new").Add<Diarist>())],
        StartHooks = [() => Diarist.Write("hook")],
    };

    [Fact]
    public void The_old_scene_runs_until_activation_and_is_gone_before_the_new_one_wakes()
    {
        using var host = new HeadlessHost(game);
        Assert.Equal("hook old.create old.enable", Diarist.Read());
        new Entity("kept").KeepAcrossScenes();
        World.Find<Diarist>()!.onHook = hook => _ = hook == "destroy" ? new Entity("straggler") : null;
        SceneDirector.Loaded += () => Diarist.Write("loaded");

        var load = SceneDirector.Load(1);
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal(0.9f, load.Progress);
        Assert.EndsWith("old.late", Diarist.Read());

        load.AllowActivation = true;
        host.Step();
        Assert.StartsWith("old.disable old.destroy new.create new.enable loaded new.start", Diarist.Read());
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_rehearsal_happens_once_and_leaves_no_trace_in_the_game()
    {
        var (builds, hooks) = (0, 0);
        var recipe = new SceneRecipe("rehearsed", () =>
        {
            Prefs.SetInt("built", ++builds);
            new Entity("prop").Add(new Diarist { onHook = _ => hooks++ });
        });
        using var host = new HeadlessHost(game);
        // Its work waits for the next frame, so that the frame which asked for it is drawn first.
        SceneDirector.Load(recipe with { IsRehearsed = true }).AllowActivation = false;
        Assert.Equal(0, builds);
        host.Step();
        SceneDirector.Load(recipe with { IsRehearsed = true }).AllowActivation = false;
        host.Step();
        Assert.Equal((1, 0, 0, null), (builds, hooks, Prefs.GetInt("built"), World.FindEntity("prop")));

        SceneDirector.Pending!.AllowActivation = true;
        host.Step();
        Assert.Equal(2, Prefs.GetInt("built"));
    }

    [Fact]
    public void A_restart_keeps_the_save_and_nothing_else()
    {
        using var host = new HeadlessHost(game, seed: 7);
        var firstRoll = Rng.Value;
        Time.Scale = 0;
        Prefs.SetInt("score", 5);
        host.Step();

        host.Restart();
        Assert.Equal((firstRoll, 1, 5), (Rng.Value, Time.Scale, Prefs.GetInt("score")));
        Assert.Equal("hook old.create old.enable", Diarist.Read());
    }
}

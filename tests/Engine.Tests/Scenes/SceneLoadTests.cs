/*
 * Checks how a scene is loaded, rehearsed and replaced, and what outlives a restart. Each test
 * starts a host of its own on the shared game definition, asks SceneDirector for a load and steps
 * the host by hand, since the load advances with those steps. What happened is read back from the
 * diary that Diarist components write, from Prefs and from World. Holding AllowActivation at false
 * keeps a load pending, so that a test can look at the state just before the switch.
 */
using Wishnook.Engine.UI;

namespace Wishnook.Engine.Tests.Scenes;

public sealed class SceneLoadTests
{
    /// <summary>
    /// Shared by the tests, which is possible because it holds recipes and not entities: each host
    /// runs the lambdas again and gets fresh ones. The index given to Load counts in Scenes, so 1
    /// is "new".
    /// </summary>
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
        // Creates an entity while the old scene is being torn down. It belongs to neither scene
        // and must be gone too, which the list of roots at the end shows.
        World.Find<Diarist>()!.onHook = hook => _ = hook == "destroy" ? new Entity("straggler") : null;
        SceneDirector.Loaded += () => Diarist.Write("loaded");

        var load = SceneDirector.Load(1);
        load.AllowActivation = false;
        host.Step(3);
        // A load that may not activate stops at 0.9, however many frames pass, and the old scene
        // goes on running meanwhile.
        Assert.Equal(0.9f, load.Progress);
        Assert.EndsWith("old.late", Diarist.Read());

        load.AllowActivation = true;
        host.Step();
        // Reading the diary also empties it, so this text begins with what followed the previous
        // read.
        Assert.StartsWith("old.disable old.destroy new.create new.enable loaded new.start", Diarist.Read());
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_rehearsal_happens_once_and_leaves_no_trace_in_the_game()
    {
        var (builds, hooks) = (0, 0);
        var recipe = new SceneRecipe("rehearsed", () =>
        {
            // The local counter lies outside the game and survives a rehearsal, while the value in
            // Prefs must be rolled back. That difference lets the test tell a build that ran from
            // one that left traces.
            Prefs.SetInt("built", ++builds);
            new Entity("prop").Add(new Diarist { onHook = _ => hooks++ });
        });
        using var host = new HeadlessHost(game);
        // Its work waits for the next frame, so that the frame which asked for it is drawn first.
        SceneDirector.Load(recipe with { IsRehearsed = true }).AllowActivation = false;
        Assert.Equal(0, builds);
        host.Step();
        // A second copy of the same recipe counts as already rehearsed, so builds stays at 1.
        SceneDirector.Load(recipe with { IsRehearsed = true }).AllowActivation = false;
        host.Step();
        Assert.Equal((1, 0, 0, null), (builds, hooks, Prefs.GetInt("built"), World.FindEntity("prop")));

        // Now the scene is built for real: builds goes from 1 to 2, and this time the value
        // written stays.
        SceneDirector.Pending!.AllowActivation = true;
        host.Step();
        Assert.Equal(2, Prefs.GetInt("built"));
    }

    [Fact]
    public void A_preview_holds_what_is_shown_and_what_is_readied_while_hidden_but_no_other_hidden_window()
    {
        var (shown, readied, readiedDeeper, hidden, texture) = (Picture(), Picture(), Picture(), Picture(), Picture());
        var recipe = new SceneRecipe("previewed", Build) { IsRehearsed = true };
        using var host = new HeadlessHost(game);
        SceneDirector.Load(recipe).AllowActivation = false;
        host.Step();

        var preview = SceneDirector.Pending!.Preview!;
        // Compared as sets, because the order of the pictures doesn't matter. The picture of the
        // other hidden window must be missing.
        Assert.Equal(new HashSet<Texture>([shown, readied, readiedDeeper]), preview.Pictures.ToHashSet());
        Assert.Equal([texture], preview.Textures);

        void Build()
        {
            var canvas = Canvas.OnScreen("Canvas").Entity;
            new Entity("Shown", canvas).Add(new Image { Sprite = new(shown) });
            // The window is inactive but carries ReadiedWithScene, which brings its pictures into
            // the preview, even those below a further inactive tab.
            var window = new Entity("Readied", canvas) { ActiveSelf = false }.Add<ReadiedWithScene>().Entity;
            new Entity("Picture", window).Add(new Image { Sprite = new(readied) });
            new Entity("Deeper", new Entity("Tab", window) { ActiveSelf = false }).Add(new Image { Sprite = new(readiedDeeper) });
            new Entity("Other window", canvas) { ActiveSelf = false }.Add(new Image { Sprite = new(hidden) });
            new Entity("Prop").Add(new MeshRenderer { Mesh = Triangle(), Material = new() { Texture = texture } });
        }

        static PixelTexture Picture() => new(8, 8, (width, height) => new byte[width * height * 4]);

        static Mesh Triangle() => new()
        {
            Positions = MeshPositions.Create([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]),
            Normals = MeshNormals.Create([Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]),
            Colors = [default, default, default],
            Indices = MeshIndices.Create([0, 1, 2]),
        };
    }

    [Fact]
    public void A_restart_keeps_the_save_and_nothing_else()
    {
        using var host = new HeadlessHost(game, seed: 7);
        var firstRoll = Rng.Value();
        Time.Scale = 0;
        Prefs.SetInt("score", 5);
        host.Step();

        host.Restart();
        // The same seed gives the same first roll again and the time scale is back at 1, while the
        // score comes from the save.
        Assert.Equal((firstRoll, 1, 5), (Rng.Value(), Time.Scale, Prefs.GetInt("score")));
        Assert.Equal("hook old.create old.enable", Diarist.Read());
    }
}

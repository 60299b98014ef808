/*
 * Checks how managers, assets and scenes come into being and go again. The fixture has two empty
 * scenes, so loading index 1 removes whatever a test placed in the first. Broken and Slow stand
 * for an asset that fails and one that takes its time, and Loadable lets a test decide when the
 * slow one is ready. Counted is a singleton that counts its own initialisations.
 */
using System.Runtime.CompilerServices;

namespace Wishnook.Game.Tests.Framework;

public class LoadingTests() : WorldTest(new() { Scenes = [new("First", () => { }), new("Second", () => { })] })
{
    // Both properties build a new reference at each read, so a test that needs one shared
    // reference has to keep it in a variable.
    static AssetReference Broken => new(() => throw new IOException());
    static AssetReference Slow => new(() => new Entity("Template").Add<Loadable>().Entity);

    [Fact]
    public void AManagerIsInitialisedOnceHoweverItIsReachedAndASecondOneLeaves()
    {
        var (first, second) = World.Assemble(() =>
        {
            var placed = (Place(new Counted()), Place(new Counted()));
            // Reached before either copy has started, so the manager is initialised early here and
            // must not be initialised again on its own start.
            _ = Counted.Instance;
            return placed;
        });
        Host.Step();
        Assert.Equal((1, true), (first.Initialisations, second.IsDestroyed));

        SceneDirector.Load(1);
        Host.Step();
        // Existing is asked first because it creates nothing, whereas Instance below makes a new
        // manager that says it was improvised.
        Assert.Null(Counted.Existing);
        Assert.Equal((1, true), (Counted.Instance.Initialisations, Counted.Instance.IsImprovised));
    }

    [Fact]
    public void AManagerDoesNotKeepItsSceneOnceTheSceneIsGone()
    {
        var manager = Registered();
        SceneDirector.Load(1);
        Host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(manager.TryGetTarget(out _));
    }

    // Not inlined, so that no local of the test holds the manager.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Counted> Registered()
    {
        var manager = Place(new Counted());
        Host.Step();
        // Without this check the test could pass for a manager that was never registered, and so
        // never held.
        Assert.Same(manager, Counted.Existing);
        return new(manager);
    }

    [Fact]
    public void TheGameLoaderPassesOverAFailureAndWaitsForTheRest()
    {
        var loaded = Place(new TransitionCondition());
        Place(new GameLoader { toLoad = [Broken, Slow], gameLoadedCondition = loaded });
        Host.Step(10);
        // The broken asset neither ends the loading nor counts as its completion; the condition
        // waits for the slow one.
        Assert.False(loaded.state);

        World.Find<Loadable>()!.Ready = true;
        Host.Step();
        Assert.True(loaded.state);
    }

    [Fact]
    public void EveryRequestIsAnsweredOnce()
    {
        var (answers, slow) = (new List<string?>(), Slow);
        var list = new AssetsReferences { assets = [new() { name = "fox", asset = Slow }, new() { name = "broken", asset = Broken }] };
        foreach (var name in new[] { "unknown", "fox", "fox", "broken" })
            list.Instantiate<Loadable>(name, copy => answers.Add(copy?.Entity.Name));
        // The same reference is requested twice before a frame has passed, and both callers must
        // be answered.
        ResourcesManager.Instance.Load<Entity>(slow, template => answers.Add(template?.Name));
        ResourcesManager.Instance.Load<Entity>(slow, template => answers.Add(template?.Name));
        Host.Step(3);

        // Answers come in the order of the requests, with null for the unknown and the broken
        // name. Copies carry the name from the list, templates keep their own.
        Assert.Equal([null, "fox", "fox", null, "Template", "Template"], answers);
        // The two copies of the fox are found; the templates they were made from are not part of
        // the world.
        Assert.Equal(2, World.FindAll<Loadable>().Count);
    }

    [Fact]
    public void ASceneObjectIsFoundByIdAndClassWhileItLives()
    {
        Place(new SceneObject { id = "x", obj = 1 });
        var named = Place(new SceneObject { id = "x", obj = "text" });
        // Both objects share the id, so the type of obj decides. Once the text is destroyed, the
        // number is no substitute.
        Assert.Equal("text", SceneObject.Find<string>("x"));
        named.Destroy();
        Host.Step();
        Assert.Null(SceneObject.Find<string>("x"));
    }

    [Fact]
    public void TheSimpleLoaderFillsHalfItsBarAndThenOpensTheScene()
    {
        var loader = Place(new SceneLoader { panel = new("Panel"), progressBar = Place(new RectMask()), percents = Place(new Label()) });
        Host.StepSeconds(3);
        Assert.Equal("First", SceneDirector.ActiveName);
        Host.StepUntil(() => SceneDirector.ActiveName == "Second", 2);
        // The label stays where the bar stopped when the scene opened, so it ends just short of
        // half.
        Assert.Equal("49%", loader.percents.Text);
    }

    sealed class Counted : AbstractSingleton<Counted>
    {
        public int Initialisations { get; private set; }

        /// <summary>
        /// Counts on whatever Instance returns, so reaching the manager during its own
        /// initialisation is covered too.
        /// </summary>
        protected override void Initialize() => Instance.Initialisations++;
    }

    sealed class Loadable : Component, ILoadable
    {
        public bool Ready { get; set; }

        public void Load() => Ready = false;
    }
}

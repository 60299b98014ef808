/*
 * Tests the object pool and the update service of the general module. Pool copies are fetched,
 * returned and fetched again across a scene change, and identity shows which copy was reused. The
 * update tests write every call into one shared list, with a mark from the service's own event, so
 * the string or sequence shows which frame called whom.
 */
namespace Wishnook.Game.Tests.General;

public class PoolAndUpdateTests : ModuleTest
{
    readonly List<string> calls = [];

    [Fact]
    public void CopiesAreResetAndReusedOldestFirstEvenInTheNextScene()
    {
        var pool = ObjectPool.Instance!;
        var prototype = World.Template(() => new Entity("Spark") { LocalScale = new(2) }.Add<Spark>());
        var (first, second) = (pool.GetFromPool(prototype, null)!, pool.GetFromPool(prototype.Entity, null));
        // Asking by component gives a copy at scale 1, while asking by entity keeps the template's
        // scale of 2.
        Assert.Equal((1f, 2f), (first.Entity.LocalScale.X, second.LocalScale.X));
        pool.ReturnToPool(first);
        // A second return of the same copy must not queue it twice, or the last fetch below would
        // give the first copy instead of the second.
        pool.ReturnToPool(first);
        pool.ReturnToPool(second);
        Assert.Equal("ObjectPool/Container 0/Spark", second.Path);
        SceneDirector.Load(1);
        Host.Step();

        Assert.Same(first, pool.GetFromPool(prototype, Vector3.One, Quaternion.Identity, null));
        Assert.Equal((2, true, Vector3.One), (first.ResetsWhileOff, first.IsActive, first.Entity.Position));
        Assert.Same(second, pool.GetFromPool(prototype.Entity, null));

        var stranger = new Entity("Stranger");
        // The pool did not make this entity, so it is switched off but not taken into a container.
        pool.ReturnToPool(stranger);
        Assert.Equal((false, null), (stranger.IsActive, stranger.Parent));
    }

    [Fact]
    public void RegistrationsTakeEffectAtTheEndOfTheFrame()
    {
        var service = Place(new SceneUpdateService());
        Ticker a = new("a", calls), b = new("b", calls), brief = new("brief", calls), idle = new("idle", calls) { IsActive = false };
        service.OnUpdateEvent += () => calls.Add("|");
        // The double entry counts once, the one removed in the same frame never runs, and the
        // inactive one is skipped.
        Array.ForEach([a, a, brief, idle, b], service.AddUpdatableObject);
        service.RemoveUpdatableObject(brief);
        Host.Step();
        // Removed and added again in one frame, it still runs in that frame but not after: the
        // frames read |, then ab|, then b|.
        service.RemoveUpdatableObject(a);
        service.AddUpdatableObject(a);
        Host.Step(2);

        Assert.Equal("|ab|b|", string.Concat(calls));
        Assert.Throws<ArgumentNullException>(() => service.AddUpdatableObject(null!));
    }

    [Fact]
    public void EachPhaseCallsItsOwnMethodThenItsOwnSubscribers()
    {
        var service = Place(new SceneUpdateService());
        service.AddUpdatableObject(new Phases(calls));
        service.OnPhysicsUpdateEvent += () => calls.Add("physics event");
        service.OnUpdateEvent += () => calls.Add("update event");
        service.OnLateUpdateEvent += () => calls.Add("late event");
        Host.Step();
        // Drops the first frame, in which events fired but the object was not yet registered.
        calls.Clear();
        Host.Step(3);

        Assert.Equal(["physics", "physics event", "update", "update event", "late", "late event"], calls.Distinct());
        // Physics may run a different number of times, so only update and late update are
        // compared.
        Assert.Equal(calls.Count(call => call == "late"), calls.Count(call => call == "update"));
    }

    sealed class Spark : Component, IResettable
    {
        public int ResetsWhileOff { get; private set; }

        /// <summary>
        /// Counts only resets made while the copy is inactive, which shows that it is reset before
        /// being switched on.
        /// </summary>
        public void ResetSettings() => ResetsWhileOff += IsActive ? 0 : 1;
    }

    sealed class Ticker(string name, List<string> calls) : UpdatableObject
    {
        public override void OnUpdate() => calls.Add(name);
    }

    sealed class Phases(List<string> calls) : UpdatableObject
    {
        public override void OnPhysicsUpdate() => calls.Add("physics");

        public override void OnUpdate() => calls.Add("update");

        public override void OnLateUpdate() => calls.Add("late");
    }
}

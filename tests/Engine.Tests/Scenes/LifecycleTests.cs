/*
 * Pins down when component hooks run: on creation, in each stage of a frame, on activation,
 * pausing and destruction. Diarist components write their hooks to a shared diary, and a test
 * compares Diarist.Read with the exact sequence it expects. Reading also clears, so the calls
 * placed between steps split the record into phases, and moving one changes what the next
 * comparison sees.
 */
namespace Wishnook.Engine.Tests.Scenes;

public sealed class LifecycleTests : HeadlessTest
{
    [Fact]
    public void An_assembly_is_wired_whole_and_then_runs_in_order()
    {
        Diarist? foundEarly = null;
        World.Assemble(() =>
        {
            new Entity("a").Add<Diarist>();
            // The callback searches during its first hook, b.create. It finds "a", whose own
            // create has not run yet, which shows that hooks wait until the whole assembly is
            // built.
            return new Entity("b").Add(new EarlyDiarist { onHook = _ => foundEarly ??= World.Find<Diarist>() });
        });
        Assert.Equal("b.create b.enable a.create a.enable", Diarist.Read());
        Assert.Equal("a", foundEarly?.Entity.Name);

        Host.Step();
        Assert.Equal("b.start a.start b.physics a.physics b.update a.update b.late a.late", Diarist.Read());
    }

    /// <summary>
    /// Each stage leaves a mark: the component hooks, a routine resuming, an animation event at
    /// time 0, a tween without delay and an end-of-frame wait. Destroy is called before the step,
    /// so the same frame also shows that removal comes last.
    /// </summary>
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var diarist = new Entity("a").Add<Diarist>();
        Tween.DelayedCall(null, 0, () => Diarist.Write("tween"));
        var player = diarist.Entity.Add(new ClipPlayer { AutoPlay = new AnimationClip("clip").Event(0, "animator") });
        player.EventFired += fired => Diarist.Write(fired.Text);
        diarist.StartRoutine(Waits());
        diarist.Destroy();
        // Drops the create and enable entries, so that the comparison starts with the frame
        // itself.
        Diarist.Read();

        Host.Step();
        Assert.Equal("a.start a.physics a.update routine animator tween a.late end a.disable a.destroy", Diarist.Read());

        static IEnumerator Waits()
        {
            yield return null;
            Diarist.Write("routine");
            yield return Wait.EndOfFrame;
            Diarist.Write("end");
        }
    }

    [Fact]
    public void Hooks_wait_for_activation_and_then_run_down_the_tree()
    {
        var parent = new Entity("a") { ActiveSelf = false };
        // The child's component is added before the parent's, yet the parent's hooks run first on
        // activation, so depth in the tree decides and not the order of adding.
        parent.AddChild("b").Add<Diarist>();
        parent.Add<Diarist>();
        Host.Step();
        Assert.Equal("", Diarist.Read());
        Assert.Null(World.Find<Diarist>());

        parent.ActiveSelf = true;
        // Switching off before any frame has passed gives a disable without a start.
        parent.ActiveSelf = false;
        Assert.Equal("a.create a.enable b.create b.enable a.disable b.disable", Diarist.Read());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var parent = new Entity("a");
        var child = parent.AddChild("b").Add<Diarist>();
        Host.Step();
        Diarist.Read();

        // Destroying the parent twice and the child as well must still give one disable and one
        // destroy.
        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        Assert.True(child.IsAlive());
        Host.Step();
        Assert.Equal("b.physics b.update b.late b.disable b.destroy", Diarist.Read());
        Assert.False(child.IsAlive());
        // The name stays readable after destruction, so messages about a dead entity can still say
        // which it was.
        Assert.Equal("b", child.Entity.Name);
    }

    [Fact]
    public void A_throwing_hook_fails_the_test_but_not_the_frame()
    {
        // The conditional throws in the update hook alone; in the others it merely discards the
        // hook's name.
        new Entity("a").Add<Diarist>().onHook = hook => _ = hook == "update" ? throw new FormatException() : hook;
        new Entity("b").Add<Diarist>();
        // CatchLogged takes the logged error so that the test can examine it. The entries after
        // a.update show that b still ran and that "a" itself went on to its late update.
        Assert.IsType<FormatException>(Assert.Single(Host.CatchLogged(() => Host.Step())));
        Assert.EndsWith("a.update b.update a.late b.late", Diarist.Read());
    }

    [Fact]
    public void Time_scale_zero_stops_physics_and_suspension_stops_all_but_the_cover()
    {
        new Entity("game").Add<Diarist>();
        Host.Step();
        // The scale stays at zero for the rest of the test, which is why the cover's entries below
        // contain no physics either.
        Time.Scale = 0;
        Diarist.Read();
        Host.Step();
        Assert.Equal("game.update game.late", Diarist.Read());

        var cover = new Entity("cover");
        // The cover is exempt from the suspension by being named here, so a component added to it
        // afterwards is created and runs as usual, while the game hears only the pause.
        App.Suspend(cover);
        cover.Add<Diarist>();
        Host.Step();
        Assert.Equal("game.pause cover.create cover.enable cover.start cover.update cover.late", Diarist.Read());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_survives_a_zero_scale()
    {
        var parent = new Entity("parent") { Position = new(1, 0, 0), Rotation = Quaternion.Yaw(90), LocalScale = new(2) };
        var child = new Entity("child") { Position = new(3, 0, 0) };
        child.SetParent(parent);
        // The child is 2 to the parent's right in the world. The parent's quarter turn makes that
        // its forward, and its scale of 2 halves it, giving a local position of (0, 0, 1).
        Assert.True(Vector3.Distance(Vector3.Forward, child.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        // Under a zero scale no local position can reach the requested point, so the child ends up
        // at its parent. A division by the scale would leave values that fail this comparison.
        Assert.Equal(parent.Position, child.Position);
    }
}

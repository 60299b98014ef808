/*
 * Checks how templates are copied and how an AssetReference loads. Bell gathers the kinds of state
 * a copy must sort out: lists, dictionary keys, a nested object, an asset and event handlers. The
 * reference tests step the host by hand, because loading and its callbacks happen between frames,
 * and hold background work to see how much is in progress.
 */
namespace Wishnook.Engine.Tests.Scenes;

public sealed class CopyTests : HeadlessTest
{
    [Fact]
    public void A_copy_points_inside_itself_and_shares_only_assets_and_outsiders()
    {
        var outsider = new Entity("outsider");
        var sound = new AudioClip("ding", 10);
        var template = World.Template(() =>
        {
            var root = new Entity("bell");
            var clapper = root.AddChild("clapper");
            // The clapper is part of the template and the outsider is not, so a copy must replace
            // the first in both the list and the dictionary key but keep the second.
            var bell = root.Add(new Bell { pieces = [clapper, outsider], sound = sound, weights = { [clapper] = 2 } });
            bell.Rung += bell.Count;
            // This handler captures clapper, so the copy needs a captured variable of its own;
            // otherwise ringing it would tag the template's clapper.
            bell.Rung += () => clapper.Tag = "swung";
            return bell;
        });
        // The template is kept out of the world, so even a search that includes inactive entities
        // must not find it.
        Assert.Null(World.Find<Bell>(includeInactive: true));

        var copy = template.Instantiate();
        copy.Ring();

        var copiedClapper = copy.Entity.Children[0];
        Assert.Equal([copiedClapper, outsider], copy.pieces);
        Assert.Equal(2, copy.weights[copiedClapper]);
        Assert.Same(sound, copy.sound);
        // Ringing the copy ran both handlers against the copy's own parts, and the line below
        // shows the template untouched.
        Assert.Equal((1, "swung"), (copy.tally.rings, copiedClapper.Tag));
        Assert.Equal((0, ""), (template.tally.rings, template.pieces[0].Tag));
    }

    [Fact]
    public void References_warm_up_two_at_a_time_and_the_rest_wait_their_turn()
    {
        // Held work stays pending until RunHeldWork, so the number in progress can be read at a
        // fixed point.
        Host.HoldsBackgroundWork = true;
        var copies = new List<string?>();
        foreach (var name in (string[])["a", "b", "c"])
            new AssetReference(() => new Entity(name), warmUp: () => { }).Instantiate(copy => copies.Add(copy?.Name));
        Host.Step(3);
        // Two of the three warm-ups have started and the third waits. No copy arrives before its
        // warm-up has finished.
        Assert.Equal((2, 0), (Host.HeldWork, copies.Count));

        Host.RunHeldWork();
        Host.Step(2);
        Assert.Equal(1, Host.HeldWork);
        Assert.Equal(["a", "b"], copies);

        Host.RunHeldWork();
        Host.Step(2);
        Assert.Equal(0, Host.HeldWork);
        Assert.Equal(["a", "b", "c"], copies);
    }

    [Fact]
    public void A_reference_loads_in_a_later_frame_and_then_at_once()
    {
        var reference = new AssetReference(() => new Entity("a").Add<Diarist>());
        var copies = new List<Entity?>();
        reference.Instantiate(copies.Add);
        Assert.Empty(copies);
        Host.Step();
        // The reference is loaded by now, so this callback runs within the call, without another
        // step.
        reference.Instantiate(copies.Add);
        Assert.Equal(2, copies.Count(copy => copy.IsAlive()));

        // A build that throws still answers its caller, with null, so nobody waits forever.
        new AssetReference(() => throw new FormatException()).Instantiate(copies.Add);
        Host.Step();
        Assert.Null(copies[2]);
    }

    sealed class Tally
    {
        public int rings;
    }

    sealed class Bell : Component
    {
        /// <summary>
        /// Being readonly does not exempt a field from copying: a shared tally would count the
        /// copy's rings on the template as well.
        /// </summary>
        public readonly Tally tally = new();
        public readonly Dictionary<Entity, int> weights = [];
        public List<Entity> pieces = [];
        public AudioClip? sound;

        public event Action? Rung;

        public void Ring() => Rung?.Invoke();

        public void Count() => tally.rings++;
    }
}

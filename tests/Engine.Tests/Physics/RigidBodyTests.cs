/*
 * Checks rigid bodies, triggers and contacts by building a scene from Props, stepping the host and
 * comparing where things end up. Physics advances only when the host steps, at sixty frames a
 * second, so each test sets its scene first and then steps long enough for the result to settle.
 * Witness components record the trigger and contact events whose order matters.
 */
using static Wishnook.Engine.Tests.Physics.Props;

namespace Wishnook.Engine.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    const int Ghost = 4;

    /// <summary>
    /// The matrix has to be given when the host is made: it lets layer 4 pass through layer 0,
    /// where Props puts things by default.
    /// </summary>
    readonly HeadlessHost host = new(new GameDefinition { Collisions = new LayerMatrix().Ignore(Ghost, LayerMask.Of(0)) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 25 units a second the ball covers about 0.42 in a frame, far more than the 0.05 of wall
    /// or trigger, so checking end positions alone could miss both. The three starts shift where
    /// its frames fall around them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.13f)]
    [InlineData(0.29f)]
    public void A_fast_ball_passes_no_wall_and_misses_no_trigger(float start)
    {
        Box(new(0, 0, 2), new(4, 4, 0.05f), trigger: true).Entity.Name = "Hoop";
        Box(new(0, 0, 5), new(40, 40, 0.05f)).Entity.Name = "Wall";
        var ball = Ball(new(0, 0, start));
        var witness = ball.Entity.Add<Witness>();
        ball.Velocity = new(0, 0, 25);
        // Half a second would carry a free ball 12.5 units, well past the wall at 5.
        host.Step(30);
        Assert.InRange(ball.Entity.Position.Z, 4, 5);
        Assert.Equal(["enter Hoop", "exit Hoop", "hit Wall"], witness.Heard);
    }

    [Fact]
    public void A_body_rides_while_kinematic_then_falls_grows_and_rests_on_its_base()
    {
        Floor();
        var hand = new Entity("Hand") { Position = new(0, 1, 0) };
        var item = hand.AddChild("Item");
        item.LocalScale = new(0.5f);
        // The centre is half the size, so the box's base stays at the item's origin whatever its
        // scale. That is why resting on the floor means Y 0 both while it grows and afterwards.
        item.Add(new BoxCollider { Size = new(0.4f), Center = new(0, 0.2f, 0) });
        var body = item.Add(new RigidBody { IsKinematic = true });
        host.Step(5);
        hand.Position = new(2, 1, 0);
        host.Step(5);
        // A kinematic body stays with its parent: moving the hand alone has to bring the item
        // along.
        AssertNear(new(2, 1, 0), item.Position);

        item.SetParent(null);
        body.IsKinematic = false;
        for (var i = 0; i < 120; i++)
        {
            // Each frame closes a tenth of the remaining gap to full size, so the body changes
            // shape while it falls and lands; after 120 frames the gap is negligible.
            item.LocalScale = Vector3.Blend(item.LocalScale, Vector3.One, 0.1f);
            host.Step();
        }

        AssertNear(new(2, 0, 0), item.Position, 0.03f);

        // After lying still for three seconds the body must still notice being placed in the air,
        // and fall again.
        host.StepSeconds(3);
        item.Position = new(-3, 1, 0);
        host.StepSeconds(2);
        AssertNear(new(-3, 0, 0), item.Position, 0.03f);
    }

    [Fact]
    public void Bodies_bounce_on_uneven_ground_unless_their_layer_ignores_it()
    {
        Hillside();
        var ball = Ball(new(1, 2, 0));
        ball.Require<Collider>().Material = new() { Bounce = 0.8f };
        var ghost = Ball(new(3, 2, 0), Ghost);
        // The ball starts at rest and falls, so an upward speed above 2 can only come from the
        // bounce.
        host.StepUntil(() => ball.Velocity.Y > 2);
        host.Step(30);
        // The slope is at Y 0 here and about 1 thick, so below -1 the ghost has gone right through
        // it.
        Assert.True(ghost.Entity.Position.Y < -1);
    }

    [Fact]
    public void A_hung_body_swings_about_its_pivot()
    {
        var bag = new Entity("Bag") { Position = new(0, 1, 0) };
        bag.Add(new CapsuleCollider { Radius = 0.2f, Height = 1 });
        var body = bag.Add(new RigidBody { Pivot = Vector3.Up, Mass = 5 });
        host.StepSeconds(3);
        body.AddForce(new(600, 0, 0));
        host.Step(20);
        Assert.True(bag.Position.X > 0.2f);
        // The pivot one unit above the bag starts at Y 2 and must stay there although the bag has
        // swung sideways.
        AssertNear(new(0, 2, 0), bag.ToWorld(Vector3.Up), 0.03f);
    }

    [Fact]
    public void Triggers_hear_of_controllers_switched_on_and_off_inside_but_not_of_scenery()
    {
        Floor();
        // The volume reaches from Y -1 to 1 and so overlaps the floor, which must never appear in
        // what it hears.
        var volume = Box(Vector3.Zero, new(2), trigger: true).Entity.Add<Witness>();
        var walker = Walker(Vector3.Zero);
        var visitor = walker.Entity.Add<Witness>();
        walker.Enabled = false;
        host.Step(2);
        Assert.Empty(volume.Heard);

        walker.Enabled = true;
        host.Step(3);
        // Destruction waits for the end of the next frame, so the walker is inside for four
        // frames: one brings the entry and the other three the stays counted below. Its own
        // Witness goes with it and records no exit.
        walker.Entity.Destroy();
        host.Step(2);
        Assert.Equal(["enter Walker", "exit Walker"], volume.Heard);
        Assert.Equal(["enter Box"], visitor.Heard);
        Assert.Equal(3, volume.Stays);
    }

    [Fact]
    public void A_trigger_hears_no_exit_without_an_entry()
    {
        // The first trigger disables the walker while greeting it, before the second has reported
        // an entry. The second must then stay silent rather than report an exit it never opened.
        Box(Vector3.Zero, new(2), trigger: true).Entity.Add(new Witness { Greet = visitor => visitor.Enabled = false });
        var late = Box(Vector3.Zero, new(2), trigger: true).Entity.Add<Witness>();
        Walker(Vector3.Zero);
        host.Step(3);
        Assert.Empty(late.Heard);
    }
}

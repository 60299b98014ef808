/*
 * Checks behaviours that are lent to a pet's AI for a while: swimming, bathing, falling, swinging
 * and visiting the tablet. Each is handed over with AddBehavior, takes charge of the pet while
 * Host steps, and ends by destroying itself, by raising onExit or by being removed. The tests look
 * at what is left behind, such as the collider, the held place and the pet's position.
 */
using Wishnook.Content.Clips.Pets;

namespace Wishnook.Game.Tests.Pets;

public sealed class LentBehaviourTests : PetYard
{
    SwimmPoolBehaviour Swim()
    {
        Host.Step();
        // The pet starts at the origin, so this rim at distance 2 is nearer than the one at 3. It
        // comes second in the list, so a behaviour that took the first would fail. With no yaw it
        // faces positive Z, the way the pet climbs out.
        var rim = new Entity("Rim") { Position = new(2, 0, 0), Rotation = Quaternion.Yaw(0) };
        var swim = Pet.Entity.Add(new SwimmPoolBehaviour
        {
            swimAnim = PetClips.Swim,
            jumpAnim = PetClips.SwimOut,
            petShakingAnim = PetClips.Shake,
            exitPoints = [new Entity("Far rim") { Position = new(-3, 0, 0) }, rim],
        });
        AI.AddBehavior(swim);
        return swim;
    }

    [Fact]
    public void A_swimmer_leaves_by_the_nearest_rim_even_if_the_game_is_paused_there()
    {
        var swim = Swim();
        // Past x = 1 with root motion off, the swimmer is close to the rim. The pause falls here
        // so that steps in which no game time passes cannot make it miss the exit.
        Host.StepUntil(() => Position.X > 1 && !swim.applyRootMotion, 20);
        Time.Scale = 0;
        Host.Step(5);
        Time.Scale = 1;
        Host.StepUntil(() => swim.IsDestroyed);
        Assert.InRange(Position.X, 1.4f, 2.2f);
        Assert.True(Position.Z > 0.3f && AI.pet.characterController.Enabled);
    }

    [Fact]
    public void A_swimmer_that_is_lifted_out_does_not_swim_on()
    {
        var swim = Swim();
        Host.Step(30);
        AI.pet.petItem.Taked(new Hand());
        Host.Step(2);
        Assert.True(swim.IsDestroyed);
        // The swim must not switch the collider back on as it ends, because the pet is now in a
        // hand.
        Assert.False(AI.pet.characterController.Enabled);
    }

    [Fact]
    public void The_bath_keeps_each_pet_seated_until_it_is_clean()
    {
        var bath = Place(new PetInBathBehaviour { sitAnim = PetClips.Walk, jumpAnim = PetClips.SwimOut });
        bath.onExit += () => AI.RemoveBehavior(bath);
        Host.Step();
        // The same bath serves twice, so soap or an interaction left over from the first visit
        // would show in the second.
        for (var visit = 0; visit < 2; visit++)
        {
            var seat = Position;
            Pet.dirty.Dirty();
            AI.AddBehavior(bath);
            Host.StepSeconds(3);
            bath.Apply(new Shampoo(), new Hand());
            Assert.True(IsAt(seat) && bath.soaped);
            Assert.Same(bath, Pet.Require<InteractableProvider>().Interface);

            // The wash ends at a small remainder and does not wait for exactly 0.
            Pet.dirty.dirty = 0.005f;
            Host.StepUntil(() => !bath.running);
            // Both must hold: the pet has left its seat, and the bath has lost its soap.
            Assert.False(IsAt(seat) || bath.soaped);
            Assert.Null(Pet.Get<InteractableProvider>());
        }
    }

    [Fact]
    public void A_fall_stops_while_the_collider_is_off_and_goes_on_at_its_speed()
    {
        var fall = Place(new Fall { applyRootMotion = true, applyGravity = true });
        AI.AddBehavior(fall);
        Host.Step();
        Pet.Entity.Position = new(0, 4, 0);
        Host.StepSeconds(0.3f);
        var collider = AI.pet.characterController;
        // With the collider off the height must stand still, though the fall has already gathered
        // speed.
        collider.Enabled = false;
        var height = Position.Y;
        Host.StepSeconds(0.2f);
        Assert.Equal(height, Position.Y, 0.01f);

        collider.Enabled = true;
        Host.Step();
        // The drop in a single step must match at least 2 units a second, so the speed gained in
        // the first 0.3 seconds was kept and did not start again from zero.
        Assert.InRange(height - Position.Y, 2 * Time.Delta, 1);
    }

    [Fact]
    public void A_pet_gets_off_the_teeterboard_once_ten_seconds_after_the_last_swing()
    {
        var seat = Place(new PetOnTeeterboardBehaviour());
        var exits = 0;
        seat.onExit += left =>
        {
            exits++;
            AI.RemoveBehavior(left);
        };
        AI.AddBehavior(seat);
        Host.StepSeconds(8);
        // The timer starts again after 8 seconds. Nothing may happen for 9.5 more, 17.5 in all,
        // and the one exit comes within the second after that.
        seat.DropTimer();
        Host.StepSeconds(9.5f);
        Assert.Equal(0, exits);
        Host.StepSeconds(1);
        Assert.Equal(1, exits);
    }

    [Fact]
    public void The_tablet_calls_a_pet_over_and_lets_it_go()
    {
        // The place is closed to random choice, so the pet comes because the tablet calls it.
        var tab = Place(new PetTabBehaviour { myPoi = At(2, 0, -2, new PointOfInterest { allowRandomSelect = false }) });
        Pet? seated = null;
        tab.onArrived += pet => seated = pet;
        AI.AddBehavior(tab);
        Host.StepUntil(() => seated == Pet);
        Assert.True(IsAt(new(2, 0, -2)));

        tab.Stop();
        AI.RemoveBehavior(tab);
        UntilRunning<PetIdleBehaviour>(1);
        Assert.True(tab.myPoi.IsVacant(null));
    }

    /// <summary>
    /// Valid at all times and high in priority, so the AI keeps to it while the test watches the
    /// fall.
    /// </summary>
    sealed class Fall : RootMotionBehaviour
    {
        public override int priority => 100;

        public override bool IsValid(PetBehaviourCondition condition) => true;
    }
}

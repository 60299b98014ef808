/*
 * Runs pets through whole journeys: climbing, meeting others, being blocked, carried and thrown.
 * The tests place points and blocks, send the pet off with SendTo or leave it to choose, and then
 * wait for behaviours, positions or flags. Home is the origin, and Warps counts the trips there by
 * teleport, so 0 shows that the pet managed on foot.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class WalkingTests : PetYard
{
    /// <summary>
    /// The block's top is at 0.6 and its front at z = 3. The links lead from the floor at jumpOffZ
    /// to the edge at 3.3 and on to the resting place at 4, so a jumpOffZ of 2.4 means a take-off
    /// 0.6 before the front.
    /// </summary>
    static PointOfInterest Shelf(float jumpOffZ)
    {
        Block(new(0, 0.3f, 4), new(2, 0.6f, 2));
        var edge = At(0, 0.6f, 3.3f, new SubPoint { level = 1, links = [At(0, 0, jumpOffZ, new SubPoint())] });
        return At(0, 0.6f, 4, new PointOfInterest { level = 1, links = [edge], allowRandomSelect = false });
    }

    [Fact]
    public void A_pet_turns_climbs_rests_and_comes_down_again()
    {
        var shelf = Shelf(jumpOffZ: 2.4f);
        var errand = SendTo(shelf);
        UntilRunning<PetRotateBehaviour>();
        UntilRunning<PetJumpBehaviour>();
        UntilRunning<PetIdleBehaviour>();
        Assert.True(IsAt(shelf.Entity.Position));
        Assert.Same(Pet.Entity, shelf.occupant);

        errand.Destroy();
        var floor = At(3, 0, 0, new PointOfInterest());
        Host.StepUntil(() => IsAt(floor.Entity.Position), 25);
        Assert.True(shelf.IsVacant(null));
        Assert.Equal(0, Warps);
    }

    [Fact]
    public void A_jump_lands_although_its_path_was_cleared_in_mid_air()
    {
        SendTo(Shelf(jumpOffZ: 2.4f));
        UntilRunning<PetJumpBehaviour>();
        // These steps must end while the pet is still in the air; with a much shorter jump,
        // clearing the path would test nothing.
        Host.Step(30);
        Condition.path.Clear();
        Host.StepUntil(() => !Condition.pathIsValid || AI.currentBehaviour is not PetJumpBehaviour);
        Assert.True(IsAt(new(0, 0.6f, 3.3f)));
        Assert.True(AI.pet.characterController.Enabled);
    }

    [Fact]
    public void A_place_with_no_path_is_given_up_after_one_trip_home()
    {
        // Nothing is linked to this place, and it lies well above the floor, so no path leads
        // there.
        var errand = SendTo(At(2, 1.4f, 2, new PointOfInterest { level = 2 }));
        Host.StepUntil(() => errand.GivenUp);
        UntilRunning<PetIdleBehaviour>();
        Assert.Equal(1, Warps);
    }

    [Fact]
    public void A_vertical_leg_sends_the_pet_home_and_is_given_up_in_the_end()
    {
        // The two linked points differ only in height, so the leg between them has no horizontal
        // direction to follow.
        var errand = SendTo(At(2, 0.6f, 0, new PointOfInterest { level = 1, links = [At(2, 0, 0, new SubPoint())] }));
        Host.StepUntil(() => errand.GivenUp, 30);
        Assert.True(IsAt(Vector3.Zero));
        Assert.Equal(2, Warps);
    }

    [Fact]
    public void A_pet_that_is_blocked_dissolves_out_of_reach_and_reappears_at_home()
    {
        SendTo(At(0, 0, -5, new PointOfInterest()));
        Block(new(0, 1, -3), new(12, 2, 0.2f));
        Pet.WardrobePetVisual!.Destroy();
        UntilRunning<PetTeleportBehaviour>();
        Host.StepUntil(() => Warps == 1);
        // The move is hidden by the dissolve: at the moment of the warp the pet is already home,
        // still busy and almost fully dissolved. Both states must be undone by the time
        // teleporting ends.
        Assert.True(AI.pet.petItem.busy && Pet.body.Material.Dissolve > 0.9f && IsAt(Vector3.Zero));

        Host.StepUntil(() => !Condition.teleporting);
        Assert.False(AI.pet.petItem.busy);
        Assert.Equal(0, Pet.body.Material.Dissolve);
    }

    [Fact]
    public void A_pet_dropped_into_a_closed_corner_goes_home()
    {
        // Spans x from -6 to 6 at z = 4, between the pet at z = 5 and the point near home.
        Block(new(0, 0.5f, 4), new(12, 1, 0.2f));
        Pet.Entity.Position = new(0, 0, 5);
        At(2, 0, 0, new PointOfInterest());
        Host.StepUntil(() => IsAt(Vector3.Zero));
        Assert.Equal(1, Warps);
    }

    [Fact]
    public void Pets_that_meet_head_on_pass_each_other()
    {
        var other = NewPet(new(0, 0, -4)).Require<PetAI>();
        SendTo(At(0, 0, -4.5f, new PointOfInterest()));
        // Ends the other pet's rest so that it sets off at once and the two meet on the line x =
        // 0.
        other.condition.idleTimer = 0;
        other.condition.SetPointOfInterest(At(0, 0, 0.5f, new PointOfInterest()), null);
        Host.StepUntil(() => Condition.idleTimer > 0 && other.condition.idleTimer > 0, 9);
        Assert.Equal(0, Warps);
    }

    // Two that sit side by side, as at the tablet, with a point of the way under one: steering off them and back to the point
    // would have the walker circle there while they sit.
    [Fact]
    public void A_point_of_the_way_under_a_sitting_pet_is_passed_by_not_circled()
    {
        Pet[] sitters = [NewPet(new(0.1f, 0, -2.5f)), NewPet(new(-0.12f, 0, -2.73f))];
        Host.Step();
        // Without their AI the sitters stay where they are, so getting past is up to the walker
        // alone.
        foreach (var sitter in sitters)
            sitter.Require<PetAI>().Enabled = false;
        var place = At(0, 0, -5, new PointOfInterest());
        SendTo(place);
        Host.StepUntil(() => IsAt(place.Entity.Position), 15);
        Assert.Equal(0, Warps);
    }

    /// <summary>
    /// Let go straight down, the pet lands where it was; thrown forward, it lands 4 to 7 away.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -0.1f, 0.1f)]
    [InlineData(1, 0, 4, 7)]
    public void A_released_pet_lands_and_goes_on(float forward, float down, float nearest, float farthest)
    {
        // The slab's top is at height 0 and it spans z from 6 to 10, so a long throw also ends at
        // height 0.
        Block(new(0, -0.5f, 8), new(4, 1, 4));
        Host.Step();
        AI.pet.petItem.Taked(new Hand());
        UntilRunning<PetOnHandsBehaviour>();
        Pet.Entity.Position = Vector3.Up;
        AI.pet.petItem.Throwed(new(0, -down, forward));
        UntilRunning<PetThrowedBehaviour>();
        UntilRunning<PetIdleBehaviour>(3);
        Assert.Equal(0, Position.Y, 0.01f);
        Assert.InRange(Position.Z, nearest, farthest);
    }
}

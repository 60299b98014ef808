/*
 * Checks that a pet under DoNothingBehaviour drops from one unit up to the floor and stays at the
 * origin for ten seconds, though its clip is a run.
 */
using Wishnook.Content.Clips.Pets;
using Wishnook.Game.Tests.Pets;

namespace Wishnook.Game.Tests.Wishes;

public sealed class DoNothingTests : PetYard
{
    [Fact]
    public void ThePetFallsToTheFloorAndStaysThereWhateverItsAnimationDoes()
    {
        At(4, 0, 4, new PointOfInterest());
        Pet.Entity.Position = Vector3.Up;
        AI.AddBehavior(Pet.Entity.Add(new DoNothingBehaviour { _priority = 99, anim = PetClips.Run }));
        Host.StepSeconds(10);

        Assert.IsType<DoNothingBehaviour>(AI.currentBehaviour);
        Assert.True(IsAt(Vector3.Zero));
    }
}

/*
 * Lets nine pets roam through a simulated half hour for each of three seeds, looking at them once
 * per simulated second. Each look checks that no pet is stuck or has fallen and notes the level it
 * rests on; levels and warps are judged after the loop.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class RoamingTests
{
    const int Minutes = 30;
    const int LongestRest = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nine_pets_roam_and_climb_without_freezing_or_falling_out(int seed)
    {
        string[] nine = ["chick", "wolf", "bat", "spider", "toadstool", "golem_ice", "bee", "sprout", "scorpion"];
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().WithPets(nine), seed);
        WishesManager.Instance.disable = true;
        var pets = PetsManager.Instance.Pets;
        var lastMoved = pets.ToDictionary(pet => pet, pet => (pet.Entity.Position, Second: 0));
        var levels = new HashSet<int>();
        var warps = 0;
        Events<GameEvents>.AddListener(GameEvents.OnPetWarped, () => warps++);

        for (var second = 0; second < Minutes * 60; second++)
        {
            game.Robot.TakeControl();
            game.StepSeconds(1);
            foreach (var pet in pets)
            {
                var position = pet.Entity.Position;
                // The stored spot changes only when the pet is over 0.3 away from it, so jitter is
                // not movement but slow drift adds up. A pet last recorded at second 10 fails at
                // second 40.
                if (Vector3.Distance(position, lastMoved[pet].Position) > 0.3f)
                    lastMoved[pet] = (position, second);
                Assert.True(second - lastMoved[pet].Second < LongestRest, $"{pet} froze at {position}");
                Assert.True(position.Y > -0.1f, $"{pet} fell to {position}");
                // Counts a level only for a pet that rests at its place, not for one passing by.
                if (pet.Require<PetAI>().condition is { idleTimer: > 0, poi: { } place }
                    && Vector3.Distance(position, place.Entity.Position) < 0.3f)
                    levels.Add(place.level);
            }
        }

        Assert.Equal([0, 1, 2], levels.Order());
        Assert.InRange(warps, 0, 2);
    }
}

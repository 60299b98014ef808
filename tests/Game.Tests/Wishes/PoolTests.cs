/*
 * Tries the garden pool with pets that are thrown or put in, with the player, and with the wish
 * for a ride on the mattress. The expected places come from GardenPlan. AssertSwimsAshore follows
 * a swim from start to end, and AssertIsAshore checks where the pet came out.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Wishes;

public sealed class PoolTests : IDisposable
{
    static readonly Bounds Pool = GardenPlan.Pool;

    readonly WishTrial trial = WishTrial.Of("mattress");

    Robot Robot => trial.Robot;

    public void Dispose() => trial.Dispose();

    const float StepBack = 0.3f;

    [Fact]
    public void APetThatIsThrownOrPutInSwimsAshore()
    {
        var pet = World.Find<Pet>()!;
        foreach (var landing in GardenPlan.PoolExits)
        {
            // A step back from the edge, since a pet flies as far as it is thrown from the hands, which reach ahead of the feet.
            Robot.Take(pet);
            // Moves the landing outwards, level with the ground: an exit 2 units from the centre
            // is approached at 2.3.
            Robot.WalkTo(landing + (landing - Pool.Center).Flat.Normalized * StepBack);
            // A carried pet must not swim yet, even when held over the water as below.
            Assert.Null(pet.Get<SwimmPoolBehaviour>());
            Robot.ThrowAt(Pool.Center);
            AssertSwimsAshore(pet);
        }

        Robot.Take(pet);
        Robot.WalkTo(Pool.Center);
        Assert.Null(pet.Get<SwimmPoolBehaviour>());
        Robot.Put();
        AssertSwimsAshore(pet);
    }

    [Fact]
    public void ThePlayerWhoFallsInWalksOutByTheSteps()
    {
        Robot.WalkTo(GardenPlan.PoolExits[0]);
        Robot.LookAt(Pool.Center);
        Robot.Hold(Key.W, 1);
        // Standing at the pool's lowest height shows that the player sank to the bottom.
        Assert.Equal(Pool.Min.Y, Robot.Position.Y, 0.05f);

        Robot.LookAt(GardenPlan.PoolExits[2]);
        Robot.Hold(Key.W, 1.5f);
        Assert.Equal(0, Robot.Position.Y, 0.05f);
    }

    [Fact]
    public void APetThatWantsTheMattressBoardsFromTheWaterAndJumpsAshore()
    {
        var wish = trial.Summon();
        Assert.Null(wish.Get<SwimmPoolBehaviour>());
        Robot.Take(wish.item!);
        Robot.ThrowAt(Pool.Center);
        trial.Game.StepUntil(() => wish.state == WishState.Satisfied, 3);
        trial.Game.StepUntil(() => !wish.IsAlive(), 20);

        AssertIsAshore(wish.Entity);
        // The rider must have left the mattress, which is back at its planned place.
        Assert.Null(wish.Entity.Parent);
        Assert.Equal(GardenPlan.Mattress.Position, World.Find<PoolMattress>()!.Entity.Position);
    }

    [Fact]
    public void ARiderWhoseWishIsDroppedSwimsForIt()
    {
        var wish = trial.Summon();
        Robot.Take(wish.item!);
        Robot.Act(World.Find<PoolMattress>()!, within: 2.4f);
        Robot.Wait(3);
        WishTrial.Drop(wish);
        AssertSwimsAshore(wish.Require<Pet>());
    }

    static void AssertIsAshore(Entity pet)
    {
        Assert.Equal(0, pet.Position.Y, 0.05f);
        // Clamp gives the pool's nearest point, which is the pet's own place while it is still
        // inside, so the distance is then 0 and fails. A pet 0.8 beyond the edge passes.
        Assert.InRange(Vector3.FlatDistance(pet.Position, Vector3.Clamp(pet.Position, Pool.Min, Pool.Max)), 0.3f, 1.3f);
    }

    void AssertSwimsAshore(Pet pet)
    {
        // The start has to be awaited first: before it the behaviour is missing too, and the wait
        // for its end would pass at once.
        trial.Game.StepUntil(() => pet.Get<SwimmPoolBehaviour>() is { running: true }, 3, "the pet to swim");
        Assert.Contains(Mixer.Voices, voice => voice.Source == pet.Entity && voice.Clip?.Name == "pool_wish_start");
        trial.Game.StepUntil(() => pet.Get<SwimmPoolBehaviour>() is null, 15, "the pet to climb out");
        AssertIsAshore(pet.Entity);
    }
}

/*
 * Stages three moments of pets' lives in one running session: a wolf upset by a wrong item, its
 * climb to the tree top, and a new pet's unboxing. Each is provoked through the game's own
 * managers and then stepped a fixed number of frames, so the pictures depend on those counts and
 * on this order.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>Pets living in the real house.</summary>
sealed class RoamingShots : ShotSet
{
    const float Lens = 45;

    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf", "bat", "spider", "toadstool", "bee", "sprout"));
        WishesManager.Instance.disable = true;
        game.StepSeconds(1.5f);

        var wolf = PetsManager.Instance.GetPet("wolf")!;
        Events<GameEvents>.Invoke(GameEvents.OnWrongItem, wolf);
        game.Step(50);
        studio.Capture("upset", wolf.Entity.ToWorld(new(0.8f, 1, 1.6f)), wolf.Entity.Position + Vector3.Up * 0.4f, Lens);

        var ai = wolf.Require<PetAI>();
        // The search may return a point that another pet occupies, so that pet's condition is
        // disabled before the wolf is given the place.
        var top = PointOfInterest.GetNearestPoint(LivingRoomPlan.TreeTop.Place, 2, onlyFree: false, excludeWishPoints: false);
        (top!.occupant as Entity)?.Require<PetAI>().condition.Disable();
        ai.condition.SetPointOfInterest(top, null);
        game.StepUntil(() => ai.currentBehaviour is PetJumpBehaviour, 30);
        game.Step(42);
        studio.Capture("climbing", from: new(4.6f, 1.4f, 1), at: new(4.9f, 0.9f, 3.9f), Lens);

        PetsManager.Instance.AddPet("seed", null, PetBoxType.DefaultBox);
        game.StepSeconds(2.3f);
        PetsManager.Instance.BoxOpened();
        game.Step(26);
        studio.Capture("unboxing", LivingRoomPlan.Box.ToWorld(0.8f, 1.4f, 2.2f), LivingRoomPlan.Box.ToWorld(0, 0.5f, 0), Lens);
    }
}

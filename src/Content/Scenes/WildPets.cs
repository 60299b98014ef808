using Wishnook.Content.Forest;

namespace Wishnook.Content.Scenes;

/// <summary>The pets of the forest, the places that they roam between, and the balls that catch them.</summary>
public static class WildPets
{
    // An aimed throw passes about a metre above and ahead of a pet, which walks on meanwhile.
    const float CatchRadius = 1.15f;
    static readonly Vector3 CatchCentre = new(0, 0.7f, 0.3f);

    static readonly PerRun<AssetsReferences> templates = new(() => PetTemplate.Gather((info, _) => Build(info)));

    public static ForestSceneManager AddTo(ForestScene forest)
    {
        var places = new Entity("Places");
        foreach (var (index, position) in ForestPlan.WanderPlaces.Where(IsAwayFromPlayer).Index())
        {
            var place = places.AddChild("Wander place", position).Add(new PointOfInterest());
            place.Entity.LookAt(ForestPlan.PlayerStart);
            if (index % 3 == 2)
                place.idleAnimation = PetClips.Sit;
        }

        forest.AddManager(new MonsterBallsManager { taker = forest.Player.Hands, ballPrefab = CatchingBall.Template() });
        return forest.AddManager(new ForestSceneManager
        {
            progressionUI = forest.Hud.Ring.View,
            menuState = forest.Flow.MenuState,
            petsDatabase = templates.Value,

            // Larger than at home, to stand out of the grass from afar.
            defaultPetsSize = 1.25f,
            locKeyBase = "pet",
            defaultPets = [HousePets.Starter],
            lockedForSpawnPets = [.. forest.Tables.Pets.Items.Where(pet => IsWonElsewhere(pet, forest.Tables.Pass)).Select(pet => pet.Id)],
            firstStartPoints = [.. ForestPlan.FirstStartPoints.Select(StartPoint)],
            startPoints = [.. ForestPlan.StartPoints.Where(IsAwayFromPlayer).Select(StartPoint)],
        });

        Entity StartPoint(Vector3 position) => places.AddChild("Start point", position);
    }

    // A pet at the player's feet would be caught out of sight.
    static bool IsAwayFromPlayer(Vector3 point) => Vector3.Distance(point, ForestPlan.PlayerStart) > 5.5f;

    static bool IsWonElsewhere(PetInfo pet, OrvelleDatabase pass) => pet.IsIap || pass.points.Exists(mark => mark.RewardId == pet.Id);

    static Pet Build(PetInfo info)
    {
        var pet = PetTemplate.Build(info, ForestPlan.StartPoints[0]);

        // A wild pet lets nobody pick it up.
        var item = pet.Require<Item>();
        (item.Enabled, item.busy, item._interactionIcon) = (false, true, Icons.MouseRight);
        pet.Entity.Add<Monster>();
        new Entity("Catch zone", pet.Entity) { Layer = Layers.Item }
            .Add(new SphereCollider { IsTrigger = true, Radius = CatchRadius, Center = CatchCentre });
        return pet;
    }
}

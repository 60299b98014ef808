/*
 * Dresses nine pets, arranges them in front of the player's start and takes one group picture.
 * Places are relative to that start, so the group moves with the room's plan.
 */
using Wishnook.Content.Rooms;
using Wishnook.Content.Tables;
using Wishnook.Game.Pets;

namespace Wishnook.Playtest.Shots;

/// <summary>A full house as the player sees it, with the heaviest kinds in hats and collars.</summary>
sealed class HouseholdShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.AtLevel(12).WithPets(
            "chick", "wolf", "scorpion", "egglet", "spider", "plant_chewer", "toadstool", "fledgling", "bee"));
        var pets = PetsManager.Instance.Pets;
        // The pets must all be there before the loop, which places and dresses them by index.
        game.StepUntil(() => pets.Count >= 9);
        game.StepSeconds(1);
        var start = LivingRoomPlan.PlayerStart;
        var eye = start.ToWorld(-0.6f, 1.4f, 1);
        foreach (var (index, pet) in pets.Index())
        {
            // Each pet gets a different item, so the table needs at least nine hats and nine
            // collars.
            foreach (var type in (WardrobeItemType[])[WardrobeItemType.Hat, WardrobeItemType.Collar])
                pet.WardrobePetVisual!.SetWardrobeItem(GameTables.Current.Wardrobe.GetItemsByType(type)[index]);
            // Two staggered rows: pet 0 stands at (-2.4, 3.2), pet 3 at (-1.2, 4.1).
            pet.Entity.Position = start.ToWorld(index * 0.4f - 2.4f, 0, 3.2f + index % 2 * 0.9f);
            pet.Entity.Forward = (eye - pet.Entity.Position).Flat;
        }

        studio.Capture("dressed", eye, start.ToWorld(-0.8f, 0.4f, 3.8f));
    }
}

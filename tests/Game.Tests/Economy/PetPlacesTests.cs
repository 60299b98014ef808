/*
 * Checks which pets live in the house and which wait in the archive, through the shared
 * PetsArchive instance of a running game. One test fills the house, opens a box and follows the
 * displaced pet out and back in; the other saves an order and a seen flag and reads them after a
 * restart. PetsArchive has to be ready before the second test reads or sets places.
 */
using static Wishnook.Game.Economy.PetsArchive;

namespace Wishnook.Game.Tests.Economy;

public sealed class PetPlacesTests
{
    static PetsArchive Places => PetsArchive.Instance;

    [Fact]
    public void A_box_opened_in_a_full_house_takes_the_displaced_pet_out_of_the_hands()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf"));
        WishesManager.Instance.disable = true;
        var chick = PetsManager.Instance.GetPet("chick")!;
        game.Robot.Take(chick);
        RewardsManager.Instance.Get("bee")!.Rewarded();
        game.StepUntil(() => World.Find<PetBox>() is not null);
        game.Robot.Act(game.Find<PetBox>());
        // The house already holds two pets, so bee takes the room of chick, the first in the list,
        // even though the robot is holding it.
        game.StepSeconds(1);
        Assert.Null(game.Robot.Held);
        Assert.False(chick.Entity.IsActive);
        Assert.Equal(["wolf", "bee"], Places.GetPlace(PlaceID.House)!.Pets);

        // Wolf has to leave first, so that chick finds a free place.
        Places.Replace("wolf", PlaceID.Archive);
        Places.Replace("chick", PlaceID.House);
        game.StepUntil(() => Vector3.Distance(chick.Entity.Position, chick.initialPosition) > 0.5f, 30);
        Assert.Equal(1, chick.Entity.WorldScale.X, 0.02f);
        game.Robot.Take(chick);
    }

    [Fact]
    public void Places_order_and_seen_flags_survive_a_restart()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf", "bee").WithRoomFor(-3));
        game.StepUntil(() => Places.IsReady);
        Assert.Equal(PlaceID.Archive, Places.GetPlaceID("chick"));
        Assert.False(Places.IsAllPetsSeen());
        Places.SetIds(PlaceID.House, ["bee", "wolf"]);
        Places.SaveSorting();
        Places.SetAllPetsVisible();

        // Wolf's stored place is overwritten with "Attic" before the restart, yet wolf must come
        // back in the house, second after bee.
        game.Restart(new PreparedSave().With(() => Prefs.SetString("PetPlacewolf", "Attic")));
        game.StepUntil(() => Places.IsReady);
        Assert.Equal(["bee", "wolf"], Places.GetPlace(PlaceID.House)!.Pets);
        Assert.False(PetsManager.Instance.GetPet("chick")!.Entity.IsActive);
        Assert.True(Places.IsAllPetsSeen());
    }
}

/*
 * Exercises the pet roster in a running house: which pets arrive, what is saved, how boxes open,
 * how names are checked and how affection fades. Tests that need a saved state prepare it through
 * PlaySession.InHouse, then act on the PetsManager singleton and step the game until the effect
 * shows. Ids reads the live pets and SavedIds the preferences, since the two may differ.
 */
using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Tests.Pets;

public sealed class RosterTests
{
    static PetsManager Roster => PetsManager.Instance;
    static IEnumerable<string> Ids => Roster.Pets.Select(pet => pet.initialName);
    /// <summary>
    /// Rebuilds the saved list from its count and numbered keys: a count of 2 reads OpenedCatName0
    /// and OpenedCatName1.
    /// </summary>
    static IEnumerable<string> SavedIds =>
        Enumerable.Range(0, Prefs.GetInt("NumOpenedCats")).Select(i => Prefs.GetString("OpenedCatName" + i));

    [Fact]
    public void Pets_added_during_the_load_arrive_once_and_unknown_ids_stay_saved()
    {
        static void AddDuringLoad()
        {
            foreach (var id in (string[])["bee", "bee", "wolf", "no_such_pet"])
                PetsManager.Existing?.AddPet(id);
        }

        using var game = PlaySession.InHouse(save => save.WithPets("wolf", "dragon", "bat", "wolf")
            .With(() => SceneDirector.Loaded += AddDuringLoad));
        Assert.True(Roster.initialized);
        // Repeated ids are dropped, and chick joins without being named here. The saved dragon has
        // no live pet yet keeps its place in the save, while no_such_pet, added at run time, is
        // not saved.
        Assert.Equal(["wolf", "bat", "chick", "bee"], Ids);
        Assert.Equal(["wolf", "dragon", "bat", "chick", "bee"], SavedIds);
    }

    [Fact]
    public void Boxes_open_one_at_a_time_and_their_pets_are_there_after_a_restart()
    {
        using var game = PlaySession.InHouse();
        Roster.AddPet("bee", null, PetBoxType.DefaultBox);
        Roster.AddPet("bat", null, PetBoxType.VipBox);
        game.StepUntil(() => Roster.BoxesCount == 2);
        var (bee, bat) = (Roster.GetPet("bee")!, Roster.GetPet("bat")!);
        // Two pets wait, but only one box stands in the world. Its position is kept because bee
        // must appear there.
        var box = Assert.Single(World.FindAll<PetBox>()).Entity.Position;
        Assert.False(bee.Entity.IsActive);

        Roster.BoxOpened();
        game.StepUntil(() => bee.Entity.IsActive, 1);
        Assert.Equal(box, bee.initialPosition);
        game.StepSeconds(2);
        // This second call must leave bat boxed. After the restart bat is there all the same, and
        // no box is waiting.
        Roster.BoxOpened();
        Assert.True(Roster.IsPetInBox(bat));
        game.StepUntil(() => World.Find<PetBox>()?.pet == bat, 1);

        game.Restart();
        Assert.Equal([PreparedSave.FirstCatch, "chick", "bee", "bat"], Ids);
        Assert.Equal(0, Roster.BoxesCount);
    }

    [Theory]
    [InlineData(PetBoxType.VipBox, false, true)]
    [InlineData(PetBoxType.DefaultBox, true, false)]
    [InlineData(PetBoxType.None, false, false)]
    public void Only_a_pet_that_was_never_unwrapped_arrives_in_a_box_and_opening_it_is_remembered(PetBoxType box, bool unwrappedBefore, bool boxed)
    {
        using var game = PlaySession.InHouse(save => save.With(() => Prefs.SetInt("PetUnboxedbee", unwrappedBefore ? 1 : 0)));
        Roster.AddPet("bee", null, box);
        game.StepUntil(() => Roster.GetPet("bee") is not null, 2);
        game.Step(2);
        var bee = Roster.GetPet("bee")!;
        Assert.Equal((boxed, !boxed), (Roster.IsPetInBox(bee), bee.Entity.IsActive));
        if (!boxed)
            return;

        Roster.BoxOpened();
        // Checked before any further step, so BoxOpened itself has to store the flag, not the
        // later appearance of the pet.
        Assert.Equal(1, Prefs.GetInt("PetUnboxedbee"));
        game.StepUntil(() => bee.Entity.IsActive, 1);
    }

    [Fact]
    public void Names_are_checked_stored_and_otherwise_follow_the_language()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("wolf"));
        (string Name, string? Warning)[] cases =
        [
            (" ", emptyNameCautionKey), ("Rex", sameNameCautionKey), ("___", oneCharNameCautionKey), (" Ada", oneCharNameCautionKey),
            ("Ёж_1", null), ("Elevenchars", null),
        ];
        // A null result means the name is accepted. An underscore passes inside a name but not
        // alone, and a leading space is refused. The limit is 11: "Elevenchars" just fits, while
        // "Twelve chars" has 12 and gets a warning that states the number.
        foreach (var (name, warning) in cases)
            Assert.Equal(warning is null ? null : Translations.Get(warning), PetsManager.IsAppropriateName(name, "Rex"));
        Assert.Contains("11", PetsManager.IsAppropriateName("Twelve chars", null));

        Roster.SetNewName("wolf", "Rex");
        // This name does not stick: chick still shows its translated name below, while Rex
        // outlives the change of language.
        Roster.SetNewName("chick", "!!!");
        Translations.CurrentLanguage = "Russian";
        Assert.Equal(["Rex", "Цыпа"], Roster.Pets.Select(pet => pet.Entity.Name));
    }

    /// <summary>
    /// Time away costs 0.0001 a second down to 0.5: 1000 s turn 0.9 into 0.8, and 10,000 s would
    /// give -0.1 but stop at 0.5. A stored 0.3 is raised to 0.5, and a save time in the future
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1000, 0.8f)]
    [InlineData(0.9f, 10_000, 0.5f)]
    [InlineData(0.3f, 0, 0.5f)]
    [InlineData(0.7f, -2000, 0.7f)]
    public void Affection_fades_while_the_game_is_closed(float stored, int secondsAway, float expected)
    {
        using var game = PlaySession.InHouse(save => save.With(() =>
        {
            Prefs.SetFloat("PetAffectionchick", stored);
            StoredDate.Write("CM_LastTimeSave", Time.UtcNow.AddSeconds(-secondsAway));
        }));
        var pet = Roster.GetPet("chick")!;
        Assert.Equal(expected, pet.affection, 0.005f);

        Events<GameEvents>.Invoke(GameEvents.OnWrongItem, pet);
        game.StepSeconds(1.5f);
        // The floor of 0.5 does not hold for this loss: 0.5 becomes 0.45.
        Assert.Equal(expected - 0.05f, Prefs.GetFloat("PetAffectionchick"), 0.005f);
        var emoji = Assert.Single(World.FindAll<Billboard>(), bubble => bubble.icon.Sprite == AffectionManager.Instance.negativeEmoji);
        game.StepUntil(() => !emoji.Entity.IsActive, 2);
    }
}

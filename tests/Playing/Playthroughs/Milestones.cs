/*
 * Defines three goals, due by minutes 3, 5 and 140, and judges them from the live state of the
 * game. A playthrough asks IsReached before each errand, so it must only read and must cope with
 * scenes where a manager does not exist. Once a goal is reached, FaultsOfPace is asked, and any
 * sentence it yields fails the playthrough.
 */
namespace Wishnook.Playing.Playthroughs;

/// <summary>A pet from the forest walks about the house.</summary>
public sealed class FirstPetMilestone : Milestone
{
    public override float LatestMinute => 3;

    /// <summary>
    /// Without a PetsManager the pattern fails and the answer is false. Pets listed in DefaultPets
    /// do not count, however active they are.
    /// </summary>
    public override bool IsReached(PlaySession game) => PetsManager.Existing is { } roster
        && roster.Pets.Exists(pet => pet is { Entity.IsActive: true, PetCapabilitiesType: PetCapabilitiesType.Default }
            && !roster.DefaultPets.Contains(pet.initialName));
}

/// <summary>The first key has opened its room, and the player has been told.</summary>
public sealed class FirstRoomMilestone : Milestone
{
    const float MostSecondsToFirstWish = 20;

    public override float LatestMinute => 5;

    public override bool IsReached(PlaySession game) =>
        World.Find<DoorsManager>()?.settings[0].door is { disable: false, isOpened: true }
        && game.Find<NewRoomMenu>().icon.Sprite is not null;

    public override IEnumerable<string> FaultsOfPace(Diary diary)
    {
        // With no wish noted yet the value is null, the comparison is false, and no fault is
        // reported.
        if (diary.SecondsToFirstWish > MostSecondsToFirstWish)
            yield return $"The first wish came {diary.SecondsToFirstWish:0} s after arriving home.";
    }
}

/// <summary>The last level is reached, every room is open, every ball has brought a pet home, and the house is full.</summary>
public sealed class LastLevelMilestone : Milestone
{
    const float EarliestMinute = 100;
    const float MostMinutesBetweenRewards = 10;
    const float MostIdleSeconds = 60;
    const float MostSecondsForAWish = 150;

    public override float LatestMinute => 140;

    static bool IsNothingOnItsWay =>
        MonsterBallsManager.BallsCount == 0 && DeliveryManager.Instance.Deliveries.Count == 0 && PetsManager.Instance.BoxesCount == 0;

    /// <summary>
    /// The count must equal the capacity exactly, and a pet that is registered in the house but
    /// missing or inactive is left out of it.
    /// </summary>
    static bool IsHouseFull => PetsArchive.Instance.GetPlace(PetsArchive.PlaceID.House) is { } house
        && house.Pets.Count(id => PetsManager.Instance.GetPet(id) is { IsActive: true }) == house.MaxCapacity;

    /// <summary>
    /// The level is tested first, so the searches and Instance lookups after it run only once the
    /// last level is reached.
    /// </summary>
    public override bool IsReached(PlaySession game) =>
        GameController.Existing is { Progression: { } progression } && progression.Level == progression.LevelMax
        && game.Find<DoorsManager>().settings.TrueForAll(room => !room.door.disable)
        && IsNothingOnItsWay && IsHouseFull && OwnsEveryPetOf(game.Find<Orvelle>());

    public override IEnumerable<string> FaultsOfPace(Diary diary)
    {
        if (diary.Minutes < EarliestMinute)
            yield return $"The game was over in less than {EarliestMinute} minutes.";
        if (diary.LongestLull > MostIdleSeconds)
            yield return $"There was nothing to do for {diary.LongestLull:0} s.";
        if (diary.LongestWish.Seconds > MostSecondsForAWish)
            yield return $"The wish {diary.LongestWish.Id} dragged on for {diary.LongestWish.Seconds:0} s.";
        // Pairs each reward with the next. Rewards at minutes 4, 9 and 21 give gaps of 5 and 12,
        // and only the second is a fault; fewer than two rewards give no pairs.
        foreach (var (before, after) in diary.Rewards.Zip(diary.Rewards.Skip(1)))
        {
            if (after.Minute - before.Minute > MostMinutesBetweenRewards)
                yield return $"{after.Mark.RewardId} came {after.Minute - before.Minute:0} minutes after the reward before it.";
        }
    }

    // Its own pets, and one from the forest for each of its balls, besides the starter and the first catch.
    static bool OwnsEveryPetOf(Orvelle pass) =>
        pass.Marks.OfType<PetMark>().All(mark => PetsManager.Instance.GetPet(mark.id) is not null)
        && PetsManager.Instance.Pets.Count(pet => pet.PetCapabilitiesType == PetCapabilitiesType.Default)
        >= 2 + pass.Marks.Count(mark => mark.levelUp);
}

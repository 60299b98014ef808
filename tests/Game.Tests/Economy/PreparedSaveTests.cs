using Wishnook.Content.Scenes;
using Wishnook.Content.Tables;

namespace Wishnook.Game.Tests.Economy;

/// <summary>A prepared save is one that a player could have had: at a mark of the pass, it holds what the marks up to it gave.</summary>
public sealed class PreparedSaveTests
{
    static IReadOnlyList<OrvellePointInfo> Marks => GameTables.Current.Pass.Points;

    /// <summary>Each mark by its reward, and "" for the house just after the first journey.</summary>
    public static TheoryData<string> Stops
    {
        get
        {
            // The tables are read for a game.
            using var host = new HeadlessHost();
            return ["", .. Marks.Select(mark => mark.RewardId)];
        }
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void AtEachMarkTheHouseHoldsWhatThePassGaveUpToIt(string rewardId)
    {
        using var game = PlaySession.InHouse(save => rewardId == "" ? save : save.AtMark(rewardId));
        var score = game.Score;
        var given = Marks.Where(mark => mark.Score <= score).ToList();
        string[] pets = [HousePets.Starter, PreparedSave.FirstCatch, .. Kinds(given, Reward.RewardType.Pet)];
        var balls = given.Count(mark => mark.RewardType == Reward.RewardType.MonsterBall);

        Assert.DoesNotContain(PreparedSave.FirstCatch, Marks.Select(mark => mark.RewardId));
        Assert.False(GameTables.Current.Pets.collection[PreparedSave.FirstCatch].IsIap);
        Assert.Equal(balls, game.Balance(CurrencyType.Balls));
        Assert.Equal(2 + balls, PetsArchive.Instance.GetPlaceCapacity(PetsArchive.PlaceID.House));
        Assert.Equal(pets.Order(), PetsManager.Instance.Pets.Select(pet => pet.initialName).Order());
        Assert.Equal(
            Kinds(given, Reward.RewardType.Wardrobe).Order(),
            WardrobeManager.Instance.GetItemsByStatus(WardrobeItemStatus.Opened).Select(item => item.Id)
                .Intersect(Kinds(Marks, Reward.RewardType.Wardrobe)).Order());
        Assert.All(game.Find<DoorsManager>().settings, room => Assert.Equal(room.reward!.score > score, room.door.disable));
    }

    static IEnumerable<string> Kinds(IEnumerable<OrvellePointInfo> marks, Reward.RewardType kind) =>
        marks.Where(mark => mark.RewardType == kind).Select(mark => mark.Reward is WardrobeReward gift ? gift.Item.Id : mark.RewardId);
}

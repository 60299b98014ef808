/*
 * Holds the content tables to each other and to the running game, so that a row changed in one
 * place fails here until its counterparts follow. Two of the tests need only a headless host for
 * the tables to be read; the one on keys and locked items opens a play session in the house, as it
 * also asks the live managers.
 */
using Wishnook.Content.Tables;
using Wishnook.Game.Pets;
using RewardType = Wishnook.Game.Economy.Reward.RewardType;

namespace Wishnook.Game.Tests.Content;

public partial class ContentCheck
{
    [Fact]
    public void ThePassAndTheLevelsFitEachOther()
    {
        using var host = new HeadlessHost();
        var pass = GameTables.Current.Pass;
        var thresholds = Progression.GetProgressionList(pass.levelScore);
        // The mark at index 0 brings level 2, so the loop at the end counts the balls among the
        // first "level" marks to get the places at level + 1.
        var levelUps = pass.points.FindAll(mark => mark.RewardType is RewardType.Pet or RewardType.MonsterBall);

        Assert.Equal(Enumerable.Range(1, thresholds.Count), pass.levelScore.Select(step => step.key));
        // With thresholds 0, 30, 70 the marks that give a pet or a ball must stand at exactly 30
        // and 70.
        Assert.Equal(thresholds, levelUps.Select(mark => mark.Score).Prepend(0));
        // Holds only while scores strictly rise: 10, 20, 20 loses a mark to Distinct, and 20, 10
        // is turned round by Order.
        Assert.Equal(pass.points.Select(mark => mark.Score).Distinct().Order(), pass.points.Select(mark => mark.Score));
        Assert.Equal(thresholds[^1], pass.points[^1].Score);
        Assert.Distinct(pass.points.Select(mark => mark.RewardId));
        // A BallReward is cut to "Ball", which must be part of its type's name, as it is of
        // MonsterBall.
        Assert.All(pass.points, mark => Assert.Contains(mark.Reward.GetType().Name.Replace("Reward", ""), $"{mark.RewardType}"));

        // The house starts with two places, and each ball adds one.
        for (var level = 0; level < thresholds.Count; level++)
            Assert.Equal(2 + levelUps.Take(level).Count(mark => mark.Reward is BallReward), pass.GetSlotIndexByLevel(level + 1));
    }

    [Fact]
    public void ThePassGivesEveryKeyAndEveryItemThatIsLockedBehindIt()
    {
        using var game = PlaySession.InHouse();
        var tables = GameTables.Current;
        var rewards = tables.Pass.points.ConvertAll(mark => mark.Reward);
        var lockedItems = tables.Wardrobe.Items.Where(item => item.DefaultStatus == WardrobeItemStatus.LockedByOrvelle);

        Assert.Equal((7, 5), (rewards.OfType<BallReward>().Count(), rewards.OfType<PetReward>().Count()));
        // Order counts here, unlike for the wardrobe below, where both sides are sorted first.
        Assert.Equal(game.Find<DoorsManager>().settings.Select(room => room.reward), rewards.OfType<KeyReward>());
        Assert.Equal(lockedItems.Select(item => item.Id).Order(), rewards.OfType<WardrobeReward>().Select(gift => gift.id).Order());
        Assert.DoesNotContain(rewards.OfType<PetReward>(), gift => gift.Pet.IsIap || PetsManager.Instance.DefaultPets.Contains(gift.id));
        Assert.All(tables.Pass.points, mark => Assert.Equal(mark.Score, mark.Reward.score));
        Assert.Equal(tables.Pass.levelScore.Count - 1, GameController.Instance.maxLevel);

        // The ring draws a tick for each point.
        Assert.All(tables.Pass.levelScore.Skip(1), step => Assert.InRange(step.value, 10, 60));
        Assert.All(tables.WishScores.Items, wish => Assert.InRange(wish.val, 0, 5));
    }

    [Fact]
    public void EveryKindOfPetHasARowAndEveryRewardAnIdOfItsOwn()
    {
        using var host = new HeadlessHost();
        // A kind without a row and a kind with two rows both fail, as the lists must match one for
        // one.
        Assert.Equal(Enum.GetValues<SkeletonType>(), GameTables.Current.Pets.Items.Select(pet => pet.SkeletonType).Order());
        Assert.Distinct(GameTables.Current.Rewards.rewards.Keys);
    }
}

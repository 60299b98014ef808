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
        var levelUps = pass.points.FindAll(mark => mark.RewardType is RewardType.Pet or RewardType.MonsterBall);

        Assert.Equal(Enumerable.Range(1, thresholds.Count), pass.levelScore.Select(step => step.key));
        Assert.Equal(thresholds, levelUps.Select(mark => mark.Score).Prepend(0));
        Assert.Equal(pass.points.Select(mark => mark.Score).Distinct().Order(), pass.points.Select(mark => mark.Score));
        Assert.Equal(thresholds[^1], pass.points[^1].Score);
        Assert.Distinct(pass.points.Select(mark => mark.RewardId));
        Assert.All(pass.points, mark => Assert.Contains(mark.Reward.GetType().Name.Replace("Reward", ""), $"{mark.RewardType}"));

        // The house starts with two places, and each ball adds one.
        for (var level = 0; level < thresholds.Count; level++)
            Assert.Equal(2 + levelUps.Take(level).Count(mark => mark.Reward is BallReward), pass.GetSlotIndexByLevel(level + 1));
    }

    [Fact]
    public void EveryKindOfPetHasARowAndEveryRewardAnIdOfItsOwn()
    {
        using var host = new HeadlessHost();
        Assert.Equal(Enum.GetValues<SkeletonType>(), GameTables.Current.Pets.Items.Select(pet => pet.SkeletonType).Order());
        Assert.Distinct(GameTables.Current.Rewards.rewards.Keys);
    }
}

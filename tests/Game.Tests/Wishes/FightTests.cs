/*
 * Tries the fight of two pets, where one holds the wish and its partner carries a
 * StopFightAggressorWish. The tests end it by dropping the partner or by spraying the cloud, and
 * check that both pets come out of it.
 */
namespace Wishnook.Game.Tests.Wishes;

public sealed class FightTests : CareTest
{
    /// <summary>
    /// Single throws unless exactly one such wish has an item.
    /// </summary>
    static Wish Partner => World.FindAll<StopFightAggressorWish>().Single(wish => wish.item is not null);

    [Theory]
    [InlineData(false, WishState.Breaked)]
    [InlineData(true, WishState.Done)]
    public void LosingThePartnerEndsTheFight(bool inTheCloud, WishState end)
    {
        // Dealt and stepped for 0.1 s, the fight breaks when the partner goes; summoned and
        // stepped for 2 s, it counts as done.
        Start("fight");
        var wish = inTheCloud ? Trial.Summon() : Trial.Deal("fight");
        Game.StepSeconds(inTheCloud ? 2 : 0.1f);

        WishTrial.Drop(Partner);
        Game.StepUntil(() => !wish.IsAlive(), 3);

        Assert.Equal(end, wish.state);
        Trial.CheckEverybodyIsFree();
        Assert.Null(World.Find<WaterSprayTrigger>());
    }

    [Fact]
    public void TheCloudScratchesThePlayerAndThePartnerRunsOffToo()
    {
        var wish = Summon<StopFightWish>("fight");
        var partner = Partner.Require<Pet>();
        Game.StepSeconds(2);
        Assert.False(partner.isVisible);
        var cloud = The<WaterSprayTrigger>().Entity.Position;
        Robot.WalkTo(cloud, within: 0.6f);
        Game.StepUntil(() => PlayerDamageVFX.Instance.anim.Entity.ActiveSelf, 3);

        Robot.Take(The<WaterSpray>());
        Robot.Act(The<WaterSprayTrigger>());
        Game.StepUntil(() => !wish.IsAlive(), 3);

        Assert.True(partner.isVisible && partner.Get<Wish>() is null);
        Assert.True(Vector3.Distance(partner.Entity.Position, wish.Entity.Position) > 1);
    }
}

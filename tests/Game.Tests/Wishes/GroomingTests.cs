/*
 * Tries the wishes in which the player tends the pet by hand. Brushing locks the player in place
 * over the pet until walking back for long enough breaks it off, and a wrong item fails the wish.
 */
namespace Wishnook.Game.Tests.Wishes;

public sealed class GroomingTests : CareTest
{
    [Fact]
    public void BrushingHoldsThePlayerOverThePetAndWalkingAwayEndsItWhileThePetGoesOnWaiting()
    {
        var wish = Summon<PetHairbrushWish>("brush");
        var brush = (Hairbrush)Robot.Take(The<Hairbrush>());
        Robot.StartActing(wish);
        // Holding the key for 0.7 s is too short to get away, while the further 1.1 s below is
        // enough.
        Robot.Hold(Key.S, 0.7f);
        Assert.True(brush.vfx.IsActive && !Robot.Body.canMove);
        Assert.Equal(wish.Entity.Position.Y + wish.pet.Height + 0.5f, Robot.Body.cameraPivot.Position.Y, 0.03f);

        Robot.Hold(Key.S, 1.1f);
        Game.StepSeconds(3);
        Assert.True(!brush.vfx.IsActive && Robot.Body.canMove);
        // Breaking off is no failure: the wish stays active.
        Assert.True(wish.state == WishState.Active && wish.Require<Pet>().fur!.IsActive);
    }

    [Theory]
    [InlineData("brush")]
    [InlineData("massage")]
    [InlineData("tray")]
    public void AWrongItemFailsTheWishAndFreesThePet(string id)
    {
        var wish = Summon<Wish>(id);
        Robot.Take(The<WaterSpray>());
        Robot.Act(wish);

        Assert.Equal(WishState.Failed, wish.state);
        Trial.CheckEverybodyIsFree();
        Assert.False(wish.Require<Pet>().fur!.IsActive);
    }
}

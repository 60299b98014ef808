/*
 * A pet's bubble is checked by counting the active billboards in the world: exactly one, aimed at
 * the pet, while its wish calls, and none once it is completed.
 */
namespace Wishnook.Game.Tests.Wishes;

public sealed class WishBubbleTests
{
    [Fact]
    public void AWishsBubbleHangsOverItsPetWhileItCallsAndGoesWhenItIsDone()
    {
        using var trial = WishTrial.Of("dance");
        var wish = trial.Summon();
        trial.Game.Step();
        Assert.Same(wish.Entity, Assert.Single(Shown()).target);

        trial.Complete(wish);
        Assert.Empty(Shown());
    }

    static IEnumerable<Billboard> Shown() => World.FindAll<Billboard>().Where(bubble => bubble.Entity.IsActive);
}

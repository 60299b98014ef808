/*
 * Checks that a container given a factory calls it on the first request for a kind and hands back
 * the same animation afterwards, by listing the kinds for which the factory ran.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class AnimationsContainerTests
{
    [Fact]
    public void A_container_made_in_code_makes_each_kind_once_and_only_when_asked()
    {
        var made = new List<SkeletonType>();
        var container = new AnimationsContainer(kind =>
        {
            made.Add(kind);
            return new() { Name = $"{kind}" };
        });

        var bee = container.GetAnimation(SkeletonType.Bee);
        Assert.Same(bee, container.GetAnimation(SkeletonType.Bee));
        Assert.Equal("Wolf", container.GetAnimation(SkeletonType.Wolf)?.Name);
        Assert.Equal([SkeletonType.Bee, SkeletonType.Wolf], made);
    }
}

namespace Wishnook.Game.Forest;

/// <summary>Makes a wild pet answer to a ball at the crosshair. It is the ball's touch that catches it.</summary>
public sealed class Monster : InterfaceApplyItem
{
    public override bool CanApply(Item? item) => item is MonsterBall { ready: true };

    public override void Apply(Item? item, IItemHolder holder) { }
}

/*
 * Points at the water spray, looked up afresh on each request.
 */
namespace Wishnook.Game.Tutorials;

public sealed class StopFightWishTutorial : WishTutorial
{
    public override Entity? GetTarget(string id) => id == nameof(WaterSpray) ? World.Find<WaterSpray>()?.Entity : base.GetTarget(id);
}

namespace Wishnook.Game.Tutorials;

public sealed class YummyWishTutorial : WishTutorial
{
    // An eaten treat lies hidden below the floor until it goes home.
    public override Entity? GetTarget(string id) =>
        id == nameof(Yummy) ? World.FindAll<Yummy>().MaxBy(treat => treat.Entity.Position.Y)?.Entity : base.GetTarget(id);
}

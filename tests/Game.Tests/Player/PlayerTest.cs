using Wishnook.Content.Models.Kit;
using Wishnook.Content.Rooms;
using Wishnook.Content.Templates;

namespace Wishnook.Game.Tests.Player;

/// <summary>A test that plays in the real house, and can add a few things to it.</summary>
public abstract class PlayerTest : IDisposable
{
    static readonly Model Stick = new("Stick", s => s.Cylinder(0.03f, 0.3f, Color.White).On(0, 0, 0).Solid());

    protected PlayerTest() => WishesManager.Instance.disable = true;

    // The chick alone: the pass's pets would stand wherever the pets table puts their homes, and in the way of a throw. No ad
    // breaks: they come by the clock, and one that lands while the hands take something keeps them waiting behind it.
    protected PlaySession Game { get; } = PlaySession.InHouse(save => save.AllRoomsOpen().WithPets("chick").WithoutAdBreaks());
    protected Robot Robot => Game.Robot;
    protected static Item Ball => World.FindAll<Item>().Single(item => item.itemName == "Items/ball");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T AddItem<T>(T item, Vector3 at) where T : Item =>
        World.Assemble(() => Handheld.Place(item, Stick, Grip.Fist(new(0, 0.1f, 0)), new Site(at)));

    protected static T AddDevice<T>(T device, Vector3 at) where T : Component
    {
        var entity = new Entity("Device") { Position = at };
        entity.Add(new BoxCollider { Size = new(0.4f), Center = new(0, 0.2f, 0) });
        return entity.Add(device);
    }
}

namespace Wishnook.Content.Templates;

/// <summary>A bouncy ball, there for the player's own fun.</summary>
public static class BeachBall
{
    const float Radius = 0.11f;

    static readonly PhysicsMaterial Rubber = new() { Bounce = 0.6f };

    static readonly Model Model = new("Ball", s =>
    {
        s.Detail = 1.5f;
        s.Ball(Radius, Palette.Coral).At(0, Radius, 0).Solid();
        s.Group(band =>
        {
            band.Egg(Radius * 1.03f, Radius * 0.86f, Radius * 1.03f, Palette.Ivory);
            band.Egg(Radius * 1.045f, Radius * 0.55f, Radius * 1.045f, Palette.Sky);
            band.Egg(Radius * 0.36f, Radius * 0.12f, Radius * 0.36f, Palette.Butter).At(0, Radius * 0.91f, 0);
        }).Turn(pitch: -25, roll: 20).At(0, Radius, 0);
    });

    public static Item Place(Site home, Entity room) => Handheld.Place(
        new Item { itemName = "Items/ball", _interactiveItemType = InteractiveItemType.InteractiveItem, sizeInHands = 0.7f },
        Model, Grip.Palm(), home, room, Rubber);
}

/*
 * Makes the beach ball from a striped mesh to look at and a plain hidden ball to touch, and places
 * it through Handheld with a bouncy material.
 */
namespace Wishnook.Content.Templates;

/// <summary>A bouncy ball, there for the player's own fun.</summary>
public static class BeachBall
{
    const float Radius = 0.11f;

    static readonly PhysicsMaterial Rubber = new() { Bounce = 0.6f };

    static readonly Model Model = new("Ball", s =>
    {
        s.Add(Striped()).Turn(pitch: -40, roll: 20).At(0, Radius, 0);
        // Handheld.Build throws if the model has no collider, and this shape supplies it. Both
        // balls are raised by Radius to rest on the origin, where Grip.Palm() expects the bottom.
        s.Ball(Radius, Color.White).At(0, Radius, 0).Hidden().NoShadow().Solid();
    });

    public static Item Place(Site home, Entity room) => Handheld.Place(
        new Item { itemName = "Items/ball", _interactiveItemType = InteractiveItemType.InteractiveItem, sizeInHands = 0.62f },
        Model, Grip.Palm(), home, room, Rubber);

    static Mesh Striped()
    {
        var sculpt = new Sculpt(cell: 0.12f, unit: Radius);
        // Later paint covers earlier: sky lies inside the ivory belt, butter caps the poles beyond
        // 0.92, and coral remains between 0.42 and 0.92.
        sculpt.Attach(Forms.Ball(default, 1), Palette.Coral)
            .Paint(Forms.Region(point => MathF.Abs(point.Y) - 0.42f), Palette.Ivory)
            .Paint(Forms.Region(point => MathF.Abs(point.Y) - 0.2f), Palette.Sky)
            .Paint(Forms.Region(point => 0.92f - MathF.Abs(point.Y)), Palette.Butter);
        return sculpt.ToMesh();
    }
}

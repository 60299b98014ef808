/*
 * Builds the sink with its basin, tap and two handles, and gives its component a hidden water jet
 * and the point where the player stands. Spout ties the end of the pipe to the start of the jet,
 * so moving it moves both.
 */
namespace Wishnook.Content.Devices;

public static class KitchenSink
{
    static readonly Color Steel = Color.Hex(0xcfdde6);
    static readonly Vector3 Spout = new(0, 0.4f, 0.05f);

    static readonly Model Model = new("Sink", s =>
    {
        s.Detail = 2;
        s.Lathe(Palette.Ivory, [(0, 0), (0.19f, 0), (0.25f, 0.1f), (0.22f, 0.1f), (0.16f, 0.025f), (0, 0.025f)], round: 0.015f)
            .Scale(1.45f, 1, 0.85f).At(0, 0, 0.05f).Solid();
        s.Cylinder(0.035f, 0.008f, Steel.Darker(0.2f)).On(0, 0.025f, 0.05f);
        s.Tube([new(0, 0, -0.21f), new(0, 0.38f, -0.21f), new(0, 0.5f, -0.09f), new(0, 0.46f, 0.03f), Spout], 0.022f, Steel);
        s.Collider(0.3f, 0.5f, 0.1f).On(0, 0, -0.2f);
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(0.14f, Palette.Coral), (-0.14f, Palette.Sky)])
        {
            s.Cylinder(0.018f, 0.14f, Steel).On(x, 0, -0.21f);
            s.Egg(0.042f, 0.026f, 0.042f, color).At(x, 0.15f, -0.21f);
        }
    }, Lighting.Standing);

    public static Sink Add(Entity room)
    {
        var entity = Model.AddTo(LivingRoomPlan.Sink.Place("Sink", room));
        var water = (Fx.Water with { Seconds = (0.2f, 0.22f) }).AddUnder(entity, Spout).Hidden().Entity;
        // The effect flows along its own upward axis, so half a turn makes it pour down into the
        // basin.
        water.LocalAngles = new(180, 0, 0);
        // Stands 0.72 in front and is turned by 180 degrees, so that it faces back towards the
        // sink.
        var stand = entity.AddChild("Stand", new(0, 0, 0.72f), yaw: 180);
        return entity.Add(new Sink { interactableName = "Items/sink", water = water, playerPoint = stand });
    }
}

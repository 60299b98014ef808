/*
 * Makes the hairbrush that the player holds and the two flat mats that lie in the living room.
 * AddBrush joins the component, the model, the grip and the stroking clip through Handheld.Place,
 * then hangs the fluff effect on the entity that results. The mats are scenery without a component
 * here, and both come from Mat, which differs only by outline and colour.
 */
namespace Wishnook.Content.Devices;

/// <summary>The brush, and the mats on which pets wait to be brushed and rubbed.</summary>
public static class GroomingKit
{
    static readonly Model Brush = new("Brush", s =>
    {
        s.Detail = 0.9f;
        s.Rod(new(0, 0.02f, -0.14f), new(0, 0.02f, 0.02f), 0.02f, Palette.Lilac, 0.014f);
        s.Egg(0.066f, 0.022f, 0.085f, Palette.Lilac).At(0, 0.022f, 0.08f);
        s.Egg(0.053f, 0.014f, 0.07f, Color.Hex(0xffb3c7)).At(0, 0.036f, 0.08f);
        s.Extrude(Outline.Heart(0.06f), 0.008f, Palette.Ivory).Turn(pitch: 90).At(0, 0.002f, 0.08f);
        s.Detail = 0.3f;
        // The rings of tufts are stretched by 1.35 along the handle because the pad under them is
        // oval, 0.053 by 0.07.
        s.Group(tufts =>
        {
            tufts.Cone(0.008f, 0.005f, 0.04f, Palette.Ivory, round: 0).At(0.036f, 0, 0).Around(9);
            tufts.Cone(0.008f, 0.005f, 0.04f, Palette.Ivory, round: 0).At(0.014f, 0.004f, 0).Around(3);
        }).Scale(1, 1, 1.35f).At(0, 0.06f, 0.08f);
        s.Collider(0.14f, 0.08f, 0.32f).On(0, 0, 0);
    });

    static readonly Model BrushingMat = Mat(Outline.Scalloped(0.46f, 8), Palette.Lilac);
    static readonly Model MassageMat = Mat(Outline.Heart(0.95f), Color.Hex(0xffb3c7));

    static readonly ParticleEffect Fluff =
        Fx.Sparkles with { Rate = 22, Area = new(0.06f), Spread = 180, Speed = (0.15f, 0.4f), Size = (0.03f, 0.07f) };

    static readonly HandPose OnTheCoat = HandPose.Present.Moved(-0.02f, 0.03f, -0.12f).Turned(pitch: 15, roll: 50);

    /// <summary>
    /// Four strokes fill the stretch from 0.15 to 0.88 of 2.8 s, about half a second each.
    /// </summary>
    static readonly HandsAnimationSettings Stroke = new HandsClip("Brush", 2.8f)
        .Repeat(Hand.Right, 0.15f, 0.88f, times: 4,
            OnTheCoat, OnTheCoat.Moved(0.12f, -0.09f, 0.02f).Turned(roll: -20), OnTheCoat.Moved(0.08f, 0.02f, -0.05f))
        .Action();

    public static readonly Sprite BrushIcon = Portrait.Of("Brush", () => Brush.Mesh, yaw: 130, pitch: 50);

    public static Hairbrush AddBrush(Entity room)
    {
        var brush = new Hairbrush { itemName = "Items/brush", applyAnim = Stroke };
        Handheld.Place(brush, Brush, Grip.Fist(new(0, 0.02f, -0.08f), new(-70, 0, 150)), LivingRoomPlan.Hairbrush, room);
        // Needs brush.Entity, so it has to follow Handheld.Place.
        brush.vfx = Fluff.AddUnder(brush.Entity, new(0, 0.08f, 0.08f)).Hidden().Entity;
        return brush;
    }

    public static Entity AddBrushingMat(Entity room) => BrushingMat.AddTo(LivingRoomPlan.BrushingMat.Place("Brushing mat", room));

    public static Entity AddMassageMat(Entity room) => MassageMat.AddTo(LivingRoomPlan.MassageMat.Place("Massage mat", room));

    static Model Mat(Outline outline, Color color) => new("Mat", s =>
    {
        s.Extrude(outline, 0, color).Turn(pitch: -90).At(0, 0.007f, 0);
        // Both sheets have no thickness, so the inner one lies 0.004 higher to keep the two from
        // flickering through each other.
        s.Extrude(outline, 0, color.Lighter(0.55f)).Scale(0.78f).Turn(pitch: -90).At(0, 0.011f, 0);
    }, Lighting.None);
}

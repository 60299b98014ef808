/*
 * Builds the pets' bed with its stains and snores, and the vacuum cleaner as a handheld item. Add
 * and AddVacuum are independent and each takes its place from LivingRoomPlan. The bed's round
 * parts are drawn from angles, where 0 points to the front and 180 to the back; Rim turns such an
 * angle into a point of the bolster. Its stains are laid out here and handed to PetBed.
 */
namespace Wishnook.Content.Devices;

/// <summary>The pets' bed, and the vacuum cleaner that it needs after every sleep.</summary>
public static class Basket
{
    public const float CushionHeight = 0.07f;

    const float Radius = 0.56f;

    static readonly Model Bed = new("Bed", s =>
    {
        // The cushion is seen close by whoever puts a pet to bed; the rest is only passed.
        s.Detail = Shapes.CloseUp;
        s.Cylinder(Radius + 0.03f, CushionHeight, Palette.Cream, round: 0.03f).On(0, 0, 0);

        // Open at the front, and highest at the back.
        Vector3[] bolster = [.. Enumerable.Range(0, 7).Select(i => Rim(48 + i * 44))];
        // Seven points from 48 to 312 degrees, 44 apart, leave 96 degrees open at the front.
        s.Tube(bolster, 0.12f, Palette.Sky);
        // One ball at the first end, mirrored, also closes the other end, because 312 degrees is
        // the mirror image of 48. Changing the start or the step of the angles would break this.
        s.Ball(0.155f, Palette.Butter).At(bolster[0]).MirrorX();
        s.Detail = 0.75f;
        s.Egg(0.25f, 0.08f, 0.14f, Palette.Coral.Lighter(0.3f)).Turn(pitch: 25).At(0, 0.13f, -0.36f);
        s.Extrude(Moon, 0.05f, Palette.Butter).Turn(roll: 25).At(0, 0.47f, -Radius);
        s.Extrude(Outline.Star(0.07f), 0.03f, Palette.Ivory).At(0.3f, 0.36f, -0.46f).MirrorX();
        // Only the back and the two sides are solid; the front stays free for a pet to step in.
        s.Collider(0.9f, 0.4f, 0.2f).On(0, 0, -Radius);
        s.Collider(0.16f, 0.4f, 0.85f).On(Radius + 0.04f, 0, -0.08f).MirrorX();
    }, Lighting.Standing);

    /// <summary>
    /// At 1.6 a second and about 2 seconds of life, some three of them are in the air at once.
    /// </summary>
    static readonly ParticleEffect Snores = new(ParticlePictures.Zed)
    {
        Burst = 1,
        Rate = 1.6f,
        Spread = 25,
        Speed = (0.25f, 0.3f),
        Seconds = (2, 2.2f),
        Size = (0.1f, 0.12f),
        Growth = 2.2f,
        Spin = 12,
        Colors = [Color.Hex(0x7f68d1)],
    };

    static readonly Model Vacuum = new("Vacuum", s =>
    {
        s.Detail = 0.8f;
        s.Box(0.36f, 0.08f, 0.15f, Palette.Coral, round: 0.035f).On(0, 0, 0.02f).Solid();
        s.Cylinder(0.04f, 0.03f, Palette.Ivory).Turn(roll: 90).At(0.185f, 0.04f, 0).MirrorX();
        s.Rod(new(0, 0.07f, 0), new(0, 0.6f, 0), 0.02f, Palette.Ivory);
        s.Egg(0.07f, 0.15f, 0.07f, Palette.Mint).At(0, 0.66f, 0);
        s.Torus(0.068f, 0.012f, Palette.Butter).At(0, 0.68f, 0);
        s.Tube([new(0, 0.78f, 0), new(0, 0.9f, 0.03f), new(0, 0.96f, -0.02f), new(0, 0.97f, -0.11f)], 0.022f, Palette.Coral);
        s.Collider(0.1f, 0.9f, 0.1f).On(0, 0.08f, 0);
    });

    public static readonly Sprite Icon = Portrait.Of("Bed", () => Bed.Mesh, yaw: 15, pitch: 28);

    /// <summary>
    /// The outer arc runs from 30 to 330 degrees, and the inner one goes back from 280 to 80, so
    /// the outline closes without crossing itself. The inner arc is smaller and its centre is 0.07
    /// higher, which leaves the horns pointing up.
    /// </summary>
    static Outline Moon => new([
        .. Enumerable.Range(0, 11).Select(i => Outline.Direction(30 + i * 30) * 0.15f),
        .. Enumerable.Range(0, 5).Select(i => Outline.Direction(280 - i * 50) * 0.085f + new Vector2(0, 0.07f)),
    ]);

    public static PetBed Add(Entity room)
    {
        var entity = Bed.AddTo(LivingRoomPlan.Bed.Place("Bed", room));
        // Sinks the stains 0.008 into the cushion, so they don't hover over it.
        const float top = CushionHeight - 0.008f;
        Vector3[] stains = [new(-0.22f, top, 0.02f), new(0.22f, top, -0.05f), new(0.04f, top, 0.3f)];
        // The three stains are turned by 0, 100 and 200 degrees, so they don't look like copies.
        return entity.Add(new PetBed
        {
            dirties = [.. stains.Select((at, i) => Spots.AddDirtUnder(entity, at, yaw: i * 100, size: 0.65f))],
            sleepingPoint = entity.AddChild("Sleeping place", new(0, 0, 0.02f)),
            snores = Snores.AddUnder(entity, new(0.15f, 0.55f, 0), playOnEnable: false),
        });
    }

    public static VacuumCleaner AddVacuum(Entity room)
    {
        var vacuum = new VacuumCleaner { itemName = "Items/vacuum" };
        // Gives the vacuum its entity, so it must come before the collider is added. The grip lies
        // on the last, level piece of the handle, between -0.02 and -0.11 in depth.
        Handheld.Place(vacuum, Vacuum, Grip.Fist(new(0, 0.97f, -0.06f), new(-78, -28, 0)), LivingRoomPlan.Vacuum, room);

        // It sucks from well beyond the nozzle, so that pointing it at a spot is enough.
        vacuum.Entity.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.5f, Height = 1.7f, Center = new(0.35f, -0.25f, 0.25f) });
        return vacuum;
    }

    /// <summary>
    /// The height falls from 0.21 at the back, where way.Y is -1, through 0.15 at the sides to 0.09
    /// straight ahead. The bolster's ends at 48 degrees lie at about 0.11.
    /// </summary>
    static Vector3 Rim(float degrees)
    {
        var way = Outline.Direction(degrees);
        return new(way.X * Radius, 0.15f - way.Y * 0.06f, way.Y * Radius);
    }
}

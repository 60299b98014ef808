/*
 * Sets up the garden's pool as a trigger volume with a WaterPlane, and the mattress that floats on
 * it. AddTo makes the mattress first, because the WaterPlane needs a reference to it, and then
 * turns each landing in GardenPlan.PoolExits into an exit on the pool's rim. The mattress gets a
 * route of its own under the room, a seat, and a wake that starts with its tour.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>What happens in the garden's pool: the water that catches pets, and the mattress on it.</summary>
public static class Lido
{
    /// <summary>Above the water.</summary>
    public const float SeatHeight = 0.12f;

    const float Width = 0.86f, Length = 1.36f;
    const int Tubes = 5;

    static readonly Model Mattress = new("Mattress", s =>
    {
        for (var i = 0; i < Tubes; i++)
        {
            // Centres the tubes on x = 0: with five of them x runs from -0.344 to 0.344 in steps
            // of 0.172. Their radius of 0.1 is more than half a step, so neighbours overlap and
            // leave no gap.
            var x = Width * ((i + 0.5f) / Tubes - 0.5f);
            s.Rod(new(x, 0.03f, 0.1f - Length / 2), new(x, 0.03f, Length / 2 - 0.1f), 0.1f, i % 2 == 0 ? Coral : Ivory);
        }

        s.Rod(new(0.12f - Width / 2, 0.16f, -0.52f), new(Width / 2 - 0.12f, 0.16f, -0.52f), 0.125f, Butter);
        s.Extrude(Outline.Star(0.08f), 0.012f, Ivory).Turn(pitch: -50).At(0, 0.255f, -0.44f);
        s.Cylinder(0.04f, 0.1f, Mint).On(-0.33f, SeatHeight, 0.5f);
        s.Tube([new(-0.33f, 0.2f, 0.5f), new(-0.33f, 0.29f, 0.49f), new(-0.3f, 0.31f, 0.44f)], 0.007f, Ivory);
    });

    /// <summary>
    /// As t goes from 0 to 1, the height and pitch make two whole cycles and the roll three, so the
    /// loop ends where it began and doesn't jump. Other factors of t must be even to keep this.
    /// </summary>
    static readonly AnimationClip Bobbing = new AnimationClip("Bobbing", 5, loop: true)
        .Move("", t => new(0, 0.012f * float.SinPi(4 * t), 0))
        .Turn("", t => new(1.5f * float.CosPi(4 * t), 0, 2 * float.SinPi(6 * t)));

    static readonly ParticleEffect Wake = Fx.Foam with
    {
        Burst = 0,
        Rate = 40,
        Duration = 8,
        Area = new(Width * 0.7f, 0, Length * 0.6f),
        Attached = false,
    };

    public static readonly Sprite Icon = Portrait.Of("Mattress", () => Mattress.Mesh, yaw: 35, pitch: 38);

    public static PoolMattress AddTo(Entity room)
    {
        var mattress = AddMattress(room);
        var pool = GardenPlan.Pool;
        var water = room.AddChild("Water", pool.Center with { Y = pool.Max.Y });
        // The entity sits at the water's surface, so the box is moved down by half its height to
        // fill the pool from there to the bottom. As a trigger it reports what enters without
        // holding it up.
        water.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Down * pool.Size.Y / 2, Size = pool.Size });
        water.Add(new WaterPlane
        {
            mattress = mattress,
            swimAnim = PetClips.Swim,
            jumpAnim = PetClips.SwimOut,
            petShakingAnim = PetClips.Shake,
            exitPoints = [.. GardenPlan.PoolExits.Select(landing => AddExit(room, landing))],
        });
        return mattress;
    }

    static Entity AddExit(Entity room, Vector3 landing)
    {
        // Clamping the landing to the pool's bounds gives the nearest point of the pool, and the
        // exit faces from there towards the landing. A landing must therefore lie outside the pool
        // as seen from above, or there is no direction to face.
        var rim = room.AddChild("Pool exit", Vector3.Clamp(landing, GardenPlan.Pool.Min, GardenPlan.Pool.Max));
        rim.Forward = (landing - rim.Position).Flat;
        return rim;
    }

    // Nothing of it is solid above the water: a pet thrown at it splashes through, and a wading player never holds it up.
    static PoolMattress AddMattress(Entity room)
    {
        var entity = GardenPlan.Mattress.Place("Mattress", room);
        entity.Layer = Layers.Item;
        new Entity("Reach", entity) { Layer = Layers.Interactable }
            .Add(new BoxCollider { IsTrigger = true, Size = new(Width, 0.3f, Length) });
        // The clip plays on the model's own entity, below the one that travels. Bobbing thus never
        // disturbs the controller, the seat or the reach, which hang on the parent.
        var body = Mattress.AddUnder(entity);
        body.Add(new ClipPlayer { AutoPlay = Bobbing });

        var route = room.AddChild("Mattress route");
        // The route starts where the mattress floats and leaves out the plan's last point: a plan
        // of A, B, C with the mattress at M gives M, A, B. The points belong to the room, so they
        // stay put while the mattress moves.
        foreach (var point in GardenPlan.MattressRoute.SkipLast(1).Prepend(entity.Position))
            route.AddChild("Point", point);
        // The controller's capsule spans -0.2 to -0.1 from the entity's origin, which keeps it
        // under the surface.
        var mattress = entity.Add(new PoolMattress
        {
            interactableName = "Items/mattress",
            controller = entity.Add(new CharacterController { Radius = 0.05f, Height = 0.1f, Center = Vector3.Down * 0.15f }),
            catPlace = entity.AddChild("Seat", Vector3.Up * SeatHeight),
            pathParent = route,
        });
        // The wake is created silent, and the event starts it.
        mattress.onTourStarted += Wake.AddUnder(entity, playOnEnable: false).Play;
        return mattress;
    }
}

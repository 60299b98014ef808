/*
 * Places the paddling pool and lays out the path on which its toy floats round. Add puts ripples
 * at the water level, fills the path of a ChillPool with points on a circle, and hangs a splash on
 * the last of them for when the ride is done.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

public static class PaddlingPool
{
    public const float Radius = 1.05f;

    /// <summary>
    /// The collider's top is at WaterLevel - Draught = 0.22, the same height as the lower points of
    /// the route.
    /// </summary>
    const float Tube = 0.085f, WaterLevel = 0.25f, Draught = 0.03f;
    const float RouteRadius = 0.62f;
    const int Laps = 2, PointsPerLap = 16;

    static readonly Color Water = Color.Hex(0x6fd0ee);

    static readonly Model Model = new("Paddling pool", s =>
    {
        s.Torus(Radius - Tube, Tube, Coral).At(0, Tube, 0);
        s.Torus(Radius - Tube, Tube, Ivory).At(0, 2.6f * Tube, 0);
        s.Extrude(Outline.Star(0.055f), 0.012f, Butter).At(0, 2.6f * Tube, Radius).Around(10);
        s.Cylinder(Radius - Tube, WaterLevel, Water, round: 0).On(0, 0, 0);

        // Filled in, so that what is thrown in floats and nobody gets stuck inside.
        s.Collider(0.8f, WaterLevel - Draught, 1).On(0, 0, 0.5f).Around(8);
    }, Lighting.Standing);

    /// <param name="bearing">From the middle, of where the toy sets off and comes back to.</param>
    public static ChillPool Add(Entity room, float bearing)
    {
        var entity = Model.AddTo(GardenPlan.PaddlingPool.Place("Paddling pool", room));
        Stirrings.AddRipples(entity, Vector3.Up * WaterLevel, radius: 0.8f);
        var pool = entity.Add(new ChillPool { moveSpeed = 0.85f });
        // The <= adds a closing point: two laps of 16 give 33 points, and the last has the bearing
        // of the first.
        for (var i = 0; i <= Laps * PointsPerLap; i++)
        {
            var yaw = bearing + 360f * i / PointsPerLap;
            // Heights alternate between 0.22 and 0.235, which makes the toy bob along the way.
            var height = WaterLevel - (i % 2 == 0 ? Draught : Draught / 2);
            // Adding 90 to the yaw makes each point face along the circle, in the direction of
            // travel.
            pool.path.Add(entity.AddChild("Route", Quaternion.Yaw(yaw) * new Vector3(0, height, RouteRadius), yaw + 90));
        }

        pool.onDone += Fx.Splash.AddUnder(pool.path[^1], playOnEnable: false).Play;
        return pool;
    }
}

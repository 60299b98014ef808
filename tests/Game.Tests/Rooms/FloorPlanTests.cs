using System.Reflection;
using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Rooms;

/// <summary>The plan against the house as it is built and furnished.</summary>
public sealed class FloorPlanTests : WorldTest
{
    public FloorPlanTests()
    {
        Wishnook.Content.Rooms.House.Build();
        Place(new WalkableArea { Layers = Layers.Scenery });
        Host.Step();
    }

    [Fact]
    public void EverySiteIsSupportedAndClearOfFurniture()
    {
        const float probe = 0.05f;
        var found = new List<Collider>();
        Assert.All(Sites(), named =>
        {
            var site = named.Site;
            if (site != GardenPlan.Mattress)
                Assert.Equal(site.Position.Y, SurfaceUnder(site.Position), 0.01f);
            foreach (var share in Lattice())
            {
                var offset = share * (site.Size - new Vector3(2.2f * probe));
                Casts.OverlapSphere(site.ToWorld(offset.X, site.Size.Y / 2 + offset.Y, offset.Z), probe, Layers.Scenery, found);
                Assert.Empty(found);
            }
        });
    }

    [Fact]
    public void PetsCanWalkToEveryPlaceAndAlongEveryRoute()
    {
        Vector3[] points =
        [
            .. FloorPlan.Rooms.SelectMany(room => room.WanderPlaces.Concat(room.FreeStretches)),
            .. LivingRoomPlan.Room.Climbs.Select(climb => climb.JumpOff),
            .. FloorPlan.Rooms.SelectMany(room => room.Doorway?.WaitPoints ?? []),
            .. LivingRoomPlan.PetHomes, .. LivingRoomPlan.CleanerRoute, .. GymPlan.InnerLane, .. GymPlan.OuterLane, .. GardenPlan.PoolExits,
            BathroomPlan.Shower.Position, MusicRoomPlan.Stage.Position, PlayroomPlan.Gap.ToWorld(0, 0, 0.9f),
        ];
        var corners = new List<Vector3>();
        Assert.All(points, point =>
        {
            Assert.Equal(PathResult.Complete, Paths.Find(Vector3.Zero, point, corners));
            Assert.InRange(Vector3.Distance(corners[^1], point), 0, 0.08f);
        });
        Assert.NotEqual(PathResult.Complete, Paths.Find(Vector3.Zero, GardenPlan.Pool.Center, corners));
    }

    [Fact]
    public void FurnitureLeavesNoPocketToTrapAThrownPet()
    {
        const float spacing = 0.1f;
        var corners = new List<Vector3>();
        // Only along the walls, where the furniture is: paths from everywhere would take too long.
        var pockets = from room in FloorPlan.Rooms
                      from x in Enumerable.Range(1, (int)(room.Area.Width / spacing) - 1)
                      from z in Enumerable.Range(1, (int)(room.Area.Height / spacing) - 1)
                      let point = room.Bounds.Min + new Vector3(x, 0, z) * spacing
                      where !room.Bounds.Grown(-1.2f).Contains(point with { Y = 1.5f })
                      where Paths.Nearest(point, 0.01f, out _) && Paths.Find(point, room.WanderPlaces[0], corners) != PathResult.Complete
                      select point;
        Assert.True(!pockets.Any(), string.Join(" ", pockets.Select(p => $"{p:F1}")));
    }

    [Fact]
    public void ClimbsLandOnFurnitureByRealJumpsAndEndLevel() => Assert.All(FloorPlan.Rooms.SelectMany(room => room.Climbs), climb =>
    {
        Assert.Equal(climb.Steps[^2].Y, climb.Place.Y);
        Assert.All(climb.Steps, step => Assert.Equal(step.Y, SurfaceUnder(step), 0.01f));
        var legs = climb.Steps.Zip(climb.Steps[1..], (from, to) => to - from);
        Assert.All(legs, leg => Assert.True(leg.Y == 0 || (leg.Y >= 0.35f && leg.Flat.Length() > 0.5f)));
        Assert.True(Casts.Ray(climb.Place with { Y = 50 }, Vector3.Down, 200, LayerMask.Of(Layers.Floor), out var floor));
        Assert.Equal(0, floor.Point.Y, 0.001f);
    });

    [Fact]
    public void FreeStretchesAreFarFromEveryPlace() => Assert.All(FloorPlan.Rooms, room => Assert.All(
        from stretch in room.FreeStretches from place in room.WanderPlaces select Vector3.Distance(stretch, place),
        distance => Assert.True(distance >= 2)));

    [Fact]
    public void NothingThrownCanLeave() => Assert.All(FloorPlan.Rooms, room =>
    {
        var throws = from pitch in (int[])[-80, -45, -20, 0, 30]
                     from yaw in Enumerable.Range(0, 72)
                     select Quaternion.Euler(pitch, yaw * 5, 0) * Vector3.Forward;
        Assert.All(throws, way => Assert.True(Casts.Ray(room.Center with { Y = 1.5f }, way, 60, Layers.Scenery, out _)));
    });

    static float SurfaceUnder(Vector3 point) =>
        Casts.Ray(point + Vector3.Up * 0.3f, Vector3.Down, 2, Layers.Scenery, out var hit) ? hit.Point.Y : float.NaN;

    static IEnumerable<Vector3> Lattice() =>
        Enumerable.Range(0, 343).Select(i => new Vector3(i % 7, i / 7 % 7, i / 49) / 6 - new Vector3(0.5f));

    static IEnumerable<(string Name, Site Site)> Sites() =>
        from type in typeof(FloorPlan).Assembly.GetTypes()
        where type.Namespace == typeof(FloorPlan).Namespace
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        from site in field.GetValue(null) switch { Site one => [one], Site[] many => many, _ => Array.Empty<Site>() }
        select ($"{type.Name}.{field.Name}", site);
}

using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Player;

/// <summary>
/// The look finds what the crosshair is on, or what is drawn in front of it within the beam, and never what lies beside the
/// beam or behind it. What is drawn is found by the meshes' own triangles, apart from the colliders that the look goes by.
/// </summary>
public sealed class AimTests : PlayerTest
{
    const float BodyRadius = 0.3f;

    // A collider may stand out of a round shape by this much, at the corners of the boxes that it is made of.
    const float Slack = 0.03f;

    // Above the top, and beyond the far edge, of what is drawn: clear of the beam and of the slack.
    const float JustOver = InteractableFinder.Radius + Slack + 0.03f;

    static readonly string[] sides = ["north", "north-east", "east", "south-east", "south", "south-west", "west", "north-west"];

    InteractableFinder Finder => Game.Find<InteractableFinder>();

    [Fact]
    public void EveryThingOnTheFloorIsFoundWhereItIsDrawnAndNotWhereItIsNot()
    {
        SendPetsAway();
        var (wrong, aims) = (new List<string>(), 0);
        var things = FloorThings();
        foreach (var (name, entity, room) in things)
        {
            for (var side = 0; side < sides.Length; side++)
            {
                foreach (var distance in (float[])[1, 1.7f, 2.4f])
                {
                    if (Stand(entity, room, side * 45, distance) is not { } feet)
                        continue;
                    Robot.Body.Entity.Position = feet;
                    Game.Step();
                    foreach (var (aim, point) in AimPoints(entity))
                    {
                        aims++;
                        if (Miss(point, aim == "over" ? entity : null) is { } miss)
                            wrong.Add($"{name} from {distance} m {sides[side]}, aimed {aim}: {miss}");
                    }
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
        Assert.True(aims >= things.Count * 8, $"only {aims} aims at {things.Count} things");
    }

    /// <summary>The bowls stand side by side seen from the north, and one behind the other from the east and from the west.</summary>
    /// <remarks>Near on the west, the body would stand in the counter.</remarks>
    [Theory]
    [InlineData("north", 1.0f, "food", "at", "Food bowl")]
    [InlineData("north", 1.0f, "water", "at", "Water bowl")]
    [InlineData("north", 2.4f, "food", "at", "Food bowl")]
    [InlineData("north", 2.4f, "water", "at", "Water bowl")]
    [InlineData("north", 1.7f, "food", "over", "")]
    [InlineData("north", 1.7f, "water", "over", "")]
    [InlineData("east", 2.4f, "food", "at", "Food bowl")]
    [InlineData("east", 1.0f, "water", "at", "Water bowl")]
    [InlineData("east", 2.4f, "water", "over", "")]
    [InlineData("east", 2.4f, "food", "over", "")]
    [InlineData("west", 2.4f, "water", "at", "Water bowl")]
    [InlineData("north-west", 1.0f, "food", "at", "Food bowl")]
    [InlineData("west", 2.4f, "food", "over", "")]
    [InlineData("west", 2.4f, "water", "over", "")]
    public void TheBowlsAreFoundApart(string side, float distance, string bowl, string aim, string expected)
    {
        SendPetsAway();
        var aimed = bowl == "food" ? The<PetBowl>().Entity : The<PetWaterBowl>().Entity;
        Robot.Body.Entity.Position = aimed.Position.Flat + Quaternion.Yaw(Array.IndexOf(sides, side) * 45) * Vector3.Forward * distance;
        Game.Step();
        var found = NameOf(LookAt(AimPoints(aimed).Single(pair => pair.Aim == aim).Point));
        var drawn = NameOf(Drawn()?.GetInParents<IInteractable>());
        Assert.True((found, drawn) == (expected, expected), $"expected \"{expected}\", drawn there is \"{drawn}\", the look found \"{found}\"");
    }

    /// <summary>The look is a beam: what the crosshair passes just over, within the beam, is taken.</summary>
    [Theory]
    [InlineData("north", "food", "Food bowl")]
    [InlineData("east", "water", "Water bowl")]
    [InlineData("north-west", "water", "Water bowl")]
    public void ABowlThatTheCrosshairJustMissesIsTaken(string side, string bowl, string expected)
    {
        SendPetsAway();
        var aimed = bowl == "food" ? The<PetBowl>().Entity : The<PetWaterBowl>().Entity;
        Robot.Body.Entity.Position = aimed.Position.Flat + Quaternion.Yaw(Array.IndexOf(sides, side) * 45) * Vector3.Forward * 1.7f;
        Game.Step();
        var grazing = AimPoints(aimed, over: InteractableFinder.Radius / 2).Single(pair => pair.Aim == "over").Point;
        Assert.Equal(expected, NameOf(LookAt(grazing)));
    }

    static T The<T>() where T : Component => World.Find<T>()!;

    static string NameOf(IInteractable? interactable) => interactable is null ? "" : Translations.Get(interactable.interfaceName);

    /// <summary>Pets walk about, and are not what this looks at.</summary>
    static void SendPetsAway()
    {
        foreach (var pet in World.FindAll<Pet>())
            pet.Entity.ActiveSelf = false;
    }

    /// <summary>Turns the view by the mouse, and gives the look a step to find what it is on.</summary>
    IInteractable? LookAt(Vector3 point)
    {
        Robot.LookAt(point);
        Game.Step(2);
        return Finder.currentInteractable;
    }

    /// <param name="over">Aimed just over it: the line may yet graze a part of it too thin to be reached, such as a rope.</param>
    string? Miss(Vector3 point, Entity? over)
    {
        var found = LookAt(point);
        var (drawn, ahead) = (Drawn(), DrawnInTheBeam());
        var (expected, got) = (OwnerOf(drawn), (found as Component)?.Entity);
        var agrees = Agree(expected, got) || ahead.Exists(beside => Agree(OwnerOf(beside), got));
        agrees |= got is null && expected is not null && expected == over;
        if (agrees)
            return null;
        var hits = new List<Hit>();
        Casts.SphereAll(Finder.director.Position, InteractableFinder.Radius, Finder.director.Forward, Finder.maxDist, Finder.layer, hits);
        var line = string.Join(", ", hits.Where(hit => !hit.Entity.IsUnder(Finder.root)).Take(3)
            .Select(hit => $"{hit.Entity.Path}{(hit.Collider.IsTrigger ? " (trigger)" : "")} at {hit.Distance:F2} m"));
        return $"drawn there is {drawn?.Path ?? "nothing"}, so expected {Describe(expected)}, but the look found {Describe(got)}; the line meets {line}";
    }

    static Entity? OwnerOf(Entity? drawn) => drawn?.GetInParents<IInteractable>() is Component owner ? owner.Entity : null;

    static bool Agree(Entity? expected, Entity? got) =>
        expected is null ? got is null : got is not null && (got.IsUnder(expected) || expected.IsUnder(got));

    static string Describe(Entity? entity) =>
        entity?.GetInParents<IInteractable>() is { } interactable ? $"{NameOf(interactable)} ({entity.Path})" : "nothing";

    /// <summary>
    /// What is drawn nearer than the crosshair's own thing on lines along the edge of the beam, which the look may take first.
    /// </summary>
    List<Entity> DrawnInTheBeam()
    {
        var (direction, ahead) = (Finder.director.Forward, new List<Entity>());
        var onTheLine = Drawn(out var reach);
        var across = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
        foreach (var (turns, off) in ((int, float)[])[(16, InteractableFinder.Radius + Slack), (16, InteractableFinder.Radius), (8, InteractableFinder.Radius / 2)])
        {
            for (var turn = 0; turn < turns; turn++)
            {
                var side = Quaternion.About(direction, turn * 360f / turns) * across * off;
                if (Drawn(out var distance, side) is { } beside && beside != onTheLine && distance < reach)
                    ahead.Add(beside);
            }
        }

        return ahead;
    }

    Entity? Drawn() => Drawn(out _);

    /// <summary>The first thing drawn on the line from the eye, within the look's reach.</summary>
    Entity? Drawn(out float nearest, Vector3 shift = default)
    {
        var (eye, viewer) = (Finder.director.Position + shift, Finder.root);
        var direction = Finder.director.Forward;
        var found = (Entity?)null;
        nearest = Finder.maxDist;
        foreach (var renderer in World.FindAll<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || renderer.Bones.Length > 0 || renderer.Entity.IsUnder(viewer)
                || renderer.Entity.Layer is Layers.Preview or Layers.UI || !Matrix4x4.Invert(renderer.Entity.WorldMatrix, out var toLocal))
                continue;
            var (from, way) = (Vector3.Transform(eye, toLocal), Vector3.TransformNormal(direction, toLocal));
            if (!Enters(mesh.Bounds.Grown(0.001f), from, way, nearest))
                continue;
            for (var corner = 0; corner < mesh.Indices.Length; corner += 3)
            {
                var (a, b, c) = (mesh.Positions[mesh.Indices[corner]], mesh.Positions[mesh.Indices[corner + 1]], mesh.Positions[mesh.Indices[corner + 2]]);
                if (Crossing(from, way, a, b, c) is { } distance && distance < nearest)
                    (nearest, found) = (distance, renderer.Entity);
            }
        }

        return found;
    }

    static bool Enters(Bounds box, Vector3 from, Vector3 way, float reach)
    {
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, step, min, max) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (origin < min || origin > max)
                    return false;
                continue;
            }

            var (t0, t1) = ((min - origin) / step, (max - origin) / step);
            (near, far) = (MathF.Max(near, MathF.Min(t0, t1)), MathF.Min(far, MathF.Max(t0, t1)));
            if (near > far)
                return false;
        }

        return true;
    }

    // Either face of a triangle counts: some drawn shapes are single sheets.
    static float? Crossing(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f)
            return null;
        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(way, q) / det;
        var t = Vector3.Dot(ac, q) / det;
        return u < 0 || v < 0 || u + v > 1 || t <= 0 ? null : t;
    }

    /// <summary>Every interactable that stands on a floor, once for each entity, by the name that the HUD gives it.</summary>
    List<(string Name, Entity Entity, RoomPlan Room)> FloorThings()
    {
        var things = new List<(string, Entity, RoomPlan)>();
        foreach (var component in World.FindAll<IInteractable>().OfType<Component>().DistinctBy(component => component.Entity))
        {
            var entity = component.Entity;
            if (entity.GetInParents<Pet>() is not null || entity.IsUnder(Finder.root) || DrawnBounds(entity) is not { } drawn)
                continue;
            var room = Wishnook.Content.Rooms.House.RoomModels.Keys.FirstOrDefault(room => room.Bounds.Contains(drawn.Center));
            if (room is not null && drawn.Min.Y < 0.1f && drawn.Size.X < 2.5f && drawn.Size.Z < 2.5f)
                things.Add(($"{NameOf((IInteractable)component)} ({entity.Path})", entity, room));
        }

        return things;
    }

    static Bounds? DrawnBounds(Entity entity)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in entity.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Entity.IsActive && renderer.Mesh is { } mesh)
                bounds = bounds.Including(mesh.Bounds.Transformed(renderer.Entity.WorldMatrix));
        }

        return bounds.Min.X <= bounds.Max.X ? bounds : null;
    }

    /// <summary>At the middle of what is drawn, and just over its far edge, seen from where the body stands.</summary>
    IEnumerable<(string Aim, Vector3 Point)> AimPoints(Entity entity, float over = JustOver)
    {
        var bounds = DrawnBounds(entity)!.Value;
        var away = (bounds.Center - Robot.Body.Entity.Position).Flat.Normalized;
        var (farthest, top) = (float.MinValue, bounds.Max.Y);
        foreach (var renderer in entity.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Entity.IsActive && renderer.Mesh is not null))
        {
            foreach (var corner in renderer.Mesh!.Positions)
                farthest = MathF.Max(farthest, Vector3.Dot(Vector3.Transform(corner, renderer.Entity.WorldMatrix) - bounds.Center, away));
        }

        yield return ("at", bounds.Center);
        yield return ("over", bounds.Center.Flat + away * (farthest + over) + Vector3.Up * (top + over));
    }

    /// <summary>Where the body stands clear of everything, in the thing's own room; or nowhere.</summary>
    static Vector3? Stand(Entity entity, RoomPlan room, float yaw, float distance)
    {
        var feet = DrawnBounds(entity)!.Value.Center.Flat + Quaternion.Yaw(yaw) * Vector3.Forward * distance;
        return room.Bounds.Grown(-BodyRadius - 0.05f).Contains(feet + Vector3.Up) && IsClear(feet) ? feet : null;
    }

    static bool IsClear(Vector3 feet)
    {
        var found = new List<Collider>();
        return ((float[])[0.1f, 0.35f, 0.9f, 1.3f]).All(height =>
        {
            Casts.OverlapSphere(feet + Vector3.Up * height, BodyRadius + 0.05f,
                Layers.Collisions.TouchedBy(Layers.Player).Without(Layers.Floor), found, triggers: false);
            return found.Count == 0;
        });
    }
}

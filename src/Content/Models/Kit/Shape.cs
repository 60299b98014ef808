using Wishnook.Content.Models.Kit.Solids;

namespace Wishnook.Content.Models.Kit;

/// <summary>A shape or a group in a recipe. It is scaled, then turned, then moved, whatever the order of the calls.</summary>
public sealed class Shape
{
    readonly Solid? solid;
    readonly IReadOnlyList<Shape> children;
    Finish finish;
    Vector3 position;
    Vector3 scale = Vector3.One;
    Quaternion rotation = Quaternion.Identity;
    Matrix4x4[] copies = [Matrix4x4.Identity];
    bool stands;
    (bool IsSolid, int? Layer) collision;
    string? partName;
    bool isBulky, keepsFromEye;

    internal Shape(Solid? solid, Finish finish, IReadOnlyList<Shape> children) =>
        (this.solid, this.finish, this.children) = (solid, finish, children);

    Bounds OwnBounds => solid?.Bounds ?? children
        .SelectMany(child => child.Placements().Select(placement => child.OwnBounds.Transformed(placement)))
        .Aggregate(Bounds.Empty, (all, bounds) => all.Including(bounds));

    /// <summary>Puts its origin here.</summary>
    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 point) => With(() => position = point);

    /// <summary>Stands it here: its lowest point is at <paramref name="y"/>.</summary>
    public Shape On(float x, float y, float z) => With(() => (position, stands) = (new(x, y, z), true));

    /// <summary>In degrees, after any turn that it has already.</summary>
    public Shape Turn(float yaw = 0, float pitch = 0, float roll = 0) => Turn(Quaternion.Euler(pitch, yaw, roll));

    public Shape Turn(Quaternion turn) => With(() => rotation = turn * rotation);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => With(() => scale *= new Vector3(x, y, z));

    /// <summary>Adds its mirror image across x = 0 of the group that it is in.</summary>
    public Shape MirrorX() => Copy(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    public Shape MirrorZ() => Copy(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Makes a row of them, each a step on from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Copy(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Makes a ring of them about the Y axis of the group that it is in.</summary>
    public Shape Around(int count) => Copy(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Colours each vertex of a shape from where it is about the shape's own origin.</summary>
    public Shape Paint(Func<Vector3, Color> paint) => With(() => finish = finish with { Paint = paint });

    /// <summary>Blends a shape from its own colour at the bottom to this one at the top.</summary>
    public Shape Fade(Color top)
    {
        var (bottom, bounds) = (finish.Color, OwnBounds);
        return Paint(point => Color.Blend(bottom, top, Num.Share(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Shows its full colour in any light, as a lamp or a screen does.</summary>
    public Shape Glow() => With(() => finish = finish with { Glows = true });

    /// <summary>Lets the sun through, as the walls and ceiling of a room must.</summary>
    public Shape NoShadow() => With(() => finish = finish with { BlocksSun = false });

    /// <summary>Not drawn, though it still shades its neighbours and can be solid.</summary>
    public Shape Hidden() => With(() => finish = finish with { IsHidden = true });

    /// <summary>Gives it a collider: a sphere for a ball, else the box that holds it. The layer defaults to the entity's.</summary>
    public Shape Solid(int? layer = null) => With(() => collision = (true, layer));

    /// <summary>Makes it one of the model's <see cref="Model.Parts"/>.</summary>
    public Shape Named(string name) => With(() => partName = name);

    /// <summary>
    /// Unless something in it is solid already, makes it solid from the floor up wherever it is seen above the height of a step and
    /// below that of a head, as a piece of furniture that stands on the floor looks.
    /// </summary>
    public Shape Bulky() => With(() => isBulky = true);

    /// <summary>
    /// Makes solid to the player's body, in a box round each of its shapes, what of it is seen where a standing eye could come
    /// nearer than the view shows, unless its own colliders hold it already, so that the body keeps it out of the view.
    /// </summary>
    public Shape ClearOfTheEye() => With(() => keepsFromEye = true);

    bool HasCollider => collision.IsSolid || children.Any(child => child.HasCollider);

    /// <param name="inPart">Whether it is within a named part, whose collider is its own.</param>
    /// <param name="inGuard">Whether it is within a shape that is kept clear of the eye as a whole.</param>
    internal void Collect(Matrix4x4 parent, Finish inherited, List<PlacedSolid> solids, List<Block> blocks, List<Part> parts,
        bool inPart = false, bool inGuard = false)
    {
        var own = finish with
        {
            Glows = finish.Glows || inherited.Glows,
            IsHidden = finish.IsHidden || inherited.IsHidden,
            BlocksSun = finish.BlocksSun && inherited.BlocksSun,
        };
        foreach (var placement in Placements().Select(local => local * parent))
        {
            if (solid is not null)
                solids.Add(new(solid, placement, own));
            if (collision.IsSolid)
                blocks.Add(Block.Around(OwnBounds, placement, solid is Ellipsoid { IsSphere: true }, collision.Layer));
            if (partName is not null && !own.IsHidden)
            {
                parts.Add(new(partName, SeenShapes(placement)));
                if (isBulky && !inPart && !HasCollider && Bulk() is { Size.Y: > 0 } bulk)
                    blocks.Add(Block.Around(bulk, placement, isSphere: false, layer: null));
            }

            if (keepsFromEye && !inGuard && !own.IsHidden)
                blocks.AddRange(EyeGuards(placement));
            foreach (var child in children)
                child.Collect(placement, own, solids, blocks, parts, inPart || partName is not null, inGuard || keepsFromEye);
        }
    }

    /// <summary>A box round each shape that it shows near the eye, outside its own colliders.</summary>
    IEnumerable<Block> EyeGuards(Matrix4x4 placement)
    {
        // The eye stands 1.35 m above the floor, or a step higher, and the view shows nothing nearer than 0.2 m. Below 1.2 m the
        // body's shoulders meet a guard, and above 1.7 m the eye is clear of what it holds.
        const float low = 1.15f, bottom = 1.2f, top = 1.7f;
        var up = placement.Y.AsVector3();
        var isUpright = Vector3.Dot(up.Normalized, Vector3.Up) > 0.999f;
        var (frame, own) = isUpright ? (placement, Matrix4x4.Identity) : (Matrix4x4.Identity, placement);
        var (lift, scale) = isUpright ? (placement.M42, up.Length()) : (0, 1);
        float Local(float height) => (height - lift) / scale;
        var solids = SolidBounds(own).Select(solid => solid.Grown(0.01f)).ToList();
        var near = SeenShapes(own).Select(shape => Within(shape.Item1, shape.Item2, Local(low), Local(top)))
            .Where(shape => shape.Size.Y >= 0 && !solids.Any(solid => solid.Contains(shape.Min) && solid.Contains(shape.Max)))
            .ToList();

        // One box for each shape, as one for them all would take in the room between them; a box inside another adds nothing.
        var all = near.ToArray();
        near.RemoveAll(shape => all.Any(other => other != shape && other.Contains(shape.Min) && other.Contains(shape.Max)));
        return near.Select(shape => Block.Around(
            new(shape.Min with { Y = Local(bottom) }, shape.Max with { Y = MathF.Max(shape.Max.Y, Local(bottom + 0.1f)) }),
            frame, isSphere: false, layer: Layers.EyeGuard));
    }

    /// <summary>Roughly what of the solid, placed so, lies between the two heights: a long curved tube holds less than its box.</summary>
    static Bounds Within(Solid solid, Matrix4x4 pose, float bottom, float top)
    {
        const float cell = 0.03f;
        var box = solid.Bounds.Transformed(pose);
        box = new(box.Min with { Y = MathF.Max(box.Min.Y, bottom) }, box.Max with { Y = MathF.Min(box.Max.Y, top) });
        var size = box.Size / cell;
        var counts = Vector3.Max(new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y), MathF.Ceiling(size.Z)), Vector3.One);
        if (box.Size.Y < 0 || counts.X * counts.Y * counts.Z > 20_000 || !Matrix4x4.Invert(pose, out var toSolid))
            return box;
        var found = Bounds.Empty;
        var reach = cell * 0.87f / MathF.Max(pose.X.AsVector3().Length(), 1e-3f);
        for (var x = 0; x <= counts.X; x++)
        {
            for (var y = 0; y <= counts.Y; y++)
            {
                for (var z = 0; z <= counts.Z; z++)
                {
                    var point = box.Min + box.Size * new Vector3(x, y, z) / counts;
                    if (solid.Distance(Vector3.Transform(point, toSolid)) < reach)
                        found = found.Including(point);
                }
            }
        }

        return found.Size.Y < 0
            ? found
            : new(Vector3.Max(found.Min - new Vector3(cell), box.Min), Vector3.Min(found.Max + new Vector3(cell), box.Max));
    }

    IEnumerable<Bounds> SolidBounds(Matrix4x4 parent) =>
        from child in children
        from placement in child.Placements()
        let pose = placement * parent
        let inner = child.SolidBounds(pose)
        from bounds in child.collision.IsSolid ? inner.Prepend(child.OwnBounds.Transformed(pose)) : inner
        select bounds;

    Bounds Bulk()
    {
        const float step = 0.2f, head = 1.9f;
        var seen = SeenShapes(Matrix4x4.Identity).Select(shape => shape.Item1.Bounds.Transformed(shape.Item2))
            .Where(shape => shape.Max.Y > step && shape.Min.Y < head)
            .Aggregate(Bounds.Empty, (all, shape) => all.Including(shape));
        return seen.Size.Y < 0 ? new() : new(seen.Min with { Y = 0 }, seen.Max with { Y = MathF.Min(seen.Max.Y, head) });
    }

    IEnumerable<(Solid, Matrix4x4)> SeenShapes(Matrix4x4 parent) => finish.IsHidden ? [] : solid is not null
        ? [(solid, parent)]
        : children.SelectMany(child => child.Placements().SelectMany(placement => child.SeenShapes(placement * parent)));

    IEnumerable<Matrix4x4> Placements()
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = stands ? position - Vector3.Up * OwnBounds.Transformed(pose).Min.Y : position;
        return copies.Select(copy => pose * copy);
    }

    Shape Copy(int count, Func<int, Matrix4x4> move) =>
        With(() => copies = [.. Enumerable.Range(0, count).SelectMany(i => copies.Select(copy => copy * move(i)))]);

    Shape With(Action change)
    {
        change();
        return this;
    }
}

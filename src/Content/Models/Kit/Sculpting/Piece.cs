/*
 * Folds an ordered list of lumps into one distance field, where each lump melts into or carves
 * away only what came before it. Build meshes that field, colours the points by lump and then lays
 * the coats on in order. SkinAt weights bones for the finished points, and ColorAt gives the same
 * paint at a single point without a mesh. Distance and LumpColorAt repeat the same fold, so a
 * change to one must be made in the other.
 */
namespace Wishnook.Content.Models.Kit;

/// <summary>One surface of a sculpt: a single form, or several that melt into each other.</summary>
public sealed class Piece : Form
{
    readonly Sculpt sculpt;
    readonly float cell;
    readonly List<Lump> lumps = [];
    readonly List<(Form Region, Color Color, float Softness)> coats = [];
    Bounds bounds = Bounds.Empty;

    /// <summary>
    /// The group is taken from the sculpt now, so changing it there later does not move this piece.
    /// </summary>
    internal Piece(Sculpt sculpt, float cell) => (this.sculpt, this.cell, Group) = (sculpt, cell, sculpt.Group);

    public override Bounds Bounds => bounds;

    internal string Group { get; }
    internal bool IsEmpty => lumps.Count == 0;

    /// <summary>Colours what lies inside <paramref name="region"/>. The edge is crisp, or fades over <paramref name="softness"/>.</summary>
    public Piece Paint(Form region, Color color, float softness = 0)
    {
        // The region is mirrored here, while the sculpt still knows which side is being built.
        coats.Add((sculpt.Place(region), color, softness));
        return this;
    }

    public override float Distance(Vector3 point)
    {
        // Far beyond the reach of any blend, so the first lump's distance comes through unchanged.
        // A piece with no lumps stays this far from everything.
        var distance = float.MaxValue;
        foreach (var lump in lumps)
        {
            var own = lump.Form.Distance(point);
            distance = lump.Carves ? -SmoothMin(-distance, own, lump.Blend) : SmoothMin(distance, own, lump.Blend);
        }

        return distance;
    }

    internal void Add(Lump lump)
    {
        lumps.Add(lump);
        if (!lump.Carves)
            bounds = bounds.Including(lump.Form.Bounds.Grown(lump.Blend / 4));
    }

    internal Shell Build()
    {
        // A lone lump has nothing to blend with, so its form's own mesh serves. Several lumps need
        // the general mesh of the combined field.
        var shell = lumps is [var only] ? only.Form.Tessellate(cell) : Tessellate(cell);
        shell.Recolor(point => LumpColorAt(point.Position));
        foreach (var (region, color, softness) in coats)
        {
            // A crisp coat cuts triangles and adds points, while a soft one only recolours the
            // points already there.
            if (softness == 0)
                shell.Stencil(region, color);
            else
                shell.Recolor(point => Shell.Painted(point.Color, color, Cover(region, softness, point.Position)));
        }

        return shell;
    }

    /// <summary>The nearest lump's bone moves a point, helped by those of lumps that are almost as near.</summary>
    internal VertexSkin SkinAt(Vector3 point)
    {
        if (lumps is [var only])
            return new((byte)only.Bone, 0, 0, 0, Vector4.UnitX);
        // Has at least four slots, since four weights are read below even when the skeleton has
        // fewer joints.
        Span<float> gaps = stackalloc float[Math.Max(4, sculpt.Skeleton.Joints.Count)];
        Span<byte> bones = stackalloc byte[gaps.Length];
        for (var i = 0; i < gaps.Length; i++)
            (gaps[i], bones[i]) = (float.MaxValue, (byte)i);
        foreach (var lump in lumps)
        {
            if (!lump.Carves)
                gaps[lump.Bone] = MathF.Min(gaps[lump.Bone], lump.Form.Distance(point));
        }

        gaps.Sort(bones);
        // The nearest bone weighs 1, falling to 0 for one that is two cells farther. With a cell
        // of 0.5, gaps of 0.1 and 0.6 give 1 and 0.5, squared to 1 and 0.25, then shared out as
        // 0.8 and 0.2.
        var weights = Vector4.Max(Vector4.Zero, Vector4.One - (new Vector4(gaps) - new Vector4(gaps[0])) / (cell * 2));
        weights *= weights;
        // Slots without weight repeat the nearest bone, so that padding never names a joint the
        // skeleton lacks.
        for (var i = 1; i < 4; i++)
            bones[i] = weights[i] > 0 ? bones[i] : bones[0];
        return new(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }

    internal Color ColorAt(Vector3 point) => coats.Aggregate(
        LumpColorAt(point), (color, coat) => Shell.Painted(color, coat.Color, Cover(coat.Region, coat.Softness, point)));

    /// <summary>
    /// The limits run from outside to inside, so cover rises with depth and is about half on the
    /// edge. The tiny addition keeps them apart when softness is 0.
    /// </summary>
    static float Cover(Form region, float softness, Vector3 point) =>
        Num.SmoothStep(softness + 1e-6f, -softness, region.Distance(point));

    Color LumpColorAt(Vector3 point)
    {
        var (color, distance) = (lumps[0].Color, lumps[0].Form.Distance(point));
        for (var i = 1; i < lumps.Count; i++)
        {
            var (lump, own) = (lumps[i], lumps[i].Form.Distance(point));
            // Positive where this lump decides the surface, so its colour takes over across one
            // cell centred on the tie.
            var lead = lump.Carves ? -own - distance : distance - own;
            color = Shell.Painted(color, lump.Color, Num.SmoothStep(-cell / 2, cell / 2, lead));
            distance = lump.Carves ? -SmoothMin(-distance, own, lump.Blend) : SmoothMin(distance, own, lump.Blend);
        }

        return color;
    }
}

readonly record struct Lump(Form Form, Color Color, float Blend, int Bone, bool Carves = false);

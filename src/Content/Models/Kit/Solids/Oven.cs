namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>Merges the solids of one model into meshes, and bakes the light that they leave each other.</summary>
sealed class Oven
{
    readonly Lighting lighting;
    readonly SolidField occluders;
    readonly SolidField? sunBlockers;
    readonly float reach, sunReach;

    public Oven(IReadOnlyList<PlacedSolid> solids, Lighting lighting)
    {
        this.lighting = lighting;
        var size = solids.Aggregate(new Bounds(), (all, solid) => all.Including(solid.Bounds)).Size.Length();
        reach = Math.Clamp(size * 0.12f, 0.02f, 0.4f);
        sunReach = Math.Clamp(size * 0.2f, 6, 14);
        // A distance cannot tell a string from a wall, so slight things would leave smudges.
        var opaque = solids.Where(solid => solid.Girth > reach / 10 && solid.Finish.Color.A == 1).ToList();
        occluders = new(opaque, reach);
        sunBlockers = lighting == Lighting.Scenery ? new([.. opaque.Where(solid => solid.Finish.BlocksSun)], reach) : null;
    }

    public Mesh? Bake(string name, IEnumerable<PlacedSolid> solids)
    {
        var merged = new MeshBuilder();
        var light = new List<VertexLight>();
        foreach (var mesh in BakeEach([.. solids]))
        {
            merged.Append(mesh, Matrix4x4.Identity);
            light.AddRange(mesh.Light!);
        }

        return merged.VertexCount == 0 ? null : merged.ToMesh(name, [.. light]);
    }

    Mesh[] BakeEach(PlacedSolid[] solids)
    {
        var meshes = new Mesh[solids.Length];
        Parallel.For(0, solids.Length, i => meshes[i] = Bake(solids[i]));
        return meshes;
    }

    /// <summary>The solid in its place, without the triangles that others bury.</summary>
    Mesh Bake(PlacedSolid solid)
    {
        var (visible, light) = (new MeshBuilder(), new List<VertexLight>());
        var source = solid.Solid.ToMesh(solid.Finish.Color, solid.Finish.Detail);
        var placed = new MeshBuilder();
        placed.Append(source, solid.Placement);
        var lightAt = LightOn(solid);
        var kept = new int?[placed.VertexCount];
        var (positions, indices) = (placed.Positions, placed.Indices);
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (!occluders.Buries(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]], solid))
                visible.Indices.AddRange(Keep(indices[i]), Keep(indices[i + 1]), Keep(indices[i + 2]));
        }

        return visible.ToMesh(light: [.. light]);

        int Keep(int vertex)
        {
            if (kept[vertex] is { } index)
                return index;
            var (own, baked) = (source.Light?[vertex] ?? new(1, 1), lightAt(positions[vertex], placed.Normals[vertex]));
            light.Add(new(own.Ambient * baked.Ambient, own.Sun * baked.Sun));
            var color = solid.Finish.Paint?.Invoke(source.Positions[vertex]) ?? source.Colors[vertex];
            return (kept[vertex] = visible.AddVertex(positions[vertex], placed.Normals[vertex], color)).Value;
        }
    }

    Func<Vector3, Vector3, VertexLight> LightOn(PlacedSolid solid)
    {
        if (lighting == Lighting.None || solid.Finish.Glows || solid.Finish.Color.A < 1)
            return (_, _) => new(1, 1);

        var ignored = solid.Solid.IsConvex ? solid : null;
        Func<Vector3, float> toOccluder = lighting == Lighting.Standing
            ? point => Math.Min(point.Y, occluders.Distance(point, ignored))
            : point => occluders.Distance(point, ignored);
        Func<Vector3, float> toBlocker = point => sunBlockers!.Distance(point, ignored);
        return (point, normal) => new(
            BakedLight.Occlusion(point, normal, toOccluder, reach),
            sunBlockers is null ? 1 : BakedLight.Sunlight(point, normal, toBlocker, reach, sunReach));
    }
}

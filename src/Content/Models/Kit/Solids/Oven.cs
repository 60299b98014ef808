namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>Merges the solids of one model into meshes, and bakes the light that they leave each other.</summary>
sealed class Oven
{
    const int SpreadSamples = 6;

    /// <summary>How far out the samples of <see cref="LightEach"/> go, as a share of the way to the farthest neighbour.</summary>
    const float SpreadShare = 0.7f;

    /// <summary>Where neighbours are closer than twice this, one sample is enough.</summary>
    const float FinestSpread = 0.04f;

    const float FacingUp = 0.9f;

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
        var (visible, own) = (new MeshBuilder(), new List<VertexLight>());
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

        var light = lightAt is null
            ? own
            : own.Zip(LightEach(visible, lightAt), (a, b) => new VertexLight(a.Ambient * b.Ambient, a.Sun * b.Sun));
        return visible.ToMesh(light: [.. light]);

        int Keep(int vertex)
        {
            if (kept[vertex] is { } index)
                return index;
            own.Add(source.Light?[vertex] ?? new(1, 1));
            var color = solid.Finish.Paint?.Invoke(source.Positions[vertex]) ?? source.Colors[vertex].ToColor();
            return (kept[vertex] = visible.AddVertex(positions[vertex], placed.Normals[vertex], color)).Value;
        }
    }

    /// <summary>
    /// Light is kept per vertex, and the vertices of a floor or a rug lie far apart, so a shadow that fell between them would be
    /// smeared along the edges into streaks. On what faces up, each vertex takes the mean over the ground that it stands for.
    /// </summary>
    VertexLight[] LightEach(MeshBuilder mesh, Func<Vector3, Vector3, VertexLight> lightAt)
    {
        var spread = new float[mesh.VertexCount];
        for (var i = 0; i < mesh.Indices.Count; i++)
        {
            var (a, b) = (mesh.Indices[i], mesh.Indices[i - i % 3 + (i + 1) % 3]);
            var half = Vector3.Distance(mesh.Positions[a], mesh.Positions[b]) / 2;
            (spread[a], spread[b]) = (Math.Max(spread[a], half), Math.Max(spread[b], half));
        }

        return [.. Enumerable.Range(0, mesh.VertexCount).Select(vertex => Spread(mesh.Positions[vertex], mesh.Normals[vertex], spread[vertex]))];

        VertexLight Spread(Vector3 point, Vector3 normal, float radius)
        {
            var own = lightAt(point, normal);
            if (normal.Y < FacingUp || radius < FinestSpread)
                return own;
            // Summed apart, since a light holds no more than 1.
            var (sum, count) = (new Vector2(own.Ambient, own.Sun), 1);
            var across = Vector3.Cross(normal, Vector3.Forward).Normalized * (radius * SpreadShare);
            for (var i = 0; i < SpreadSamples; i++)
            {
                var sample = point + Quaternion.About(normal, 360f * i / SpreadSamples) * across;
                // Where the ground runs under a wall or a cupboard, what lies beneath says nothing of the light on it.
                if (occluders.Distance(sample + normal * 0.02f, null) < 0.01f)
                    continue;
                var light = lightAt(sample, normal);
                (sum, count) = (sum + new Vector2(light.Ambient, light.Sun), count + 1);
            }

            return new(sum.X / count, sum.Y / count);
        }
    }

    /// <returns>Null where no light is baked.</returns>
    Func<Vector3, Vector3, VertexLight>? LightOn(PlacedSolid solid)
    {
        if (lighting == Lighting.None || solid.Finish.Glows || solid.Finish.Color.A < 1)
            return null;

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

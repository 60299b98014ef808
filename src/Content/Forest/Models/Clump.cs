using System.Collections.Concurrent;

namespace Wishnook.Content.Forest.Models;

/// <summary>Balls melted into one soft lump: a crown, a bush or a cloud.</summary>
sealed class Clump(float blend, params (Vector3 Center, float Radius)[] balls)
{
    readonly ConcurrentDictionary<float, Mesh> meshes = new();

    /// <param name="cell">The size of its facets.</param>
    public void AddTo(Shapes s, Foliage colors, float cell)
    {
        var mesh = meshes.GetOrAdd(cell, Sculpted);
        s.Add(mesh).Paint(point =>
            Color.Blend(colors.Below, colors.Above, Num.Share(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y) * 1.15f));
        // A finished mesh casts no baked shadow, so these do it.
        foreach (var (center, radius) in balls)
            s.Ball(radius * 0.93f, Color.White).At(center).Hidden();
    }

    /// <summary>Sets fruit or flowers on it, facing outward, leaving out those that would be buried.</summary>
    /// <param name="pitch">The band in which they grow; negative is upward.</param>
    public void Stud(int tries, (float Min, float Max) pitch, Func<int, Shape> make)
    {
        for (var i = 0; i < tries; i++)
        {
            var (center, radius) = balls[i % balls.Length];
            var bearing = i / balls.Length * 137.5f + i % balls.Length * 50;
            var facing = Quaternion.Euler(Num.Blend(pitch.Min, pitch.Max, (float)i / tries), bearing, i * 31);
            var place = center + facing * Vector3.Forward * radius * 1.025f;
            if (balls.All(ball => ball.Center == center || Vector3.Distance(ball.Center, place) > ball.Radius + blend))
                make(i).At(place).Turn(facing);
        }
    }

    Mesh Sculpted(float cell)
    {
        var sculpt = new Sculpt(cell);
        foreach (var (center, radius) in balls)
            sculpt.Add(Forms.Ball(center, radius), Color.White, blend);
        return sculpt.ToMesh();
    }
}

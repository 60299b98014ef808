namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>One shape about its own origin: triangles to draw, and a distance to bake light with.</summary>
abstract class Solid
{
    public abstract Bounds Bounds { get; }

    /// <summary>Only a shape with hollows can shade itself.</summary>
    public virtual bool IsConvex => true;

    /// <summary>How broad an obstacle it is to the light: by default, its second longest side.</summary>
    public virtual float Girth => new[] { Bounds.Size.X, Bounds.Size.Y, Bounds.Size.Z }.Order().ElementAt(1);

    /// <summary>To its surface, negative inside.</summary>
    public abstract float Distance(Vector3 point);

    /// <param name="detail">Scales the number of steps in a curve.</param>
    public abstract Mesh ToMesh(Color color, float detail);

    /// <summary>Enough sides for a circle to look round.</summary>
    protected static int Sides(float radius, float detail) => Math.Clamp((int)(MathF.Sqrt(radius) * 24 * detail) * 2, 6, 56);

    /// <summary>Joins the distances to two slabs that cross at a right angle.</summary>
    protected static float Both(float a, float b) => Vector2.Max(new(a, b), Vector2.Zero).Length() + Math.Min(Math.Max(a, b), 0);
}

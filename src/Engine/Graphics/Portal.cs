namespace Wishnook.Engine.Graphics;

/// <summary>A rectangular hole between two of the <see cref="Sightlines.Zones"/>. Its +Z points into <paramref name="Front"/>.</summary>
public sealed record Portal(Vector3 Center, Quaternion Rotation, Vector2 Size, int Front, int Back)
{
    public Bounds Bounds { get; } = Bounds.Around(Vector3.Zero, new(Size, 0))
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center });

    /// <summary>In each row, the plane through the eye and one edge, facing inward.</summary>
    internal Matrix4x4 SeenFrom(Vector3 eye)
    {
        Matrix4x4 planes = default;
        for (var edge = 0; edge < 4; edge++)
        {
            var normal = Vector3.Cross(Corner(edge) - eye, Corner(edge + 1) - eye);
            normal *= MathF.Sign(Vector3.Dot(normal, Center - eye));
            planes[edge] = new(normal, -Vector3.Dot(normal, eye));
        }

        return planes;
    }

    Vector3 Corner(int index) =>
        Center + Rotation * new Vector3(index % 4 is 0 or 3 ? -Size.X : Size.X, index % 4 < 2 ? -Size.Y : Size.Y, 0) / 2;
}

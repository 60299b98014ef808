namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>A finished mesh with its own colours. It takes light and shade, but casts none.</summary>
sealed class Surface(Mesh mesh) : Solid
{
    public override Bounds Bounds => mesh.Bounds;
    public override float Girth => 0;

    public override float Distance(Vector3 point) => float.MaxValue;

    public override Mesh ToMesh(Color color, float detail) => mesh;
}

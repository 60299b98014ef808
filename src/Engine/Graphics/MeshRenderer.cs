namespace Wishnook.Engine.Graphics;

public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();

    /// <summary>For a skinned mesh, the entity of each bone.</summary>
    public Entity[] Bones { get; set; } = [];

    /// <summary>Off for still geometry, whose shadows are baked.</summary>
    public bool CastsShadow { get; set; } = true;

    protected internal override void OnEnable() => ActiveList<MeshRenderer>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<MeshRenderer>.Items.Remove(this);
}

namespace Wishnook.Engine.Graphics;

/// <summary>How a mesh is shaded. Each renderer has its own, so changing it affects nothing else.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. An alpha below 1 makes the mesh translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the lit colour.</summary>
    public Color Glow { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public bool Unlit { get; set; }

    /// <summary>Blends by the alpha of the vertex colours and the texture.</summary>
    public bool Translucent { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>The share of the surface that muddy blotches cover, 0 to 1.</summary>
    public float Dirt { get; set; }

    /// <summary>The share of the surface that has crumbled away, 0 to 1.</summary>
    public float Dissolve { get; set; }
}

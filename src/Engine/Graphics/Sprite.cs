namespace Wishnook.Engine.Graphics;

/// <summary>A texture as the UI uses it.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>Texture pixels to one unit of the logical screen.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Left, bottom, right and top margins, in logical units, that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / Density;
}

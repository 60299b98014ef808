namespace Wishnook.Content.Models.Kit;

/// <summary>What light is baked into a model.</summary>
public enum Lighting
{
    /// <summary>Its parts shade each other's nooks: right for anything that moves or turns.</summary>
    Loose,

    /// <summary>Also darker towards the floor at y = 0.</summary>
    Standing,

    /// <summary>Also the sun's shadows, so it must be placed unturned; it casts no moving shadow.</summary>
    Scenery,

    /// <summary>For what is too far away to show any.</summary>
    None,
}

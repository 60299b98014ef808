namespace Wishnook.Engine.Puppets;

/// <summary>A flat, jointed figure: bones, slots on them that each show one picture, skins that supply the pictures, and clips.</summary>
public sealed class PuppetRig : Asset
{
    /// <summary>Parents before their children.</summary>
    public List<PuppetBone> Bones { get; init; } = [];

    /// <summary>Drawn in this order among the slots of one bone.</summary>
    public List<PuppetSlot> Slots { get; init; } = [];

    /// <summary>The first is the default, which supplies whatever the worn one lacks.</summary>
    public List<PuppetSkin> Skins { get; init; } = [];

    public List<PuppetClip> Clips { get; init; } = [];

    public PuppetClip Clip(string name) =>
        Clips.Find(clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip {name}.");
}

public sealed record PuppetBone(string Name, string? Parent = null, Vector2 Position = default);

/// <param name="Attachment">The name of the picture that it shows at rest, if any.</param>
public sealed record PuppetSlot(string Name, string Bone, string? Attachment = null);

public sealed class PuppetSkin : Asset
{
    public Dictionary<(string Slot, string Attachment), Sprite> Pictures { get; init; } = [];
}

public sealed class PuppetClip : Asset
{
    public required float Length { get; init; }

    /// <summary>For each bone that it moves, the offset from rest at a time from 0 to 1: x, y, and the turn in degrees as z.</summary>
    public Dictionary<string, Func<float, Vector3>> Motions { get; init; } = [];
}

namespace Wishnook.Game.Menus;

/// <summary>Has one entity follow another's scale.</summary>
public sealed class CopyScale : Component
{
    public Entity? source, target;
    public bool dontCopy = true;

    /// <summary>Matches the scales in the world, not the local ones.</summary>
    public bool useLossy;

    protected override void LateUpdate()
    {
        if (dontCopy || !source.IsAlive() || !target.IsAlive())
            return;
        // By the parent's scale, since a target that has shrunk to nothing could not be scaled back up.
        target.LocalScale = useLossy ? source.WorldScale / (target.Parent?.WorldScale ?? Vector3.One) : source.LocalScale;
    }
}

namespace Wishnook.Engine.Assets;

/// <summary>
/// Data that components refer to and copies of them share. Art (meshes, clips, sprites, sounds) never changes once made,
/// so one instance may serve every run in the process; a settings asset may change, and is made anew for each run.
/// </summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}

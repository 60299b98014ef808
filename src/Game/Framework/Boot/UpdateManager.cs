namespace Wishnook.Game.Framework;

/// <summary>Leaves a mark of this build's content version in the save.</summary>
public sealed class UpdateManager : Component
{
    const string Key = "GameVersion";

    public int version;

    protected override void OnCreate()
    {
        if (Prefs.GetInt(Key) != version)
            Prefs.SetInt(Key, version);
    }
}

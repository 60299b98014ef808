namespace Wishnook.Game.Workbench;

/// <summary>Traces its entity being switched on and off.</summary>
public sealed class EnableTracker : Component
{
    public string prefix = "";

    protected override void OnEnable() => MyDebug.Log($"{prefix}Eanbled {Entity.Name}");

    protected override void OnDisable() => MyDebug.Log($"{prefix}Disabled {Entity.Name}");
}

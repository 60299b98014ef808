namespace Wishnook.Game.Pets;

/// <summary>Takes a locked room's places out of use, and brings them back.</summary>
public sealed class POIAreas : AbstractSingleton<POIAreas>
{
    public List<AreaSettings> areas = [];

    public AreaSettings? GetArea(string name) => areas.Find(area => area.name == name);

    public void EnableArea(string name) => Switch(name, true);

    public void DisableArea(string name) => Switch(name, false);

    void Switch(string name, bool active) => GetArea(name)?.list.ForEach(entity => entity.IfAlive()?.ActiveSelf = active);

    /// <param name="list">The room's places and nodes, or their parents.</param>
    public sealed record AreaSettings(string name, List<Entity> list);
}

namespace Wishnook.Game.Pets;

/// <summary>Tells how high the floor is under a point.</summary>
public sealed class FloorHeightManager : AbstractSingleton<FloorHeightManager>
{
    /// <summary>In the order of asking.</summary>
    public List<FloorHeightProvider> heightAreas = [];

    public static float FloorHeight(Vector3 pos) => Instance.GetFloorHeight(pos);

    /// <summary>A point that no provider knows counts as standing on the floor.</summary>
    public float GetFloorHeight(Vector3 pos)
    {
        foreach (var area in heightAreas)
        {
            if (area.TryGetHeight(pos, out var height))
                return height;
        }

        return pos.Y;
    }

    public void SortAreas() => heightAreas.Sort((a, b) => b.Priority.CompareTo(a.Priority));
}

/*
 * Lends markers and bubbles to entities, copying a template when no pooled one is free. Markers
 * are tracked per entity in a dictionary, so a repeated call moves the same marker; a bubble
 * carries its own target, which decides whether it can be reused.
 */
namespace Wishnook.Game.Wishes;

/// <summary>Pools the markers and bubbles that hang over things.</summary>
public sealed class HintsManager : AbstractSingleton<HintsManager>
{
    public WorldToCanvas markerTemplate = null!;
    public Billboard billboardTemplate = null!;

    readonly List<WorldToCanvas> pool = [];
    readonly Dictionary<Entity, WorldToCanvas> hintedObjets = [];
    readonly List<Billboard> billboardPool = [];

    public WorldToCanvas ShowMarker(Entity obj, Vector3 shift)
    {
        if (!hintedObjets.TryGetValue(obj, out var marker))
            marker = hintedObjets[obj] = pool.FindOrCopy(free => !free.isHiding && !hintedObjets.ContainsValue(free), markerTemplate);
        marker.Follow(obj, shift);
        return marker;
    }

    public void HideMarker(Entity obj)
    {
        if (hintedObjets.Remove(obj, out var marker))
            marker.Hide();
    }

    /// <summary>The bubble that follows <paramref name="target"/>, or a free one for the caller to bind.</summary>
    public Billboard GetBillboard(Entity target)
    {
        // A hidden bubble stays reserved while its target lives. Unless the caller sets the target
        // on a free one, the next call for that entity won't find it.
        var billboard = billboardPool.Find(bound => bound.target == target)
            ?? billboardPool.FindOrCopy(free => !free.Entity.ActiveSelf && !free.target.IsAlive(), billboardTemplate);
        billboard.Entity.ActiveSelf = true;
        return billboard;
    }
}

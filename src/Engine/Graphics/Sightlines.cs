namespace Wishnook.Engine.Graphics;

/// <summary>Walled zones and the holes between them, from which the renderer learns what it need not draw.</summary>
public sealed class Sightlines : Component
{
    /// <summary>How far a thing may stick out of a zone and still belong to it.</summary>
    const float Slack = 0.35f;

    const int Nothing = -1;

    [Transient] readonly List<Glimpse> glimpses = [];

    public static Sightlines? Current => ActiveList<Sightlines>.Items is [.., var newest] ? newest : null;

    public Bounds[] Zones { get; init; } = [];
    public Portal[] Portals { get; init; } = [];

    /// <summary>Works out what can be seen from here, in any direction. From outside all zones, everything can.</summary>
    public void LookFrom(Vector3 eye)
    {
        glimpses.Clear();
        for (var zone = 0; zone < Zones.Length && glimpses.Count == 0; zone++)
        {
            if (Zones[zone].Contains(eye))
                glimpses.Add(new(zone, Nothing, default));
        }

        for (var i = 0; i < glimpses.Count; i++)
        {
            foreach (var portal in Portals)
                LookThrough(portal, i, eye);
        }
    }

    /// <summary>True only for a thing that lies within a zone, and is behind a wall.</summary>
    /// <param name="margin">How far its effects, such as its shadow, reach.</param>
    public bool Hides(Bounds bounds, float margin = 0)
    {
        for (var i = 0; i < glimpses.Count; i++)
        {
            if (Holds(Zones[glimpses[i].Zone], bounds) && Reaches(i, bounds.Grown(margin)))
                return false;
        }

        foreach (var zone in Zones)
        {
            if (Holds(zone, bounds))
                return glimpses.Count > 0;
        }

        return false;
    }

    protected internal override void OnEnable() => ActiveList<Sightlines>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<Sightlines>.Items.Remove(this);

    static bool Holds(Bounds zone, Bounds thing) => zone.Grown(Slack).Contains(thing.Min) && zone.Grown(Slack).Contains(thing.Max);

    void LookThrough(Portal portal, int from, Vector3 eye)
    {
        var ahead = Vector3.Dot(eye - portal.Center, portal.Rotation * Vector3.Forward);
        var (near, far) = ahead >= 0 ? (portal.Front, portal.Back) : (portal.Back, portal.Front);
        // In the hole itself the edges give no usable planes, and either side may be the near one.
        var isInside = portal.Bounds.Grown(Slack).Contains(eye);
        if (isInside && glimpses[from].Zone == far)
            (near, far) = (far, near);
        if (glimpses[from].Zone == near && !HasCrossed(from, far) && Reaches(from, portal.Bounds))
            glimpses.Add(new(far, from, isInside ? default : portal.SeenFrom(eye)));
    }

    bool HasCrossed(int glimpse, int zone) =>
        glimpse != Nothing && (glimpses[glimpse].Zone == zone || HasCrossed(glimpses[glimpse].From, zone));

    bool Reaches(int glimpse, Bounds bounds)
    {
        if (glimpse == Nothing)
            return true;
        var edges = glimpses[glimpse].Edges;
        for (var i = 0; i < 4; i++)
        {
            if (bounds.IsBehind(edges[i]))
                return false;
        }

        return Reaches(glimpses[glimpse].From, bounds);
    }

    /// <summary>A zone as it is seen through one hole, and through those of the glimpse that it continues.</summary>
    readonly record struct Glimpse(int Zone, int From, Matrix4x4 Edges);
}

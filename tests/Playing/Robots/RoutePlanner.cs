namespace Wishnook.Playing.Robots;

/// <param name="Range">No place farther than this from <paramref name="Near"/> is good enough.</param>
/// <param name="Accepts">Whether standing at a point will do.</param>
sealed record Destination(Vector3 Near, float Range, Func<Vector3, bool> Accepts);

readonly record struct Waypoint(Vector3 Feet, Interactable? ClosedDoor);

/// <summary>
/// Finds a way for the player's body by probing the scene as it is now. The pets' walkable area will not do: it is baked for
/// somebody smaller, and knows nothing of what has moved.
/// </summary>
/// <param name="bumps">Places at which the body got stuck.</param>
sealed class RoutePlanner(FirstPersonController body, List<Vector3> bumps)
{
    public const float Cell = 0.2f;

    const float Margin = 0.04f;
    const int MostCells = 60_000;

    // Detours that are worth making, in metres for each cell avoided.
    const float TightCost = 0.6f, BumpCost = 6;

    static readonly LayerMask Solids = Layers.Collisions.TouchedBy(Layers.Player);

    readonly CharacterController capsule = body.Require<CharacterController>();
    readonly Dictionary<(int X, int Z), Node?> nodes = [];
    readonly List<Collider> found = [];

    public Queue<Waypoint>? Plan(Destination destination)
    {
        var feet = body.Entity.Position;
        var start = ((int)MathF.Round(feet.X / Cell), (int)MathF.Round(feet.Z / Cell));
        var open = new PriorityQueue<Node, float>();
        open.Enqueue(new(start, new(feet, null), 0) { Cost = 0 }, 0);
        while (nodes.Count < MostCells && open.TryDequeue(out var node, out _))
        {
            if (node.IsSettled)
                continue;
            node.IsSettled = true;
            if (Remaining(node) <= Cell && destination.Accepts(node.Waypoint.Feet))
                return RouteTo(node);
            foreach (var next in ImproveNeighbours(node))
                open.Enqueue(next, next.Cost + Remaining(next));
        }

        return null;

        float Remaining(Node node) => MathF.Max(0, Vector3.FlatDistance(node.Waypoint.Feet, destination.Near) - destination.Range);
    }

    static Queue<Waypoint> RouteTo(Node end)
    {
        var route = new Stack<Waypoint>();
        for (var node = end; node is not null; node = node.Previous)
            route.Push(node.Waypoint);
        return new(route);
    }

    IEnumerable<Node> ImproveNeighbours(Node node)
    {
        var feet = node.Waypoint.Feet;
        for (var i = 0; i < 9; i++)
        {
            var cell = (node.Cell.X + i % 3 - 1, node.Cell.Z + i / 3 - 1);
            if (!nodes.TryGetValue(cell, out var next))
                next = nodes[cell] = Probe(cell, feet.Y);
            if (next is not { IsSettled: false } || !CanStep(node, next))
                continue;
            var cost = node.Cost + Vector3.Distance(feet, next.Waypoint.Feet) + next.Toll;
            if (cost >= next.Cost)
                continue;
            (next.Cost, next.Previous) = (cost, node);
            yield return next;
        }
    }

    // It never drops into what it could not climb out of, though it does get down from where it was left.
    bool CanStep(Node from, Node to)
    {
        var rise = to.Waypoint.Feet.Y - from.Waypoint.Feet.Y;
        return rise <= capsule.StepHeight && (rise >= -capsule.StepHeight || to.Waypoint.Feet.Y >= -capsule.StepHeight);
    }

    Node? Probe((int X, int Z) cell, float nearHeight)
    {
        var above = new Vector3(cell.X * Cell, nearHeight + capsule.Height, cell.Z * Cell);
        if (!Casts.Ray(above, Vector3.Down, 2 * capsule.Height, Layers.Scenery, out var ground, triggers: false))
            return null;

        var toll = bumps.Count(bump => Vector3.FlatDistance(bump, ground.Point) < 1.5f * Cell) * BumpCost;
        Interactable? closedDoor = null;
        foreach (var collider in Touched(ground.Point, capsule.Radius - Margin))
        {
            closedDoor = ClosedDoorOf(collider);
            if (closedDoor is null)
                return null;
        }

        return new(cell, new(ground.Point, closedDoor), toll + (Touched(ground.Point, capsule.Radius + 3 * Margin).Any() ? TightCost : 0));
    }

    static Door? ClosedDoorOf(Collider collider) =>
        collider.Entity.GetInParents<Door>() is { doorState: 0, disable: false, blocked: false } door ? door : null;

    // Spheres up the body, beginning above whatever it can step over.
    IEnumerable<Collider> Touched(Vector3 feet, float radius)
    {
        var (lowest, highest) = (capsule.StepHeight + radius, capsule.Height - radius);
        foreach (var height in (float[])[lowest, (lowest + highest) / 2, highest])
        {
            Casts.OverlapSphere(feet + Vector3.Up * height, radius, Solids, found, triggers: false);
            foreach (var collider in found.Where(collider => !collider.Entity.IsUnder(body.Entity)))
                yield return collider;
        }
    }

    /// <param name="Toll">What standing here costs on top of the distance.</param>
    sealed record Node((int X, int Z) Cell, Waypoint Waypoint, float Toll)
    {
        public float Cost { get; set; } = float.MaxValue;
        public Node? Previous { get; set; }
        public bool IsSettled { get; set; }
    }
}

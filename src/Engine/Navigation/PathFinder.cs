namespace Wishnook.Engine.Navigation;

/// <summary>A* over the cells, then pulled taut. Open neighbours are always level, as edges were cut away in baking.</summary>
internal sealed class PathFinder(HeightGrid grid)
{
    /// <summary>Overrating the way left searches far fewer cells, and pulling taut removes nearly all of the detour.</summary>
    const float Haste = 1.25f;

    const float Diagonal = 1.4142f;

    // What the searches have learnt of each cell. They run one at a time on a thread, so every finder there shares it, and
    // it is only made once one is needed: a grid of the forest is a quarter of a million cells.
    [ThreadStatic] static Node[]? nodes;
    [ThreadStatic] static uint search;

    readonly PriorityQueue<int, float> frontier = new();
    readonly List<Vector3> trail = [];
    readonly List<int> turns = [];

    public WalkMap Map { get; } = new(grid);

    public PathResult Find(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Add(start);
        if (Map.IsClear(start, goal))
        {
            corners.Add(goal);
            return PathResult.Complete;
        }

        var (first, wanted) = (grid.CellAt(start), grid.CellAt(goal));
        var last = Search(first, wanted);
        trail.Clear();
        trail.Add(last == wanted ? goal : grid.CenterOf(last));
        for (var cell = last; cell != first; cell = nodes![cell].From(cell, grid.Width))
            trail.Add(grid.CenterOf(cell));
        trail.Add(start);
        trail.Reverse();

        PullTaut();
        for (var i = 1; i < turns.Count; i++)
            corners.Add(trail[turns[i]]);
        return last == wanted ? PathResult.Complete : PathResult.Partial;
    }

    /// <summary>Returns the goal, or else the reachable cell nearest to it.</summary>
    int Search(int start, int goal)
    {
        var (goalZ, goalX) = Math.DivRem(goal, grid.Width);
        var (nearest, leastLeft) = (start, int.MaxValue);
        var nodes = Nodes();
        nodes[start] = new(search, 0, 0);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (nodes[cell].IsDone)
                continue;
            nodes[cell].IsDone = true;
            var (z, x) = Math.DivRem(cell, grid.Width);
            (x, z) = (x - goalX, z - goalZ);
            if (x * x + z * z < leastLeft)
                (nearest, leastLeft) = (cell, x * x + z * z);
            Expand(nodes, cell, x, z);
        }

        return nearest;
    }

    // Stamping each search spares clearing the cells between them.
    Node[] Nodes()
    {
        if (nodes is null || nodes.Length < grid.Heights.Length)
            (nodes, search) = (new Node[grid.Heights.Length], 0);
        if (++search > Node.LastSearch)
        {
            Array.Clear(nodes);
            search = 1;
        }

        return nodes;
    }

    // x and z count from the goal.
    void Expand(Node[] nodes, int cell, int x, int z)
    {
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var next = cell + dz * grid.Width + dx;
                if (!Map.IsOpen(next) || !Map.IsOpen(cell + dx) || !Map.IsOpen(next - dx))
                    continue;
                var cost = nodes[cell].Cost + (dx != 0 && dz != 0 ? Diagonal : 1);
                ref var node = ref nodes[next];
                if (node.Search == search && (node.IsDone || node.Cost <= cost))
                    continue;
                node = new(search, cost, (dz + 1) * 3 + dx + 1);
                frontier.Enqueue(next, cost + Haste * new Vector2(x + dx, z + dz).Length());
            }
        }
    }

    void PullTaut()
    {
        turns.Clear();
        turns.Add(0);
        for (var i = 2; i < trail.Count; i++)
        {
            if (!Map.IsClear(trail[turns[^1]], trail[i]))
                turns.Add(i - 1);
        }

        turns.Add(trail.Count - 1);
        for (var i = turns.Count - 2; i > 0; i--)
        {
            if (Map.IsClear(trail[turns[i - 1]], trail[turns[i + 1]]))
                turns.RemoveAt(i);
            else
                turns[i] = ShortestTurn(turns[i - 1], turns[i], turns[i + 1]);
        }
    }

    // The last point in sight often lies well past the corner that hides the next.
    int ShortestTurn(int before, int turn, int after)
    {
        float Length(int via) => Vector3.Distance(trail[before], trail[via]) + Vector3.Distance(trail[via], trail[after]);
        for (var via = turn - 1; via > before; via--)
        {
            if (Length(via) < Length(turn) && Map.IsClear(trail[via], trail[after]) && Map.IsClear(trail[before], trail[via]))
                turn = via;
        }

        return turn;
    }

    /// <summary>Eight bytes: the way back is one of the eight neighbours, so it is kept with the stamp of its search.</summary>
    struct Node(uint search, float cost, int way)
    {
        public const uint LastSearch = uint.MaxValue >> 5;
        const uint Done = 1 << 4;

        uint mark = search << 5 | (uint)way;

        public readonly float Cost = cost;

        public readonly uint Search => mark >> 5;

        public bool IsDone
        {
            readonly get => (mark & Done) != 0;
            set => mark = value ? mark | Done : mark & ~Done;
        }

        /// <summary>The cell that this one was reached from.</summary>
        public readonly int From(int cell, int width)
        {
            var (dz, dx) = Math.DivRem((int)(mark & 0xF), 3);
            return cell - (dz - 1) * width - (dx - 1);
        }
    }
}

namespace NodeGraph;

/// <summary>A node of a graph. A link is kept on both of its nodes and mirrored by an edge of the graph.</summary>
public abstract class NodeBase : Component, INode
{
    /// <summary>Set while the node's state is active.</summary>
    public bool running;

    internal NodeGraphBase? _graph;

    readonly List<NodeBase> _parents = [];
    readonly List<NodeBase> _children = [];

    public INodeGraph? graph => _graph;
    public string title { get; set; } = "";
    public Rect rect { get; set; } = new(0, 0, 160, 50);
    public bool selected { get; set; }
    public bool breakpoint { get; set; }
    public List<INode> children => [.. _children];
    public List<INode> parents => [.. _parents];
    public Component Object => this;

    /// <summary>When false, a new child takes the place of the old one.</summary>
    public virtual bool allowMultipleNodes => true;

    public virtual bool IsValid() => true;

    public void AddChild(INode node)
    {
        if (node is not NodeBase child || _children.Contains(child))
            return;
        if (!allowMultipleNodes)
            children.ForEach(RemoveChild);
        _children.Add(child);
        child.AddParent(this);
        _graph?.AddTransition(this, child);
    }

    public void AddParent(NodeBase node)
    {
        if (_parents.Contains(node))
            return;
        _parents.Add(node);
        node.AddChild(this);
    }

    public void RemoveChild(INode node)
    {
        if (node is not NodeBase child || !_children.Remove(child))
            return;
        child.RemoveParent(this);
        _graph?.RemoveTransition(this, child);
    }

    public void RemoveParent(NodeBase node)
    {
        if (_parents.Remove(node))
            node.RemoveChild(this);
    }

    /// <summary>Empties this node's list only; the other side and the edges stay.</summary>
    public void ClearChildren() => _children.Clear();

    public void ClearParents() => _parents.Clear();

    public void SortChildren() => _children.Sort((a, b) => a.rect.X.CompareTo(b.rect.X));

    public void RemoveNullChildren() => _children.RemoveAll(child => !child.IsAlive());

    public bool IsDescendantOf(INode node) => Reach(from => from.parents).Contains(node);

    /// <summary>Breadth first. A node on a cycle is among its own successors.</summary>
    public List<INode> GetAllSuccessors() => Reach(from => from.children);

    List<INode> Reach(Func<INode, List<INode>> neighbours)
    {
        var reached = neighbours(this);
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. neighbours(reached[i]).Except(reached)]);
        return reached;
    }
}

/*
 * Creates nodes and edges on one entity and keeps the edge list in step with the nodes' links.
 * Linking starts at a node: NodeBase.AddChild and RemoveChild update both nodes and then call
 * AddTransition or RemoveTransition here. Calling those two directly changes the edges alone.
 */
namespace NodeGraph;

/// <summary>A directed graph whose nodes and edges are components of its own entity.</summary>
public class NodeGraphBase : Component, INodeGraph
{
    public List<TransitionBase> transitions = [];
    public INode? selectedEditorNode;
    public TransitionBase? selectedTransition;

    public string name => Entity.Name;
    public Type type => GetType();
    public Component Object => this;
    public virtual bool allowCyclingConnections => true;

    public List<INode> GetNodes() => Entity.GetAll<INode>();

    public INode CreateNode(Type type)
    {
        if (!type.IsAssignableTo(typeof(INode)))
            throw new ArgumentException($"{type} is not a node.", nameof(type));
        // A NodeBase must learn its graph here, or its AddChild would link nodes without adding an
        // edge.
        var node = (INode)Entity.Add(type);
        (node as NodeBase)?._graph = this;
        return node;
    }

    public T CreateNode<T>(string title) where T : NodeBase
    {
        var node = (T)CreateNode(typeof(T));
        node.title = title;
        return node;
    }

    public void NodeSelected(INode node) => selectedEditorNode = node;

    public void TransitionSelected(INode node1, INode node2) => selectedTransition = Edge(node1, node2);

    public ITransition? GetTransition(INode node1, INode node2) => Edge(node1, node2);

    /// <summary>
    /// This is the edge's own list, so editing it changes the edge; without an edge the list is new
    /// and empty.
    /// </summary>
    public List<Vector2> GetTransitionDrawPoints(INode node1, INode node2) => Edge(node1, node2)?.drawPoints ?? [];

    public void AddTransition(NodeBase node1, NodeBase node2)
    {
        // NodeBase.ClearChildren leaves edges behind, so a child linked again may still have one,
        // which is kept with its draw points.
        if (Edge(node1, node2) is not null)
            return;
        var edge = CreateTransition();
        (edge.node1, edge.node2) = (node1, node2);
        // Puts a corner below or above node1, level with node2: centres (80, 25) and (280, 125)
        // give (80, 125).
        edge.drawPoints.Add(new(node1.rect.Center.X, node2.rect.Center.Y));
        transitions.Add(edge);
    }

    public void RemoveTransition(NodeBase node1, NodeBase node2)
    {
        // Removes duplicates too. Taking the edge off the list is what lets the loop end.
        while (Edge(node1, node2) is { } edge)
        {
            transitions.Remove(edge);
            edge.Destroy();
        }
    }

    protected virtual TransitionBase CreateTransition() => Entity.Add<TransitionBase>();

    /// <summary>
    /// Direction counts: an edge from A to B is not found when asking for B to A.
    /// </summary>
    TransitionBase? Edge(INode node1, INode node2) => transitions.Find(edge => edge.node1 == node1 && edge.node2 == node2);
}

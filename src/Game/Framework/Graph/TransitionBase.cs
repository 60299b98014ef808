/*
 * Stores an edge between two nodes with the shifts and points for drawing it.
 */
namespace NodeGraph;

public interface ITransition
{
    INode node1 { get; }
    INode node2 { get; }
    Vector2 node1PointShift { get; set; }
    Vector2 node2PointShift { get; set; }
    List<Vector2> drawPoints { get; }
}

/// <summary>The edge from <see cref="node1"/> to <see cref="node2"/>.</summary>
public class TransitionBase : Component, ITransition
{
    /// <summary>
    /// Null until NodeGraphBase.AddTransition sets both ends, just after creating the edge. This
    /// end is the parent, node2 the child.
    /// </summary>
    public INode node1 { get; internal set; } = null!;
    public INode node2 { get; internal set; } = null!;
    public Vector2 node1PointShift { get; set; }
    public Vector2 node2PointShift { get; set; }
    public List<Vector2> drawPoints { get; } = [];
}

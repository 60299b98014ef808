/*
 * Lets callers list, create, select and look up nodes and edges without knowing the concrete graph
 * class.
 */
namespace NodeGraph;

public interface INodeGraph
{
    string name { get; }
    Type type { get; }
    Component Object { get; }
    bool allowCyclingConnections { get; }

    List<INode> GetNodes();

    void NodeSelected(INode node);

    void TransitionSelected(INode node1, INode node2);

    ITransition? GetTransition(INode node1, INode node2);

    INode CreateNode(Type type);
}

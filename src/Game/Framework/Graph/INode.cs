/*
 * Describes a graph node with editor state and links in both directions.
 */
namespace NodeGraph;

public interface INode
{
    INodeGraph? graph { get; }
    Rect rect { get; set; }
    /// <summary>
    /// NodeBase builds a new list on each read, so links change only through methods such as
    /// AddChild, not by editing this list.
    /// </summary>
    List<INode> children { get; }
    List<INode> parents { get; }
    Component Object { get; }
    bool selected { get; set; }
    bool breakpoint { get; set; }
    string title { get; set; }
    bool allowMultipleNodes { get; }

    List<INode> GetAllSuccessors();

    bool IsDescendantOf(INode node);

    void AddChild(INode node);

    void RemoveChild(INode node);

    void SortChildren();

    void RemoveNullChildren();

    void ClearChildren();

    void ClearParents();

    bool IsValid();
}

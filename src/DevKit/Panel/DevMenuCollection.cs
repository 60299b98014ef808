namespace Tessary.DevPanel;

/// <summary>A list that the panel loads at launch, as the resource named after its class.</summary>
public abstract class DevMenuCollection<T> : Asset
{
    public List<T> items = [];

    public IReadOnlyList<T> Items => items;
}

/// <summary>In the order of the tabs.</summary>
public sealed class SectionsCollection : DevMenuCollection<Section>;

/// <summary>One template for each class of widget.</summary>
public sealed class WidgetsCollection : DevMenuCollection<Widget>;

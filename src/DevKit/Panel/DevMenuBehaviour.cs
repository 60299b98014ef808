namespace Tessary.DevPanel;

/// <summary>Pages that share a section fill it from the lowest order up, and then by name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PageOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A component that hands its scene's services to the pages, if the settings ask for that.</summary>
public interface ISceneContext
{
    void Inject(DevMenuBehaviour page);
}

/// <summary>A page of the panel. Every class derived from it is found and built once, at launch.</summary>
public abstract class DevMenuBehaviour
{
    public DevMenu DevMenu { get; private set; } = null!;

    public abstract void SetWidgets();

    internal void Initialize(DevMenu devMenu) => DevMenu = devMenu;
}

namespace Jorn.Core;

/// <summary>A window that the <see cref="UIManager"/> shows and hides.</summary>
public abstract class View : Component
{
    /// <summary>Tells apart views of one class.</summary>
    public string viewID = "";

    /// <summary>Called once by the manager, whether or not the view is active.</summary>
    public virtual void Initialize() { }

    public virtual void Show() => Entity.ActiveSelf = true;

    public virtual void ReShow() => Show();

    public virtual void Hide() => Entity.ActiveSelf = false;

    /// <summary>The view was on show at the end of a frame with no loading screen over it: called once for each showing.</summary>
    public virtual void Seen() { }
}

/*
 * Passes pointer calls on as plain events, and raises Exited on disabling too if the pointer was
 * still over it.
 */
namespace Wishnook.Engine.UI;

/// <summary>The pointer's presses and hovering as events, for binding in a scene.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IHoverHandler
{
    [Transient] bool isHovered;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Entered;
    public event Action? Exited;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        Entered?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer) => Leave();

    protected internal override void OnDisable() => Leave();

    /// <summary>
    /// Reached from both the pointer's exit and disabling; the flag lets only the first of them
    /// raise Exited for each Entered.
    /// </summary>
    void Leave()
    {
        if (!isHovered)
            return;
        isHovered = false;
        Exited?.Invoke();
    }
}

namespace Wishnook.Engine.UI;

/// <summary>The pointer's presses and hovering as events, for binding in a scene.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IHoverHandler
{
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Entered;
    public event Action? Exited;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => Exited?.Invoke();
}

namespace Wishnook.Engine.UI;

public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click would, if it could be clicked now.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public void RemoveAllHandlers() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer) => Click();
}

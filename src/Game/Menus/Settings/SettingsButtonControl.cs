/*
 * Passes clicks on a button to an action given by the owner, and leaves the drawing of on and off
 * to the subclass. A click changes nothing here: the owner changes its value and then calls
 * UpdateSettingsButtonStatus with the result.
 */
namespace Wishnook.Game.Menus;

/// <summary>An on/off control that reports clicks and draws its state. The window owns what it means.</summary>
public abstract class SettingsButtonControl : Component
{
    public Button optionsButton = null!;
    public Image buttonImage = null!, iconImage = null!;

    event Action? onButtonClickAction;

    /// <summary>
    /// Meant for one call. A second would add another action and another click handler, so that one
    /// click made four calls: two handlers, each invoking two actions.
    /// </summary>
    public void Initialize(Action onButtonClickAction)
    {
        this.onButtonClickAction += onButtonClickAction;
        optionsButton.Clicked += OnButtonClick;
    }

    public void DeInitialize() => optionsButton.RemoveAllHandlers();

    public void UpdateSettingsButtonStatus(bool status) => UpdateButtonVisual(status);

    public void SetInteractable(bool isInteractable) => optionsButton.Interactable = isInteractable;

    public void OnButtonClick() => onButtonClickAction?.Invoke();

    protected abstract void UpdateButtonVisual(bool status);
}

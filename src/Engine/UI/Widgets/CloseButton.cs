namespace Wishnook.Engine.UI;

/// <summary>Marks its entity's button as the one that Esc presses.</summary>
public sealed class CloseButton : Component
{
    /// <summary>The topmost one that is shown in a window.</summary>
    public static Button? Under(Entity? window) => window?.GetAllInChildren<CloseButton>().FindLast(mark => mark.IsActive)?.Get<Button>();
}

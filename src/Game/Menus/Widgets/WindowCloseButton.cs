namespace Wishnook.Game.Menus;

/// <summary>Marks its entity's button as the one that Esc presses.</summary>
public sealed class WindowCloseButton : Component
{
    /// <summary>Presses the close button that nothing covers, which is the top window's; false if there is none.</summary>
    public static bool PressTop()
    {
        var top = ActiveList<WindowCloseButton>.Items.FindLast(static button => button.IsInReach);
        if (top is null || TextField.Editing is not null)
            return false;
        top.Require<Button>().Click();
        return true;
    }

    bool IsInReach => UiPointer.HitTest(Entity.Rect.ScreenArea.Center)?.IsUnder(Entity) ?? false;

    protected override void OnEnable() => ActiveList<WindowCloseButton>.Items.Add(this);

    protected override void OnDisable() => ActiveList<WindowCloseButton>.Items.Remove(this);
}

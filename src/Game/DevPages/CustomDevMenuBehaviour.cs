using Tessary.DevPanel;

namespace Tallowfen.DevMenu;

/// <summary>A page of the game's own. Its widgets follow the kit's in a section that both fill.</summary>
[PageOrder(1)]
public abstract class CustomDevMenuBehaviour : DevMenuBehaviour
{
    protected void CloseDevMenu() => DevMenu.SwitchMenuState(false);
}

/*
 * Shows or hides the object that marks this tab as selected.
 */
namespace Tessary.DevPanel;

public sealed class TabButton : Button
{
    public Image image = null!;
    public Entity selectedObject = null!;

    public void SetButtonSelection(bool selected) => selectedObject.ActiveSelf = selected;
}

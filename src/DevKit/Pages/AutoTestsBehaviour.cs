namespace Tessary.DevPanel;

/// <summary>The kit has no tests of its own; the game's page fills this section.</summary>
public sealed class AutoTestsBehaviour : DevMenuBehaviour
{
    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Auto Tests");
        DevMenu.EndGroup();
    }
}

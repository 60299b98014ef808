namespace Wishnook.Game.Menus;

/// <summary>A plain notice of what the tablet has earned. Whoever opens it writes the amount.</summary>
public sealed class PetTabOfflineMenu : Menu
{
    public Label lblReward = null!;
}

/*
 * Enables the first cells up to the value: 3 of 5 enables indexes 0 to 2, zero none, and 7 all
 * five.
 */
namespace Wishnook.Game.Menus;

/// <summary>A bar of cells.</summary>
public sealed class BestiaryMonsterParameterVisual : Component
{
    public Image[] progressImage = [];

    public void SetParameterValue(int value)
    {
        foreach (var (index, cell) in progressImage.Index())
            cell.Enabled = index < value;
    }
}

namespace Wishnook.Content.Windows;

/// <summary>
/// The round buttons down the right of the HUD, in columns of five from the right. The pins that point into the world keep
/// clear of as many as there is room for, hidden ones counted, since a postponed button shows later among the rest.
/// </summary>
public sealed class SideButtons
{
    const float ButtonSize = 66;

    /// <summary>Any more would reach the action buttons; a second column starts instead.</summary>
    const int InColumn = 5;

    /// <summary>Two columns: the offers along the top edge stand beside them.</summary>
    public const int Room = 2 * InColumn;

    readonly UiRect area;

    /// <param name="area">Holds the buttons and nothing else; it is laid out here the first time.</param>
    public SideButtons(UiRect area)
    {
        this.area = area;
        if (area.Entity.Get<GridLayout>() is null)
            area.Entity.Add(new GridLayout { Rows = InColumn, CellSize = new(ButtonSize), Spacing = new(8) });
    }

    public int Count => area.Entity.Children.Count;

    /// <summary>
    /// The next round button, named <paramref name="name"/>, which says <paramref name="term"/> under the pointer. There is
    /// room for <see cref="Room"/>; one more is refused.
    /// </summary>
    public Button Add(string name, string term, Sprite icon, Color color)
    {
        if (Count >= Room)
        {
            throw new InvalidOperationException(
                $"The HUD has room for {Room} side buttons, and \"{name}\" would be one more: open its window from another's.");
        }

        var button = area.AddRoundButton(icon, color, ButtonSize).Named(name).OnHud($"{name} button");
        button.AddTooltip(term);
        return button;
    }
}

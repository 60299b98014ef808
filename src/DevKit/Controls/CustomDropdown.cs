namespace Tessary.DevPanel;

/// <summary>A dropdown whose list lies above the panel.</summary>
public sealed class CustomDropdown : Dropdown
{
    protected override int ListSortingOrder => DevMenuSettings.Instance.SortingOrder + 1;
}

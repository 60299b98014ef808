/*
 * Wraps a dropdown in a row and passes its events on. OnValueChanged relays the dropdown's changes
 * and OnSelected its picks; the callback given to Create listens to the picks. Once the list is
 * open, ScrollToSelected brings the selected option into view unless IsOpenedOnSelectedItem is
 * off.
 */
namespace Tessary.DevPanel;

public sealed class DropdownWidget : Widget
{
    public CustomDropdown dropdown = null!;

    public event Action<int>? OnValueChanged;

    /// <summary>Just before the list is built, so options set now are the ones shown.</summary>
    public event Action? OnOpened;

    /// <summary>At every pick, even of the option that was selected already.</summary>
    public event Action<int>? OnSelected;

    public event Action? OnClosed;

    public bool IsListShown => dropdown.IsOpen;

    public bool IsOpenedOnSelectedItem { get; set; } = true;

    public int SelectedIndex { get => dropdown.Value; set => dropdown.Value = value; }

    /// <summary>
    /// Null when the index lies outside the options, as with an empty list.
    /// </summary>
    public string? SelectedValue => dropdown.Options.ElementAtOrDefault(SelectedIndex);

    public static DropdownWidget? Create(
        DevMenu devMenu, string? label = null, Action<int>? onValueSelectedCallback = null, GroupWidget? group = null,
        params string[] options) =>
        Place<DropdownWidget>(devMenu, label, group, made =>
        {
            made.SetOptions(options);
            made.OnSelected += onValueSelectedCallback;
        });

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        dropdown.Changed += index => OnValueChanged?.Invoke(index);
        dropdown.Opening += () => OnOpened?.Invoke();
        dropdown.Opened += ScrollToSelected;
        dropdown.Picked += index => OnSelected?.Invoke(index);
        dropdown.Closed += () => OnClosed?.Invoke();
    }

    public void SetOptions(params IEnumerable<string> options) => dropdown.SetOptions(options);

    public void SelectWithoutNotify(int index) => dropdown.SetSilently(index);

    void ScrollToSelected(Entity list)
    {
        // Toggles are matched to options by position, so the one at SelectedIndex stands for the
        // selected option. Without such a toggle the list is left as it is.
        if (!IsOpenedOnSelectedItem || list.GetAllInChildren<Toggle>().ElementAtOrDefault(SelectedIndex) is not { } item)
            return;
        // The list has only just opened, so its layout is brought up to date before the item's
        // rectangle is used for centring.
        Layout.Flush();
        list.GetInChildren<ScrollView>()?.CenterOn(item.Rect);
    }
}

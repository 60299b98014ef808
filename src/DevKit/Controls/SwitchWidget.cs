/*
 * Keeps an array of options and an index into it, and shows the option at that index. The arrows
 * and SelectedValue go through the setter of SelectedIndex, which stores the index, redraws the
 * text and then raises the three events. The index is not checked: one outside the array shows no
 * option and reads as null.
 */
namespace Tessary.DevPanel;

/// <summary>Steps round a list of options with two arrows.</summary>
public sealed class SwitchWidget : Widget
{
    const int None = -1;

    public Button leftButton = null!, rightButton = null!;
    public Label selectedText = null!;

    string[] options = [];
    int current = None;

    public event Action<int, string?>? OnChanged;

    public event Action<int>? OnIndexChanged;

    public event Action<string?>? OnValueChanged;

    public string[] Options { get => options; set => SetOptions(value); }

    public int SelectedIndex
    {
        get => current;
        set
        {
            SelectWithoutNotify(value);
            OnChanged?.Invoke(value, SelectedValue);
            OnValueChanged?.Invoke(SelectedValue);
            OnIndexChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// IndexOf gives -1 for an unknown value, which is None, so the selection is cleared and the
    /// events are still raised.
    /// </summary>
    public string? SelectedValue { get => GetCurrentOption(); set => SelectedIndex = Array.IndexOf(options, value); }

    public static SwitchWidget? Create(
        DevMenu devMenu, string? label = null, Action<int, string?>? onChangeCallback = null, GroupWidget? group = null,
        params string[] options) =>
        Place<SwitchWidget>(devMenu, label, group, made =>
        {
            made.SetOptions(options);
            made.OnChanged += onChangeCallback;
        });

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // With 3 options, 2 steps to 1, while 0 and None wrap to 2. An index past the end, such as
        // 7, is first cut to 3 and so gives 2.
        leftButton.Clicked += () => StepTo(current > 0 ? Math.Min(current, options.Length) - 1 : options.Length - 1);
        rightButton.Clicked += () => StepTo(current >= 0 && current + 1 < options.Length ? current + 1 : 0);
    }

    public void SetOptions(params string[] options)
    {
        this.options = options;
        // The old index means nothing in the new array, so the selection is dropped, without
        // events.
        SelectWithoutNotify(None);
    }

    public void SelectWithoutNotify(int index)
    {
        current = index;
        selectedText.Text = GetCurrentOption();
    }

    public string? GetCurrentOption() => options.ElementAtOrDefault(current);

    void StepTo(int index)
    {
        // With no options the arrows would ask for -1 or 0 and announce a change to nothing.
        if (options.Length > 0)
            SelectedIndex = index;
    }
}

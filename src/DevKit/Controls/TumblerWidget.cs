/*
 * Holds one boolean and shows it by switching between two indicators. Clicks, Toggle and
 * SetEnabled go through the setter of Value, which stores, repaints and then raises
 * OnValueChanged. Create sets its value silently and adds the callback afterwards, so the starting
 * value is not reported to it.
 */
namespace Tessary.DevPanel;

/// <summary>An on/off switch.</summary>
public sealed class TumblerWidget : Widget
{
    public Button button = null!;
    public Image background = null!, indicatorOn = null!, indicatorOff = null!;

    bool isOn;

    /// <summary>Also when it is set to the value that it has.</summary>
    public event Action<bool>? OnValueChanged;

    public bool Value
    {
        get => isOn;
        set
        {
            SetValueWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    public Color ColorOn { get => indicatorOn.Color; set => indicatorOn.Color = value; }

    public Color ColorOff { get => indicatorOff.Color; set => indicatorOff.Color = value; }

    public Color ColorBackground { get => background.Color; set => background.Color = value; }

    public static TumblerWidget? Create(
        DevMenu devMenu, string? label = null, bool value = false, Action<bool>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Place<TumblerWidget>(devMenu, label, group, made =>
        {
            made.SetValueWithoutNotify(value);
            made.OnValueChanged += onValueChangeCallback;
        });

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // Brings the indicators in line with isOn before anyone has set a value.
        Repaint();
        button.Clicked += Toggle;
    }

    public void Toggle() => Value = !isOn;

    /// <summary>
    /// Turns the switch on or off, just like Value, event included; it does not make the row usable
    /// or unusable.
    /// </summary>
    public void SetEnabled(bool value) => Value = value;

    public void SetValueWithoutNotify(bool value)
    {
        // Stored before the repaint, which reads it.
        isOn = value;
        Repaint();
    }

    public void Repaint()
    {
        indicatorOn.Entity.ActiveSelf = isOn;
        indicatorOff.Entity.ActiveSelf = !isOn;
    }
}

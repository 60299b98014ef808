/*
 * Backs a numeric row with a float slider and converts to T and back at each access. The slider
 * holds the value and the limits, while the labels are copies that the setters and the change
 * handler rewrite.
 */
namespace Tessary.DevPanel;

/// <summary>A slider with its limits and its value written beside it.</summary>
public abstract class RangeWidget<T> : Widget where T : struct, INumber<T>
{
    public Slider slider = null!;
    public Label minValue = null!, maxValue = null!, sliderValue = null!;

    public event Action<T>? OnValueChanged;

    public T Value
    {
        // For an int the fraction is cut off, so a slider at 7.9 reads as 7.
        get => T.CreateTruncating(slider.Value);
        set => slider.Value = float.CreateTruncating(value);
    }

    public T MinValue
    {
        get => T.CreateTruncating(slider.Min);
        set
        {
            slider.Min = float.CreateTruncating(value);
            minValue.Text = $"{value}";
            // Writes the value back against the new limit and redraws its label, without raising
            // OnValueChanged.
            SetValueWithoutNotify(Value);
        }
    }

    public T MaxValue
    {
        get => T.CreateTruncating(slider.Max);
        set
        {
            slider.Max = float.CreateTruncating(value);
            maxValue.Text = $"{value}";
            SetValueWithoutNotify(Value);
        }
    }

    protected abstract string ValueFormat { get; }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        SetValueWithoutNotify(MinValue);
        slider.Changed += _ =>
        {
            ShowValue();
            OnValueChanged?.Invoke(Value);
        };
    }

    public void SetValueWithoutNotify(T value)
    {
        slider.SetSilently(float.CreateTruncating(value));
        ShowValue();
    }

    internal void SetUp(T min, T max, T value, Action<T>? onChanged)
    {
        MinValue = min;
        MaxValue = max;
        // Comes after both limits, so that the value is set within its final range; the callback
        // is added last and does not hear of it.
        SetValueWithoutNotify(value);
        OnValueChanged += onChanged;
    }

    void ShowValue() => sliderValue.Text = Value.ToString(ValueFormat, null);
}

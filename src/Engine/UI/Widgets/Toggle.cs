/*
 * Flips its state on a click while usable and shows the mark to match; IsOn raises Changed when
 * the value differs, SetSilently never does.
 */
namespace Wishnook.Engine.UI;

public sealed class Toggle : Selectable, IClickHandler
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public Entity? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.ActiveSelf = on;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    /// <summary>
    /// Brings the mark in line with the stored state without an event.
    /// </summary>
    protected internal override void OnEnable() => SetSilently(isOn);
}

/*
 * SetValue stores the target, Update moves displayValue towards it, and Apply turns displayValue
 * into the image's fill and raises onFullFill.
 */
namespace Wishnook.Game.Menus;

/// <summary>A filled image that rises smoothly and drops at once.</summary>
public sealed class Progressbar : Component, IProgressbar
{
    public float min, max = 1;
    public float fillMin, fillMax = 1;
    public Image progressbar = null!;
    public bool unscaledTime;

    /// <summary>Value units a second.</summary>
    public float fillSpeed = 0.5f;

    float prevFill;

    public event Action? onFullFill;

    public float value { get; private set; }
    public float displayValue { get; private set; }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1725", Justification = "The interface's flag means an instant set here and a forced one on the other bar.")]
    public void SetValue(float val, bool instant = false)
    {
        // Throws if min is greater than max.
        value = Math.Clamp(val, min, max);
        if (!instant)
            return;
        // With the default ranges, an instant jump to 1 makes prevFill 1 before Apply, so
        // onFullFill is not raised.
        displayValue = prevFill = value;
        Apply();
    }

    public void Apply()
    {
        var fraction = Num.Share(min, max, displayValue);
        var fill = fraction == 1 ? fillMax : MathF.Min(Num.Blend(fillMin, fillMax, fraction), fillMax);
        progressbar.FillAmount = fill;
        // Raised only on the step up to fillMax; prevFill then equals it, so later frames stay
        // silent.
        if (fill == fillMax && fill > prevFill)
            onFullFill?.Invoke();
        prevFill = fill;
    }

    protected override void Update()
    {
        // At speed 0.5, a frame of 0.1 seconds takes 0.2 to 0.25, while a target below 0.2 is
        // taken at once.
        displayValue = MathF.Min(displayValue + fillSpeed * Time.DeltaOf(unscaledTime), value);
        Apply();
    }
}

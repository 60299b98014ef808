namespace Wishnook.Game.Menus;

/// <summary>A bar drawn by moving a mask's right edge, in a colour that follows the value.</summary>
public sealed class MaskProgressbar : BarWithMarker, IProgressbar
{
    /// <summary>The value asked for; it is applied in the next frame.</summary>
    public float _value;

    public RectMask mask = null!;

    /// <summary>The values at which the colour is low, mid and high.</summary>
    public Vector3 colorPoints = new(0, 0.5f, 1);

    /// <summary>Red, yellow and green unless a scene says otherwise.</summary>
    public Color lowColor = new(1, 0, 0), midColor = new(1, 0.92156863f, 0.015686275f), highColor = new(0, 1, 0);

    Vector3 prevColorPoints;

    public float value { get; private set; }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1725", Justification = "The interface's flag means an instant set here and a forced one on the other bar.")]
    public void SetValue(float val, bool forceSet = false)
    {
        if (val == value && !forceSet)
            return;
        _value = value = val;
        Apply();
    }

    protected override void Update()
    {
        if (_value != value || colorPoints != prevColorPoints)
        {
            value = _value;
            prevColorPoints = colorPoints;
            Apply();
        }

        if (imgArrow is not null && FollowValue(mask.Padding.Right, Time.UnscaledDelta))
            arrow!.AnchoredPosition = new(-mask.Padding.Right, 0);
    }

    void Apply()
    {
        mask.Padding = mask.Padding with { Right = mask.Rect.Width * (1 - value) };
        bar.Color = value > colorPoints.Y
            ? Color.Blend(midColor, highColor, value > colorPoints.Z ? 1 : Num.Share(colorPoints.Y, colorPoints.Z, value))
            : Color.Blend(lowColor, midColor, Num.Share(colorPoints.X, colorPoints.Y, value));
    }
}

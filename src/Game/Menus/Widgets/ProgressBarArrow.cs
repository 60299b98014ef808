namespace Wishnook.Game.Menus;

/// <summary>An arrow that rides the edge of a radial fill.</summary>
public sealed class ProgressBarArrow : BarWithMarker
{
    /// <summary>Any point on the arrow's circle.</summary>
    public UiRect radiusPoint = null!;

    /// <summary>Where the fill starts, in degrees anticlockwise from the right.</summary>
    public float shift;

    protected override void Update()
    {
        if (!FollowValue(bar.FillAmount, Time.Delta))
            return;
        var angle = shift - 360 * bar.FillAmount;
        var (sin, cos) = MathF.SinCos(angle * Num.ToRadians);
        var center = bar.Entity.Position;
        arrow!.Entity.Position = center + new Vector3(cos, sin, 0) * Vector3.Distance(radiusPoint.Entity.Position, center);
        arrow.Entity.LocalAngles = new(0, 0, angle + 90);
    }
}

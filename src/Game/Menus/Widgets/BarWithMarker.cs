namespace Wishnook.Game.Menus;

/// <summary>A bar whose marker shows while the bar moves, and fades once it stops.</summary>
public abstract class BarWithMarker : Component
{
    public Image bar = null!;
    public UiRect? arrow;
    public Image? imgArrow;
    public float showDuration = 0.3f, hideDuration = 0.3f;

    float prevValue;

    /// <summary>Fades the marker, and tells whether it has to be placed anew.</summary>
    protected bool FollowValue(float now, float deltaTime)
    {
        if (arrow is null)
            return false;
        var moved = now != prevValue;
        prevValue = now;
        imgArrow?.Alpha = Num.Clamp01(imgArrow.Alpha + deltaTime / (moved ? showDuration : -hideDuration));
        return moved;
    }
}

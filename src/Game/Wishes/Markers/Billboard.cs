namespace Wishnook.Game.Wishes;

/// <summary>The bubble that hangs over a pet and turns toward the camera.</summary>
// After whatever moves the camera or the HUD in the frame.
[RunOrder(1000)]
public sealed class Billboard : Component
{
    const float GrowsFrom = 5;

    public Camera? cam;
    public UiRect rect = null!;
    public Image icon = null!;
    public bool inverse, scaleWithDist;

    /// <summary>Without one, the bubble hides.</summary>
    public Entity? target;

    /// <summary>In the target's own space.</summary>
    public Vector3 shift;

    /// <summary>Nearer than this it shrinks, so that it never grows on the screen.</summary>
    public float shrinksWithin;

    Vector3 originalScale;
    UiGroup? group;

    /// <summary>Switched off because it would fall on the HUD, which hides a part of it.</summary>
    public bool IsCovering { get; private set; }

    /// <summary>Far away, a marker grows so as to stay readable.</summary>
    public static float Growth(float metresBeyond) => MathF.Max(metresBeyond, 0) / GrowsFrom + 1;

    public void Face(Camera camera)
    {
        var toCamera = camera.Entity.Position - Entity.Position;
        var distance = toCamera.Length();
        if (distance < shrinksWithin)
            Entity.LocalScale = originalScale * distance / shrinksWithin;
        else
            Entity.LocalScale = originalScale * (scaleWithDist ? Growth(distance - GrowsFrom) : 1);
        if (target.IsAlive())
            Entity.Position = target.ToWorld(shift + Vector3.Up * Entity.LocalScale.Y * rect.Height / 2);
        else
            Entity.ActiveSelf = false;
        Entity.Forward = inverse ? -toCamera : toCamera;
        ShowUnlessOnHud(camera);
    }

    /// <summary>The bubble and its icon on the logical screen, or nothing while any of it is behind the camera.</summary>
    public Rect ScreenArea(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in (ReadOnlySpan<UiRect>)[rect, icon.Rect])
        {
            var (area, matrix) = (part.Area, part.Entity.WorldMatrix);
            foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)])
            {
                var seen = camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), matrix));
                if (seen.Z <= camera.Near)
                    return default;
                (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
        }

        return Rect.Between(min, max);
    }

    protected override void OnCreate() => originalScale = Entity.LocalScale;

    // Only over the player's own view: a picture from another camera has no HUD.
    void ShowUnlessOnHud(Camera camera)
    {
        IsCovering = camera == Camera.Main && HudLayout.Under(ScreenArea(camera)) is not null;
        group ??= Entity.Get<UiGroup>() ?? Entity.Add<UiGroup>();
        group.Alpha = IsCovering ? 0 : 1;
    }

    protected override void LateUpdate()
    {
        if ((cam.IfAlive() ?? Camera.Main) is { } camera)
            Face(camera);
    }
}

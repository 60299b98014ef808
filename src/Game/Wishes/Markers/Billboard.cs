namespace Wishnook.Game.Wishes;

/// <summary>The bubble that hangs over a pet and turns toward the camera.</summary>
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
    }

    protected override void OnCreate() => originalScale = Entity.LocalScale;

    protected override void LateUpdate()
    {
        if ((cam.IfAlive() ?? Camera.Main) is { } camera)
            Face(camera);
    }
}

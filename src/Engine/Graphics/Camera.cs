namespace Wishnook.Engine.Graphics;

/// <summary>Looks along its entity's +Z. Screen points are on the logical screen, with the distance ahead as z.</summary>
public sealed class Camera : Component
{
    /// <summary>The first active camera that draws to the window.</summary>
    public static Camera? Main => ActiveList<Camera>.Items.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 200;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Layers drawn over all others, with whatever hangs from them, so that hands never sink into a wall.</summary>
    public LayerMask Foreground { get; set; }

    /// <summary>Drawn instead of the sky.</summary>
    public Color? Background { get; set; }

    public CameraTexture? Target { get; set; }
    public Vector2 ViewSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    float FocalLength => ViewSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Num.ToRadians);

    public bool IsInForeground(Entity entity) => Foreground.Has(entity.Layer) || (entity.Parent is { } parent && IsInForeground(parent));

    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Entity.Rotation.Inverted * (point - Entity.Position);
        return new(local.Z == 0 ? Vector2.Zero : ViewSize / 2 + local.XY * FocalLength / local.Z, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Entity.Position + Entity.Rotation * new Vector3((point.XY - ViewSize / 2) * point.Z / FocalLength, point.Z);

    public Ray ScreenToRay(Vector2 point) => new(Entity.Position, (ScreenToWorld(new(point, 1)) - Entity.Position).Normalized);

    protected internal override void OnEnable() => ActiveList<Camera>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<Camera>.Items.Remove(this);
}

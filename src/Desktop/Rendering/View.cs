namespace Wishnook.Desktop.Rendering;

/// <summary>A camera as it stands in this frame. The game's left-handed space becomes OpenGL's clip space here and nowhere else.</summary>
readonly struct View
{
    // Foreground layers are squeezed into the nearest part of the depth range, in front of everything else.
    const float ForegroundDepth = 0.05f;

    readonly Matrix4x4 toClip, foregroundToClip;
    readonly Sightlines? sightlines;

    public View(Camera camera)
    {
        Camera = camera;
        Eye = camera.Entity.Position;
        Rotation = camera.Entity.Rotation;
        sightlines = Sightlines.Current;
        sightlines?.LookFrom(Eye);
        var height = MathF.Tan(camera.FieldOfView / 2 * Num.ToRadians);
        Spread = new(height * camera.ViewSize.X / camera.ViewSize.Y, IsUpsideDown ? -height : height);
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, 1 / Spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        toClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
        foregroundToClip = toClip * (Matrix4x4.Identity with { M33 = ForegroundDepth, M43 = ForegroundDepth - 1 });
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>Textures keep their top row first, the reverse of a window.</summary>
    public bool IsUpsideDown => Camera.Target is not null;

    /// <summary>From the world into clip space, for what this entity shows.</summary>
    public Matrix4x4 ToClip(Entity entity) => Camera.IsInForeground(entity) ? foregroundToClip : toClip;

    /// <summary>What is in the foreground shows even when it reaches into the next room.</summary>
    public bool IsWalledOff(Entity entity, Bounds bounds, float margin = 0) =>
        sightlines is not null && sightlines.Hides(bounds, margin) && !Camera.IsInForeground(entity);

    public bool Sees(Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            if (bounds.IsBehind(columns.W + columns[axis]) || bounds.IsBehind(columns.W - columns[axis]))
                return false;
        }

        return true;
    }
}

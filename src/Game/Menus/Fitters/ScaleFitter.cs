namespace Wishnook.Game.Menus;

/// <summary>Scales a container, relative to its canvas, by how much of its content would fit into it.</summary>
public sealed class ScaleFitter : Component
{
    public UiRect? container, content;

    /// <summary>None for the nearest one above.</summary>
    public Canvas? canvas;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 scaleRange;

    Vector3 canvasScale = Vector3.One;

    protected override void OnStart()
    {
        if ((canvas ?? Entity.GetInParents<Canvas>()) is { } found)
            canvasScale = Vector3.One / found.Entity.LocalScale;
    }

    protected override void Update()
    {
        if (container is null || content is null)
            return;
        var room = container.Size / (content.Size * content.Entity.LocalScale.X);
        var target = Math.Clamp(MathF.Min(room.X, room.Y), scaleRange.X, scaleRange.Y);
        var scale = container.Entity.WorldScale * canvasScale;

        // A window that is popping in may have no size yet.
        if (scale.X != target && scale.X * scale.Y * scale.Z != 0)
            container.Entity.LocalScale *= new Vector3(target) / scale;
    }
}

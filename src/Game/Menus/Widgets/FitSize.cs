/*
 * Works out the panel's largest size at the start, then each frame gives the mask the content's
 * height up to that limit.
 */
namespace Wishnook.Game.Menus;

/// <summary>Grows a clipping panel downward with its content, as far as a marker allows.</summary>
public sealed class FitSize : Component
{
    const float Tallest = 300;

    public Canvas rootCanvas = null!;
    public UiRect mask = null!, targetHeight = null!, content = null!;

    Vector2 maskSize;

    protected override void OnStart()
    {
        // Dividing by the canvas's scale turns a world distance into canvas units: a gap of 2 at
        // scale 0.01 is 200.
        var room = (mask.Entity.Position.Y - targetHeight.Entity.Position.Y) / rootCanvas.Entity.LocalScale.Y;
        maskSize = new(mask.Width, MathF.Min(Tallest, room));
        mask.Size = Vector2.Zero;
    }

    protected override void Update()
    {
        // Content lower than 1 closes the panel altogether, width included.
        var wanted = content.Height < 1 ? Vector2.Zero : maskSize with { Y = MathF.Min(maskSize.Y, content.Height) };
        if (wanted.Y != mask.Height)
            mask.Size = wanted;
    }
}

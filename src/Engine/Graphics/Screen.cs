namespace Wishnook.Engine.Graphics;

/// <summary>The logical screen: the window's shape, never smaller than <see cref="Reference"/>, with y upward.</summary>
public static class Screen
{
    static readonly PerRun<Vector2> pixels = new(() => Reference);

    public static Vector2 Reference => new(1280, 720);

    /// <summary>The window's real size, which the host keeps up to date.</summary>
    public static Vector2 Pixels
    {
        get => pixels.Value;
        set => pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static float PixelsPerUnit => MathF.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);
    public static Vector2 Size => Pixels / PixelsPerUnit;
    public static float Aspect => Pixels.X / Pixels.Y;

    /// <summary>The part that no notch or system bar covers: all of a desktop window.</summary>
    public static Rect SafeArea => Rect.Between(Vector2.Zero, Size);
}

namespace Wishnook.Engine.Graphics;

/// <summary>The logical screen: the window's shape, never smaller than <see cref="Reference"/>, with y upward.</summary>
public static class Screen
{
    static readonly PerRun<Vector2> pixels = new(() => Reference);

    public static Vector2 Reference => new(1280, 720);

    /// <summary>The least height in real pixels at which a text can still be read.</summary>
    public const float LegiblePixels = 12;

    /// <summary>The window's real size, which the host keeps up to date.</summary>
    public static Vector2 Pixels
    {
        get => pixels.Value;
        set => pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static float PixelsPerUnit => MathF.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);
    public static Vector2 Size => Pixels / PixelsPerUnit;
    public static float Aspect => Pixels.X / Pixels.Y;

    /// <summary>The smallest window in which text of this size, in logical units, stays legible.</summary>
    public static Vector2 SmallestWindowFor(float smallestText)
    {
        var smallest = Reference * (LegiblePixels / smallestText);
        return new(MathF.Ceiling(smallest.X), MathF.Ceiling(smallest.Y));
    }

    /// <summary>The part that no notch or system bar covers: all of a desktop window.</summary>
    public static Rect SafeArea => Rect.Between(Vector2.Zero, Size);
}

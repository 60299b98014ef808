namespace Wishnook.Game.Player;

/// <summary>Which key does what.</summary>
public static class Bindings
{
    public const Key Act = Key.MouseLeft;
    public const Key Throw = Key.MouseRight;
    public const Key Put = Key.F;
    public const Key ToggleCursor = Key.Tab;
    public const Key Back = Key.Escape;

    /// <summary>How far the view turns for each pixel that the mouse moves.</summary>
    public const float DegreesPerPixel = 0.12f;

    /// <summary>Held together.</summary>
    public static List<Key> DeveloperPanel => [Key.Q, Key.E];

    /// <summary>To the right and forward; no faster diagonally.</summary>
    public static Vector2 Walk =>
        new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down)).Normalized;

    static float Held(Key key, Key other) => Controls.IsHeld(key) || Controls.IsHeld(other) ? 1 : 0;
}

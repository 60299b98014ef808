namespace Wishnook.Engine.Input;

/// <summary>The keyboard and mouse as they are in this frame.</summary>
public static class Controls
{
    static readonly PerRun<bool> cursorCaptured = new();

    /// <summary>On the logical screen, y upward.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>Pixels that the captured mouse moved, y upward.</summary>
    public static Vector2 MouseMotion => CursorCaptured ? Feed.Motion : Vector2.Zero;

    public static float Wheel => Feed.Wheel;
    public static string TypedText => Feed.Text;

    /// <summary>The cursor is hidden and the mouse only reports motion. It is always free while the game is suspended.</summary>
    public static bool CursorCaptured
    {
        get => cursorCaptured.Value && App.Cover is null;
        set => cursorCaptured.Value = value;
    }

    static InputFeed Feed => Runtime.Current.Input;

    public static bool IsHeld(Key key) => Feed.Held[(int)key];

    public static bool WasPressed(Key key) => Feed.Pressed[(int)key];

    public static bool WasReleased(Key key) => Feed.Released[(int)key];
}

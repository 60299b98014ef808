namespace Wishnook.Desktop.Hosting;

/// <summary>What the window's library tells of the keyboard and mouse, as it stands since the window last took in events.</summary>
interface IRawInput
{
    Vector2 WindowSize { get; }

    /// <summary>In the window's pixels, y downward.</summary>
    Vector2 Pointer { get; }

    Vector2 MouseMotion { get; }
    float Wheel { get; }

    /// <summary>Each key that went down, in order, and then <see cref="Key.None"/>.</summary>
    Key TakeKeyStruck();

    bool IsDown(Key key);

    bool Repeated(Key key);

    /// <summary>Each typed character, in order, and then 0.</summary>
    int TakeCharacter();

    /// <summary>Each press and release of a mouse button since the last call, in order.</summary>
    void TakeButtonChanges(List<(Key Button, bool Down)> changes);

    void Capture(bool capture);
}

/// <summary>Raylib's view of the window's input.</summary>
sealed class RaylibInput : IRawInput
{
    static readonly Key[] keys = Enum.GetValues<Key>();
    static readonly KeyboardKey[][] sources = [.. keys.Select(SourcesOf)];
    static readonly (Key Key, MouseButton Source)[] buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    readonly bool hearsEachButtonEvent = ButtonEvents.Listen();

    public Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public Vector2 Pointer => Raylib.GetMousePosition();
    public Vector2 MouseMotion => Raylib.GetMouseDelta();
    public float Wheel => Raylib.GetMouseWheelMoveV().Y;

    public Key TakeKeyStruck()
    {
        for (var code = (KeyboardKey)Raylib.GetKeyPressed(); code != KeyboardKey.Null; code = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Array.FindIndex(sources, each => each.Contains(code)) is var index and >= 0)
                return keys[index];
        }

        return Key.None;
    }

    public bool IsDown(Key key) => sources[(int)key].Any(source => Raylib.IsKeyDown(source));

    public bool Repeated(Key key) => sources[(int)key].Any(source => Raylib.IsKeyPressedRepeat(source));

    public int TakeCharacter() => Raylib.GetCharPressed();

    public void TakeButtonChanges(List<(Key Button, bool Down)> changes)
    {
        if (hearsEachButtonEvent)
        {
            while (ButtonEvents.TryTake(out var change))
            {
                if (Array.FindIndex(buttons, button => button.Source == change.Button) is var index and >= 0)
                    changes.Add((buttons[index].Key, change.Down));
            }

            return;
        }

        // Without the listener only whether each button is down is known; a click within one frame is lost.
        foreach (var (key, source) in buttons)
        {
            if (Raylib.IsMouseButtonPressed(source))
                changes.Add((key, true));
            if (!Raylib.IsMouseButtonDown(source))
                changes.Add((key, false));
        }
    }

    public void Capture(bool capture)
    {
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.MouseLeft or Key.MouseRight or Key.MouseMiddle => [],
        _ => Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake) ? [namesake] : [],
    };
}

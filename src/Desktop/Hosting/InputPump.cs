namespace Wishnook.Desktop.Hosting;

/// <summary>Hands the window's keyboard and mouse to the game, and captures the cursor when the game asks.</summary>
sealed class InputPump(InputFeed feed)
{
    static readonly (Key Key, KeyboardKey[] Sources)[] keys =
        [.. Enum.GetValues<Key>().Select(key => (key, SourcesOf(key))).Where(pair => pair.Item2.Length > 0)];

    static readonly (Key Key, MouseButton Source)[] buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    readonly HashSet<Key> down = [];
    readonly HashSet<KeyboardKey> struck = [];
    readonly bool hearsEachButtonEvent = ButtonEvents.Listen();
    bool captured, awaitsFirstMotion;

    /// <summary>Call once after each time that the window has taken in events.</summary>
    public void Pump()
    {
        PumpKeys();
        PumpMouse();
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            feed.Type(char.ConvertFromUtf32(character));
    }

    public void SetCaptured(bool capture)
    {
        // Either call recentres the pointer.
        if (capture == captured)
            return;
        captured = awaitsFirstMotion = capture;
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
        _ => Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake) ? [namesake] : [],
    };

    // Only editing keys repeat; a held Tab or F must not act again and again.
    static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    void PumpKeys()
    {
        // The queue remembers a key that went down and up again between two slow frames.
        struck.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            struck.Add((KeyboardKey)code);
        foreach (var (key, sources) in keys)
        {
            var (isDown, wasStruck) = (false, false);
            foreach (var source in sources)
            {
                isDown |= Raylib.IsKeyDown(source);
                wasStruck |= struck.Contains(source) || (Repeats(key) && Raylib.IsKeyPressedRepeat(source));
            }

            Report(key, isDown, wasStruck);
        }
    }

    void PumpMouse()
    {
        if (hearsEachButtonEvent)
        {
            while (ButtonEvents.TryTake(out var change))
            {
                if (Array.FindIndex(buttons, button => button.Source == change.Button) is var index and >= 0)
                    Report(buttons[index].Key, change.Down, change.Down);
            }
        }
        else
        {
            foreach (var (key, source) in buttons)
                Report(key, Raylib.IsMouseButtonDown(source), Raylib.IsMouseButtonPressed(source));
        }

        feed.Scroll(Raylib.GetMouseWheelMoveV().Y);
        if (!captured)
        {
            var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            feed.MovePointer(new Vector2(share.X, 1 - share.Y) * Screen.Size);
        }
        else if (Raylib.GetMouseDelta() is var motion && motion != Vector2.Zero)
        {
            // The first movement after capturing is the jump to the centre.
            if (!awaitsFirstMotion)
                feed.MoveMouse(new(motion.X, -motion.Y));
            awaitsFirstMotion = false;
        }
    }

    void Report(Key key, bool isDown, bool wasStruck)
    {
        if (wasStruck)
        {
            down.Add(key);
            feed.Press(key);
        }

        if (!isDown && down.Remove(key))
            feed.Release(key);
    }
}

namespace Wishnook.Desktop.Hosting;

/// <summary>Hands the window's keyboard and mouse to the game, and captures the cursor when the game asks.</summary>
sealed class InputPump(InputFeed feed, IRawInput raw)
{
    // The mouse buttons come as events of their own.
    static readonly Key[] keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.MouseLeft or Key.MouseRight or Key.MouseMiddle))];

    readonly HashSet<Key> down = [];
    readonly HashSet<Key> struck = [];
    readonly List<(Key Button, bool Down)> buttonChanges = [];
    bool captured, awaitsFirstMotion;

    /// <summary>Call once after each time that the window has taken in events.</summary>
    public void Pump()
    {
        PumpKeys();
        PumpMouse();
        for (var character = raw.TakeCharacter(); character != 0; character = raw.TakeCharacter())
            feed.Type(char.ConvertFromUtf32(character));
    }

    public void SetCaptured(bool capture)
    {
        // Either call recentres the pointer.
        if (capture == captured)
            return;
        captured = awaitsFirstMotion = capture;
        raw.Capture(capture);
    }

    // Only editing keys repeat; a held Tab or F must not act again and again.
    static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    void PumpKeys()
    {
        // The queue remembers a key that went down and up again between two slow frames.
        struck.Clear();
        for (var key = raw.TakeKeyStruck(); key != Key.None; key = raw.TakeKeyStruck())
            struck.Add(key);
        foreach (var key in keys)
            Report(key, raw.IsDown(key), struck.Contains(key) || (Repeats(key) && raw.Repeated(key)));
    }

    void PumpMouse()
    {
        buttonChanges.Clear();
        raw.TakeButtonChanges(buttonChanges);
        foreach (var (button, isDown) in buttonChanges)
            Report(button, isDown, isDown);

        feed.Scroll(raw.Wheel);
        if (!captured)
        {
            var share = raw.Pointer / raw.WindowSize;
            feed.MovePointer(new Vector2(share.X, 1 - share.Y) * Screen.Size);
        }
        else if (raw.MouseMotion is var motion && motion != Vector2.Zero)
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

namespace Wishnook.Engine.Input;

/// <summary>Where a host or a test puts input. The game sees it from the next frame on.</summary>
public sealed class InputFeed
{
    static readonly int keyCount = Enum.GetValues<Key>().Length;

    readonly Queue<(Key Key, bool Down)> changes = new();
    Vector2 nextPointer, nextMotion;
    float nextWheel;
    string nextText = "";

    internal bool[] Held { get; } = new bool[keyCount];
    internal bool[] Pressed { get; } = new bool[keyCount];
    internal bool[] Released { get; } = new bool[keyCount];
    internal Vector2 Pointer { get; private set; }
    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";

    /// <summary>Pressing a key that is down already counts as its auto-repeat.</summary>
    public void Press(Key key) => changes.Enqueue((key, true));

    public void Release(Key key) => changes.Enqueue((key, false));

    /// <summary>Puts the free pointer at a point of the logical screen.</summary>
    public void MovePointer(Vector2 position) => nextPointer = position;

    /// <summary>Moves the captured mouse by so many pixels, y upward.</summary>
    public void MoveMouse(Vector2 pixels) => nextMotion += pixels;

    /// <summary>Positive is away from the player.</summary>
    public void Scroll(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    /// <summary>Lets go of every key once the changes already given have come through; a quick tap among them still counts.</summary>
    public void ReleaseAll()
    {
        var willBeHeld = (bool[])Held.Clone();
        foreach (var (key, down) in changes)
            willBeHeld[(int)key] = down;
        for (var key = 0; key < keyCount; key++)
        {
            if (willBeHeld[key])
                Release((Key)key);
        }
    }

    internal void BeginFrame()
    {
        (Pointer, Motion, Wheel, Text) = (nextPointer, nextMotion, nextWheel, nextText);
        (nextMotion, nextWheel, nextText) = (Vector2.Zero, 0, "");
        Array.Clear(Pressed);
        Array.Clear(Released);

        // A key changes once a frame, so that even the quickest click is seen going down and coming up. A mouse button waits
        // for the next frame behind a key that went down in this one: Esc closes its window before a click that came with
        // it lands where the window was.
        var keyWentDown = false;
        while (changes.TryPeek(out var change) && !Pressed[(int)change.Key] && !Released[(int)change.Key]
            && !(keyWentDown && IsMouseButton(change.Key)))
        {
            var key = (int)changes.Dequeue().Key;
            Pressed[key] = change.Down;
            Released[key] = !change.Down && Held[key];
            Held[key] = change.Down;
            keyWentDown |= change.Down && !IsMouseButton(change.Key);
        }
    }

    static bool IsMouseButton(Key key) => key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;
}

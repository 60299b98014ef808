using Wishnook.Desktop.Hosting;

namespace Wishnook.Playtest.Tests.Hosting;

/// <summary>
/// The window's keyboard and mouse, from what its library reports to what the game does, at a slow machine's eight frames
/// a second: each drawing takes in a 20 ms tap whole, press and release together, and then runs several game frames.
/// </summary>
public sealed class InputPumpTests : IDisposable
{
    const int FramesPerDrawing = 7;

    readonly PlaySession game = PlaySession.InHouse();
    readonly FakeWindow window = new();
    readonly InputPump pump;

    public InputPumpTests()
    {
        WishesManager.Instance.disable = true;
        pump = new(game.Host.Input, window);
        Draw(10);
    }

    static readonly string[] states = ["captured", "free", "window just closed", "ad just ended"];

    public static TheoryData<string> States => [.. states];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(States))]
    public void A_quick_Tab_frees_or_captures_the_cursor_once(string state)
    {
        var captured = Enter(state);

        window.Tap(Bindings.ToggleCursor);
        Draw(6);

        Assert.True(Controls.CursorCaptured != captured, $"The cursor is still {(captured ? "captured" : "free")}: Tab was lost or seen twice.");
    }

    public static TheoryData<string, string> StatesAndHudPieces
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var state in states)
            {
                data.Add(state, "Act button");
                data.Add(state, "Look stick");
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(StatesAndHudPieces))]
    public void A_quick_click_on_the_HUD_with_the_cursor_free_works_it_and_leaves_the_cursor_free(string state, string piece)
    {
        if (Enter(state))
            Tap(Bindings.ToggleCursor);
        var worked = 0;
        if (piece == "Act button")
        {
            var button = World.FindAll<UIButton>().Single(button => button.btnName == VirtualButtons.Act);
            button.onDownChanged += down => worked += down ? 1 : 0;
            window.Click(button.Entity.Rect.ScreenArea.Center);
        }
        else
        {
            var stick = World.FindAll<Joystick>(includeInactive: true).Single(stick => stick.Entity.Name == "Look stick");
            var tilted = false;
            game.Host.Stepped += () =>
            {
                worked += !tilted && stick.Direction != Vector2.Zero ? 1 : 0;
                tilted = stick.Direction != Vector2.Zero;
            };
            window.Click(stick.Entity.Rect.ScreenArea.Center + new Vector2(40, 0));
        }

        Draw(6);

        Assert.True(worked == 1, $"The {piece} took the click {worked} times.");
        Assert.False(Controls.CursorCaptured, $"The click on the {piece} captured the cursor.");
    }

    public static TheoryData<string, bool> WindowsAndPointers
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var window in (string[])["Settings", "Pass", "Wardrobe", "Archive", "Bestiary", "Community", "More games"])
            {
                data.Add(window, false);
                data.Add(window, true);
            }

            return data;
        }
    }

    // Esc and the click come in with one drawing, as a quick player's do, the key still down; the pointer either comes with
    // the click or already rests on the button, under the window, as Esc closes it.
    [Theory]
    [MemberData(nameof(WindowsAndPointers))]
    public void After_Esc_closes_a_window_one_click_on_a_HUD_button_opens_the_next(string name, bool pointerRests)
    {
        Tap(Bindings.ToggleCursor);
        var (button, next) = (SideButton(name), SideButton(name == "Pass" ? "Wardrobe" : "Pass"));
        window.Click(button.Rect.ScreenArea.Center);
        Draw(10);
        var first = UIManager.Instance.CurrentView;
        Assert.True(first is not null, $"The {name} button opened nothing.");
        if (pointerRests)
        {
            window.MoveTo(next.Rect.ScreenArea.Center);
            Draw(3);
        }

        // A player's Esc is still down when the drawing takes in the click.
        window.Hold(Bindings.Back);
        window.Click(next.Rect.ScreenArea.Center);
        Draw(1);
        window.LetGo(Bindings.Back);
        Draw(6);

        Assert.True(
            UIManager.Instance.CurrentView is { } view && view != first,
            $"After Esc closed {first}, the click on {next.Name} left {UIManager.Instance.CurrentView?.ToString() ?? "no window"} open.");
        Assert.False(Controls.CursorCaptured, "The click on the HUD captured the cursor.");

        static Entity SideButton(string name) => World.FindEntity($"MainCanvas/HUDRight/{name}") is { IsActive: true } button
            ? button
            : throw new InvalidOperationException($"The HUD shows no {name} button.");
    }

    [Fact]
    public void A_quick_click_in_the_world_with_the_cursor_free_captures_it_and_does_nothing_else()
    {
        Tap(Bindings.ToggleCursor);
        var acts = 0;
        game.Host.Stepped += () => acts += VirtualButtons.WasPressed(VirtualButtons.Act) ? 1 : 0;

        window.Click(Screen.Size / 2);
        Draw(6);

        Assert.True(Controls.CursorCaptured, "The click did not capture the cursor.");
        Assert.True(acts == 0, "The click that captured the cursor also acted.");
    }

    /// <summary>A window just closed leaves its Esc to come in with the next tap, as a quick player's does.</summary>
    /// <returns>Whether the cursor is captured.</returns>
    bool Enter(string state)
    {
        switch (state)
        {
            case "free":
                Tap(Bindings.ToggleCursor);
                break;
            case "window just closed":
                Tap(Bindings.ToggleCursor);
                UIManager.Instance.Show<SettingsWindowController>();
                Draw(10);
                window.Tap(Bindings.Back);
                return false;
            case "ad just ended":
                // An ad ends by itself, in the middle of a drawing's frames.
                App.Suspend(new Entity("Full-screen ad"));
                Draw(10);
                var framesLeft = FramesPerDrawing / 2;
                game.Host.Stepped += () =>
                {
                    if (--framesLeft == 0)
                        App.Resume();
                };
                Draw(1);
                break;
        }

        Assert.True(Controls.CursorCaptured == (state != "free"), $"Could not reach the state \"{state}\" with the cursor as it should be.");
        return Controls.CursorCaptured;
    }

    void Tap(Key key)
    {
        window.Tap(key);
        Draw(3);
    }

    // As the game's loop does for each drawing.
    void Draw(int times)
    {
        for (var drawing = 0; drawing < times; drawing++)
        {
            pump.Pump();
            game.Step(FramesPerDrawing);
            pump.SetCaptured(Controls.CursorCaptured);
        }
    }

    /// <summary>A window whose events all come in together between two drawings.</summary>
    sealed class FakeWindow : IRawInput
    {
        readonly Queue<Key> struck = new();
        readonly HashSet<Key> held = [];
        readonly List<(Key Button, bool Down)> buttons = [];

        public Vector2 WindowSize => Screen.Size;
        public Vector2 Pointer { get; private set; } = Screen.Size / 2;
        public Vector2 MouseMotion => Vector2.Zero;
        public float Wheel => 0;

        public void Tap(Key key)
        {
            if (key is Key.MouseLeft or Key.MouseRight)
                buttons.AddRange([(key, true), (key, false)]);
            else
                struck.Enqueue(key);
        }

        /// <param name="point">On the logical screen, y upward.</param>
        public void Click(Vector2 point)
        {
            MoveTo(point);
            Tap(Key.MouseLeft);
        }

        /// <param name="point">On the logical screen, y upward.</param>
        public void MoveTo(Vector2 point) => Pointer = new(point.X, Screen.Size.Y - point.Y);

        public Key TakeKeyStruck() => struck.TryDequeue(out var key) ? key : Key.None;

        public bool IsDown(Key key) => held.Contains(key);

        /// <summary>Strikes the key and keeps it down until <see cref="LetGo"/>.</summary>
        public void Hold(Key key)
        {
            struck.Enqueue(key);
            held.Add(key);
        }

        public void LetGo(Key key) => held.Remove(key);

        public bool Repeated(Key key) => false;

        public int TakeCharacter() => 0;

        public void TakeButtonChanges(List<(Key Button, bool Down)> changes)
        {
            changes.AddRange(buttons);
            buttons.Clear();
        }

        public void Capture(bool capture) { }
    }
}

/*
 * Disturbs a soak run through the keyboard, the mouse and the widgets on screen. Each mischief's
 * Make draws its choices from run.Dice and steps the game between inputs, often so briefly that
 * the game is still busy with the last one. What they leave open or held is met by whatever comes
 * next.
 */
namespace Wishnook.Playtest.Soak;

/// <summary>Presses and releases anything, several keys at a time, while the mouse flails.</summary>
sealed class MashKeys : Mischief
{
    // The developer panel has a mischief of its own.
    static readonly Key[] anyKey = [.. Enum.GetValues<Key>().Except([Key.None, Bindings.DeveloperPanel[0]])];
    /// <summary>
    /// Repeats are weights: W and Act each come up in two of nine picks, the others in one.
    /// </summary>
    static readonly Key[] playKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Bindings.Act, Bindings.Act, Bindings.Throw, Bindings.Put];

    public override int Weight => 16;

    public override void Make(SoakRun run)
    {
        var (dice, input) = (run.Dice, run.Game.Host.Input);
        for (var left = dice.UpTo(60); left > 0; left--)
        {
            var key = dice.Pick(dice.Chance(0.7f) ? playKeys : anyKey);
            input.Press(key);
            // About three presses in ten are not released here, so keys pile up over the rounds.
            if (dice.Chance(0.7f))
                input.Release(key);
            input.MoveMouse(new(dice.Between(-300, 300), dice.Between(-120, 120)));
            input.MovePointer(dice.PointOnScreen());
            input.Scroll(dice.Pick(0, 0, 1, -3));
            run.Game.Step(dice.UpTo(8));
        }
    }
}

/// <summary>
/// Half of the pauses are zero frames, so several Back taps may reach the game without a step
/// between them.
/// </summary>
sealed class HammerEscape : Mischief
{
    public override int Weight => 8;

    public override void Make(SoakRun run)
    {
        for (var left = run.Dice.UpTo(6); left > 0; left--)
        {
            run.Game.Host.Tap(Bindings.Back);
            run.Game.Step(run.Dice.Pick(0, 0, 5, 20));
        }
    }
}

/// <summary>Clicks, drags and types into whatever is on screen, often before it has come to rest.</summary>
sealed class PressWidgets : Mischief
{
    /// <summary>
    /// Covers blank text, markup with a placeholder, characters outside the Latin alphabet, great
    /// length, a negative number and one too large for an int.
    /// </summary>
    static readonly string[] texts = ["", "   ", "Rex", "<b>{0}</b>", "Ёжик 🦔", new('W', 200), "-1", "99999999999"];

    public override int Weight => 24;

    public override void Make(SoakRun run)
    {
        var dice = run.Dice;
        for (var left = dice.UpTo(14); left > 0; left--)
        {
            // With no widget to hit, Pick returns its default, the point (0, 0), and the press
            // goes there.
            var point = dice.Chance(0.9f) ? dice.Pick(PointsOfWidgets()) : dice.PointOnScreen();
            if (dice.Chance(0.15f))
                Drag(run, point, dice.Chance(0.5f) ? dice.Pick(PointsOfWidgets()) : dice.PointOnScreen());
            else
                ClickAt(run, point);
            if (TextField.Editing is not null)
                run.Game.Host.Input.Type(dice.Pick(texts)!);
            run.Game.Step(dice.UpTo(dice.Pick(2, 20, 60)));
        }
    }

    /// <summary>
    /// Keeps a widget only if its centre is in the safe area and the hit test there finds it or
    /// something inside it, so covered widgets are left out.
    /// </summary>
    static List<Vector2> PointsOfWidgets() =>
    [
        .. from widget in World.FindAll<Component>()
           where widget is IPressHandler or IClickHandler or IDragHandler && widget.Get<UiRect>() is not null
           let point = widget.Entity.Rect.ScreenArea.Center
           where Screen.SafeArea.Contains(point) && UiPointer.HitTest(point)?.IsUnder(widget.Entity) == true
           select point,
    ];

    static void Drag(SoakRun run, Vector2 from, Vector2 to)
    {
        const int frames = 12;
        var input = run.Game.Host.Input;
        input.Press(Key.MouseLeft);
        // Runs 13 times, from exactly the start point to exactly the end. The first position may
        // be held for 30 frames, which makes a long press before the drag.
        for (var frame = 0; frame <= frames; frame++)
        {
            input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            run.Game.Step(frame == 0 ? run.Dice.Pick(1, 30) : 1);
        }

        // One drag in five gets a Back tap while the button is still down.
        if (run.Dice.Chance(0.2f))
            run.Game.Host.Tap(Bindings.Back);
        input.Release(Key.MouseLeft);
    }
}

/// <summary>Leaves for the forest or for home, whatever is going on.</summary>
sealed class RushOff : Mischief
{
    public override int Weight => 3;

    public override void Make(SoakRun run)
    {
        var game = run.Game;
        // Where there is no Home button, the progression display is clicked instead.
        ClickAt(run, (World.FindEntity("MainCanvas/HUDRight/Home") ?? game.Find<ProgressionUI>().Entity).Rect.ScreenArea.Center);
        if (UIManager.Existing?.CurrentView is not null)
            game.Robot.TakeControl();
    }
}

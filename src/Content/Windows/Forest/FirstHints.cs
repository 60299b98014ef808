/*
 * Builds the hint cards for new players and hands them to the tutorial managers, together with the
 * HUD pieces those are to hide. AddHint makes every card the same way and lets the caller add the
 * picture, so a new hint needs a term and a picture. The cards share one spot at the top of the
 * HUD and are returned hidden, since two shown at once would overlap.
 */
namespace Wishnook.Content.Windows;

/// <summary>The hints that teach looking, walking and throwing, each with its keys.</summary>
public static class FirstHints
{
    /// <summary>
    /// Over one loop, with t from 0 to 1, the offset goes 0, 14, 0, -14 and back to 0, so the
    /// repeat joins without a jump. Only the drawing moves, not the layout.
    /// </summary>
    static readonly AnimationClip Sweep =
        new AnimationClip("Sweep", 1.6f, loop: true).Drive<Graphic>("", (mouse, t) => mouse.DrawOffset = new(14 * float.SinPi(2 * t), 0));

    public static ControlsTutorial AddControls(PlayScene scene)
    {
        var hud = scene.Player.Hud;
        return scene.AddManager(new ControlsTutorial
        {
            cam = scene.Player.Camera,
            step1Hint = AddHint(scene, "Hints/look", AddMovingMouse),
            step2Hint = AddHint(scene, "Hints/walk", AddWalkKeys),
            toHide = [hud.Act.Entity, hud.Throw.Entity, hud.Put.Entity],
        });
    }

    /// <summary>
    /// Calls AddControls itself, so a forest needs this call alone. Calling both would give it two
    /// controls tutorials and two sets of hints.
    /// </summary>
    public static CatchMonsterTutorial AddCatching(ForestScene forest) => forest.AddManager(new CatchMonsterTutorial
    {
        player = forest.Player.Body,
        controlsTutorial = AddControls(forest),
        aimHint = AddHint(forest, "Hints/aim", row => row.AddIcon(Icons.Paw, 60)),
        tutorialFinger = AddHint(forest, "Hints/throw", row => row.AddIcon(Icons.MouseRight, 68).Playing(Motions.Pulse)),
        toHide = [forest.Hud.Ring.Button.Entity, forest.Hud.Tickets.Entity, forest.Hud.Balls.Entity],
    });

    static Entity AddHint(PlayScene scene, string term, Action<Component> addPicture)
    {
        var hint = scene.HudLayer.Rect.AddArea(term.Replace('/', ' '), 0, 112).CenteredAt(Anchor.Top, 0, -96).Popping().OnHud().Hidden();
        hint.AddShadow(0.5f);
        hint.AddImage(Faces.Panel, 0, 0).Stretched();
        // The card starts with no width and is fitted to its picture and text, which vary with the
        // language. The height stays at 112.
        var row = hint.AsRow(18, new(28, 4, 34, 0)).Fitted(height: false);
        addPicture(row);
        row.AddTerm(term, Texts.Heading);
        return hint.Entity;
    }

    static void AddMovingMouse(Component row)
    {
        var track = row.AddArea("Mouse", 132, 68);
        track.AddIcon(Icons.ArrowLeft, 28).At(Anchor.Left);
        track.AddIcon(Icons.ArrowRight, 28).At(Anchor.Right);
        track.AddIcon(Icons.PlainMouse, 64).Playing(Sweep);
    }

    static void AddWalkKeys(Component row)
    {
        // W stands above A, S and D as on a keyboard, and only W pulses, to say which key to try
        // first.
        var keys = row.AddColumn(2);
        keys.AddKeyCap("W").Playing(Motions.Pulse);
        var lower = keys.AddRow(3);
        foreach (var legend in (string[])["A", "S", "D"])
            lower.AddKeyCap(legend);
    }
}

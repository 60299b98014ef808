namespace Wishnook.Content.Windows;

/// <summary>What a pointer asks the player to do. Each is an action type of the tutorial manager, under its name.</summary>
public enum Cue { Take, Use, Catch, Notice }

/// <summary>The pins that point at things in the world.</summary>
public static class WorldPointers
{
    const float Size = 74;

    // The tip is at the left, which the marker turns downward.
    static readonly Sprite Pin = Sketch.Icon("Pin", s =>
    {
        s.Fill("M7 50 L38 26 A32 32 0 1 1 38 74 Z", Palette.Butter, rounding: 2);
        s.Disc(59.5f, 50, 26, Palette.Ivory);
    });

    static readonly Sprite OpenHand = Hand("Open hand", fingers: 1), ClosedHand = Hand("Closed hand", fingers: 0.35f);

    static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State("Show", new AnimationClip("Show", 0.3f).Scale("Pin", (0, 0f), (0.7f, 1.15f), (1, 1f)))
        .State("Bob", new AnimationClip("Bob", 1, loop: true).Move("Pin", t => new(8 * float.SinPi(t), 0, 0)))
        .State("Hide", new AnimationClip("Hide", 0.2f).Scale("Pin", (0, 1f), (1, 0f)).Event(1, "Hided"))
        .Transition("Show", "Bob", When.Finished)
        .FromAny("Hide", When.Trigger("Hide"));

    /// <summary>After the player.</summary>
    public static TutorialManager AddTo(PlayScene scene)
    {
        // Under the HUD, which the pins keep clear of: a control always shows whole.
        var layer = scene.Canvas.AddArea("Pointers").Stretched();
        layer.Entity.SiblingIndex = scene.HudLayer.SiblingIndex;
        return scene.AddManager(new TutorialManager
        {
            pointerPrefab = Pointer(scene, layer),
            actionTypes =
            [
                new(nameof(Cue.Take), [OpenHand, OpenHand, ClosedHand, ClosedHand]),
                new(nameof(Cue.Use), [Icons.MouseLeft]),
                new(nameof(Cue.Catch), [Icons.Ball, Icons.Ball, Icons.Ball, Icons.MouseRight, Icons.MouseRight, Icons.MouseRight]),
                new(nameof(Cue.Notice), [Icons.Star]),
            ],
        });
    }

    static WorldToCanvas Pointer(PlayScene scene, UiRect layer)
    {
        var root = layer.AddArea("Pointer", 0, 0).Hidden();
        var pin = root.AddIcon(Pin, Size).At(Anchor.Left).Named("Pin");
        var pointer = root.Entity.Add(new WorldToCanvas
        {
            back = pin,
            image = pin.AddIcon(null, Size * 0.46f).CenteredAt(Anchor.Center, Size * 0.095f),
            defaultSprites = [Icons.Star],
            camera = scene.Player.Camera,
            player = scene.Player.Entity,
            animator = root.Entity.Add(new Animator { Graph = Motion, UnscaledTime = true }),
            layerMask = LayerMask.Of(Layers.Wall),
            hide = false,
            gap = 14,
            // With its bobbing and its pop.
            pinArea = new(0, -43, 86, 86),
        });
        pointer.animator.EventFired += _ => pointer.Hided();
        return pointer;
    }

    static Sprite Hand(string name, float fingers) => Sketch.Icon(name, s =>
    {
        var skin = Color.Hex(0xffcfa8);
        foreach (var (x, spread, length) in (ReadOnlySpan<(float, float, float)>)[(37, -5, 34), (52, 0, 39), (67, 6, 34)])
            s.Line(FormattableString.Invariant($"M{x} 55 l{spread * fingers} {-length * fingers}"), skin, 15);
        s.Line(FormattableString.Invariant($"M36 72 l{-10 - 10 * fingers} -17"), skin, 15);
        s.Box(29, 46, 46, 42, 18, skin);
    });
}

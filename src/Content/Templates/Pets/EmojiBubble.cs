/*
 * Draws the two moods as icons and builds a billboard that shows one of them for a single run of
 * the Float clip. The clip moves the child named Face and ends with an event that switches the
 * bubble off.
 */
namespace Wishnook.Content.Templates;

/// <summary>The little face that floats up beside a pet whose affection has changed.</summary>
public static class EmojiBubble
{
    /// <summary>
    /// The canvas is 100 units wide, which at this scale makes 0.26 metres in the scene.
    /// </summary>
    const float Size = 100, MetresPerUnit = 0.0026f;

    // Off to one side, clear of the wish bubble.
    static readonly AnimationClip Float = new AnimationClip("Float", 1.8f)
        .Scale("Face", (0, 0f), (0.1f, 1.2f), (0.18f, 1f), (0.85f, 1f), (1, 0f))
        .Move("Face", t => new(110 + 25 * t, 90 * t, 0))
        .Turn("Face", t => new(0, 0, 10 * float.SinPi(4 * t)))
        .Event(1, "Gone");

    public static Sprite Pleased { get; } = Sketch.Icon("Pleased", s =>
    {
        // The face goes first, since later shapes are drawn over it.
        Face(s, Palette.Butter);
        s.Line("M27 46Q34 35 41 46M59 46Q66 35 73 46", Palette.Ink, 5);
        s.Fill("M37 57H63Q62 74 50 74Q38 74 37 57Z", Palette.Ink, rounding: 1);
        s.Oval(50, 69, 7, 4.5f, Palette.Coral);
    });

    public static Sprite Upset { get; } = Sketch.Icon("Upset", s =>
    {
        Face(s, Palette.Sky.Lighter(0.25f));
        s.Oval(35, 48, 4.5f, 6, Palette.Ink);
        s.Oval(65, 48, 4.5f, 6, Palette.Ink);
        s.Line("M26 37L39 32M74 37L61 32M39 71Q50 60 61 71", Palette.Ink, 5);
    });

    public static Billboard Template() => World.Template(() =>
    {
        var rect = Canvas.InScene("Emoji", null, new(Size), MetresPerUnit).Entity.Rect;
        // Pleased is only the icon it starts with. The name Face must match the clip's tracks, or
        // nothing would move.
        var bubble = rect.Entity.Add(new Billboard
        {
            rect = rect,
            icon = rect.AddIcon(Pleased, Size).Named("Face"),
            inverse = true,
            shift = Vector3.Up * 0.45f,
            shrinksWithin = 2.2f,
        });
        // The handler ignores the event's name, which is enough while Float has a single event. By
        // then the face has shrunk to zero, so switching off is not seen.
        rect.Entity.Add(new ClipPlayer { AutoPlay = Float }).EventFired += _ => bubble.Entity.ActiveSelf = false;
        return bubble;
    });

    static void Face(Sketch s, Color skin)
    {
        s.Disc(50, 50, 41, skin);
        s.Oval(24, 59, 7, 5, Palette.Coral.Lighter(0.35f));
        s.Oval(76, 59, 7, 5, Palette.Coral.Lighter(0.35f));
    }
}

/*
 * Adds icons of hands and claw marks as drawing callbacks, in which later shapes cover earlier
 * ones.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Sprites;

public static partial class Icons
{
    public static Sprite Hand { get; } = Sketch.Icon("Hand", s => s.Turned(-8, () =>
    {
        s.Line("M40 52L37 21M55 50L56 16M68 54L75 27M38 68L18 52", Ivory, 16);
        s.Oval(53, 64, 24, 23, Ivory);
    }));

    public static Sprite Toss { get; } = Sketch.Icon("Toss", s =>
    {
        s.Line("M14 84Q18 56 38 42M40 86Q42 72 52 63", Ivory, 9);
        s.Disc(68, 33, 21, Butter);
        s.Shine("M56 32Q57 23 66 21");
    });

    public static Sprite PutDown { get; } = Sketch.Icon("Put down", s =>
    {
        s.Fill("M43 14H57V40H72L50 63L28 40H43Z", Ivory, 4);
        s.Line("M22 84H78", Butter, 11);
    });

    public static Sprite Scratch { get; } = Sketch.Picture("Scratch", new(100), s =>
    {
        const string claws = "M38 6Q34 46 8 78Q22 42 38 6ZM66 6Q60 56 26 96Q46 52 66 6ZM90 20Q84 62 58 92Q72 58 90 20Z";
        // Rounding grows this pass by 2.5 units on each side, so a pale rim stays visible round
        // the rose marks drawn over it. Picture draws no outline, so this rim is the only edge
        // they have.
        s.Fill(claws, Ivory, 2.5f);
        s.Fill(claws, Rose);
    }, density: 3);
}

/*
 * Paints reward icons and holds accent colours that the other icons of the class use too. Each
 * icon is a callback that Sketch.Icon runs once for the outline and once in colour; strokes made
 * with Shine appear in the colour run only. Shapes are layered in the order of the calls.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Sprites;

/// <summary>Painted icons of the things that the player earns. Icons of pets and items are portraits instead.</summary>
public static partial class Icons
{
    /// <summary>
    /// These colours are computed at each read, not stored, so they do not depend on the order in
    /// which the static initialisers of a partial class run.
    /// </summary>
    static Color Rose => Color.Hex(0xff6584);
    static Color Gold => Color.Hex(0xffc53d);
    static Color Steel => Color.Hex(0xcfd6e6);

    public static Sprite Heart { get; } = Sketch.Icon("Heart", s =>
    {
        s.Fill("M50 88C36 78 9 60 9 37C9 13 41 7 50 31C59 7 91 13 91 37C91 60 64 78 50 88Z", Rose, 1);
        s.Shine("M20 37Q20 26 31 25", 6);
    });

    public static Sprite Ticket { get; } = Sketch.Icon("Ticket", s => s.Turned(-20, () =>
    {
        // The arcs end 22 units apart with a radius of 11, so they are half circles, and their
        // sweep flag of 0 bends them into the ticket. The rounding of 3 narrows the notches to a
        // radius of 8.
        s.Fill("M13 29H87V39A11 11 0 0 0 87 61V71H13V61A11 11 0 0 0 13 39Z", Gold, 3);
        s.Box(29, 33, 42, 34, 6, Coral);
        s.Fill("M50 39L53 46L61 47L55 52L57 60L50 56L43 60L45 52L39 47L47 46Z", Ivory, 1.5f);
    }));

    public static Sprite Ball { get; } = Sketch.Icon("Ball", s =>
    {
        // The circle is written as a path because it serves both as the shape and as the clip for
        // the stripes, which run past its rim.
        const string whole = "M9 50a41 41 0 1 0 82 0a41 41 0 1 0 -82 0Z";
        s.Fill(whole, Lilac.Deeper(0.12f));
        s.Inside(whole, () => s.Line("M2 70Q50 96 98 58M2 28Q46 2 92 18", Mint, 11));
        s.Fill("M50 31L56 43L69 45L59 54L62 67L50 61L38 67L41 54L31 45L44 43Z", Butter, 2.5f);
        s.Shine("M19 46Q20 36 27 29");
    });

    public static Sprite Key { get; } = Sketch.Icon("Key", s => s.Turned(-45, () =>
    {
        // The shaft starts at x 42 and its round cap reaches 36.5, just short of the ring's hole,
        // which ends at 35.
        s.Line("M42 50H92M90 50V65M75 50V62", Gold, 11);
        s.Ring(25, 50, 16, Gold, 12);
        s.Shine("M12 42Q16 35 24 34", 4);
    }));

    public static Sprite Gift { get; } = Sketch.Icon("Gift", s =>
    {
        s.Line("M50 30C30 34 20 12 34 12C44 12 50 30 50 30C50 30 56 12 66 12C80 12 70 34 50 30", Gold, 8);
        // The box covers the bow's foot only through the lid, which overlaps both; the ribbon
        // comes last to run over lid and box.
        s.Box(17, 46, 66, 45, 8, Coral.Deeper(0.08f));
        s.Box(10, 31, 80, 21, 7, Coral.Lighter(0.12f));
        s.Box(42, 31, 16, 60, 1, Gold);
    });

    public static Sprite Star { get; } = Sketch.Icon("Star", s =>
    {
        s.Fill("M50 14L61 38L87 41L68 59L73 85L50 72L27 85L32 59L13 41L39 38Z", Gold, 6);
        s.Shine("M42 38L48 24");
    });

    public static Sprite Paw { get; } = Sketch.Icon("Paw", s =>
    {
        s.Fill("M50 48C64 48 68 61 76 68C85 78 77 91 65 89Q50 84 35 89C23 91 15 78 24 68C32 61 36 48 50 48Z", Cream);
        foreach (var (x, y) in new[] { (17, 46), (37, 25), (63, 25), (83, 46) })
            s.Oval(x, y, 10, 13, Cream);
        s.Oval(50, 70, 14, 10, Rose.Lighter(0.4f));
    });

    public static Sprite Crown { get; } = Sketch.Icon("Crown", s =>
    {
        s.Fill("M20 76L14 34L35 52L50 22L65 52L86 34L80 76Z", Gold, 3);
        foreach (var (x, y) in new[] { (14, 31), (50, 19), (86, 31) })
            s.Disc(x, y, 7, Butter);
        s.Box(16, 72, 68, 14, 6, Gold.Deeper(0.15f));
        s.Disc(50, 58, 7, Rose);
    });

    public static Sprite Bolt { get; } = Sketch.Icon("Bolt", s =>
    {
        s.Fill("M60 10L22 56H46L40 90L78 42H54Z", Gold, 4);
        s.Shine("M33 47L49 27", 4);
    });
}

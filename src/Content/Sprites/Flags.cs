/*
 * Paints flags as icons through one helper, which fills a shared cloth shape with the ground
 * colour and then runs the flag's own pattern clipped to that shape. Patterns may therefore
 * overrun the cloth.
 */
namespace Wishnook.Content.Sprites;

public static class Flags
{
    const string Cloth = "M18 21H82Q93 21 93 32V68Q93 79 82 79H18Q7 79 7 68V32Q7 21 18 21Z";

    static Color Red => Color.Hex(0xe5484d);
    static Color Blue => Color.Hex(0x3a5fc0);

    public static Sprite English { get; } = Flag("English", Blue, s =>
    {
        const string diagonals = "M7 21L93 79M93 21L7 79", cross = "M50 15V85M0 50H100";
        s.Line(diagonals, Color.White, 11);
        s.Line(diagonals, Red, 4);
        s.Line(cross, Color.White, 18);
        s.Line(cross, Red, 10);
    });

    public static Sprite Russian { get; } = Flag("Russian", Color.White, s =>
    {
        // The cloth spans y 21 to 79, so the white ground shows down to 40 and the red is cut off
        // at 79.
        s.Box(0, 40, 100, 20, 0, Blue);
        s.Box(0, 60, 100, 20, 0, Red);
    });

    public static Sprite Spanish { get; } = Flag("Spanish", Red, s => s.Box(0, 36, 100, 28, 0, Color.Hex(0xffc53d)));

    static Sprite Flag(string name, Color ground, Action<Sketch> pattern) => Sketch.Icon(name, s =>
    {
        s.Fill(Cloth, ground);
        s.Inside(Cloth, () => pattern(s));
    });
}

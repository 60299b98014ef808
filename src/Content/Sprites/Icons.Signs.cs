/*
 * Builds sign icons from strokes and simple shapes. Helpers hold what several signs share: Arrow
 * turns one shape, Mouse tints an area of a common body, and DrawAd paints a panel that is shown
 * plain in one sign and struck through in another. A change to a helper shows in all the signs
 * built on it.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Sprites;

// Signs that tell a state or an action.
public static partial class Icons
{
    public static Sprite Tick { get; } = Sketch.Icon("Tick", s => s.Line("M18 54L40 76L83 27", Leaf, 19));
    public static Sprite Cross { get; } = Sketch.Icon("Cross", s => s.Line("M25 25L75 75M75 25L25 75", Ivory, 20));
    public static Sprite Plus { get; } = Sketch.Icon("Plus", s => s.Line("M50 18V82M18 50H82", Ivory, 21));
    public static Sprite ArrowRight { get; } = Arrow("Arrow right", 0);
    /// <summary>
    /// Turning is clockwise and the shape in Arrow points right, so 90 points it down and 270 up.
    /// </summary>
    public static Sprite ArrowDown { get; } = Arrow("Arrow down", 90);
    public static Sprite ArrowLeft { get; } = Arrow("Arrow left", 180);
    public static Sprite ArrowUp { get; } = Arrow("Arrow up", 270);
    public static Sprite Ad { get; } = Sketch.Icon("Ad", DrawAd);
    /// <summary>
    /// This path is a single point in the corner, outside the clip of the body, so no button is
    /// tinted.
    /// </summary>
    public static Sprite PlainMouse { get; } = Mouse("Mouse", "M0 0Z");
    public static Sprite MouseLeft { get; } = Mouse("Left mouse button", "M0 0H50V46H0Z");
    public static Sprite MouseRight { get; } = Mouse("Right mouse button", "M50 0H100V46H50Z");

    public static Sprite NoAds { get; } = Sketch.Icon("No ads", s =>
    {
        DrawAd(s);
        // The ivory stroke is 17 wide and the rose one above it 10, which leaves a rim of 3.5 on
        // each side to part the slash from the panel.
        s.Line("M17 86L83 16", Ivory, 17);
        s.Line("M17 86L83 16", Rose, 10);
    });

    public static Sprite Lock { get; } = Sketch.Icon("Lock", s =>
    {
        // The shackle's ends reach y 48, while the body starts at 43 and is drawn over them.
        s.Line("M32 48V33A18 18 0 0 1 68 33V48", Steel, 11);
        s.Box(17, 43, 66, 48, 12, Gold);
        s.Disc(50, 62, 7, Ink);
        s.Line("M50 64V76", Ink, 7);
    });

    public static Sprite Clock { get; } = Sketch.Icon("Clock", s =>
    {
        s.Disc(50, 50, 42, Sky);
        s.Disc(50, 50, 32, Ivory);
        s.Line("M50 29V51L64 60", Ink, 7);
    });

    public static Sprite Question { get; } = Sketch.Icon("Question", s =>
    {
        s.Line("M31 32C31 10 70 10 70 32C70 46 50 45 50 60", Ivory, 15);
        s.Disc(50, 84, 9, Ivory);
    });

    public static Sprite Pencil { get; } = Sketch.Icon("Pencil", s => s.Turned(45, () =>
    {
        s.Box(38, 0, 24, 24, 8, Rose);
        s.Fill("M39 72H61L50 97Z", Cream, 1);
        // The shaft follows the rubber and the wood, so that it hides where they join it.
        s.Box(38, 17, 24, 56, 1, Gold);
        s.Fill("M46 88H54L50 97Z", Ink, 1);
    }));

    static Sprite Arrow(string name, float degrees) =>
        Sketch.Icon(name, s => s.Turned(degrees, () => s.Fill("M17 41H48V20L84 50L48 80V59H17Z", Ivory, 6)));

    static void DrawAd(Sketch s)
    {
        s.Box(8, 19, 84, 64, 15, Lilac.Deeper(0.25f));
        s.Box(16, 27, 68, 48, 9, Ivory);
        s.Fill("M42 39L63 51L42 63Z", Rose, 3);
    }

    static Sprite Mouse(string name, string button) => Sketch.Icon(name, s =>
    {
        const string body = "M21 37A29 29 0 0 1 79 37V63A29 29 0 0 1 21 63Z";
        s.Fill(body, Ivory);
        s.Inside(body, () =>
        {
            // The button areas are plain rectangles; the clip gives them the body's round
            // shoulder, and the ink lines then cover their inner edges at x 50 and y 46.
            s.Fill(button, Coral);
            s.Line("M50 0V46M0 46H100", Ink, 4);
        });
    });
}

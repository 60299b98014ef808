/*
 * Draws the cloud and builds the billboard template that WishBook hands to the hints manager;
 * OverHead is also the default bubble position and the base for the tutorial pin's height.
 */
namespace Wishnook.Content.Wishes;

/// <summary>The thought bubble over a pet that wants something.</summary>
public static class WishBubble
{
    const float MetresPerUnit = 0.004f;

    public static readonly Vector3 OverHead = new(0, 0.8f, 0);

    static readonly Sprite Cloud = Sketch.Icon("Thought", s =>
    {
        s.Disc(43, 91, 3.5f, Palette.Ivory);
        s.Disc(52, 82, 6, Palette.Ivory);
        s.Box(10, 7, 80, 68, 30, Palette.Ivory);
    });

    public static Billboard Build() => World.Template(() =>
    {
        var canvas = Canvas.InScene("Wish bubble", null, new(100), MetresPerUnit);
        var cloud = canvas.AddIcon(Cloud, 100).Popping(0.2f);
        // Starts without a sprite. The cloud's box is centred at 7 + 68 / 2 = 41, which is 9 above
        // the sketch's middle, hence the shift.
        var icon = cloud.AddIcon(null, 60).CenteredAt(Anchor.Center, 0, 9);
        return canvas.Entity.Add(new Billboard
        {
            rect = canvas.Entity.Rect,
            icon = icon,
            inverse = true,
            scaleWithDist = true,
            shrinksWithin = 2.2f,
        });
    });
}

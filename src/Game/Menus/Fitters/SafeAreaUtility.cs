/*
 * Works out insets from the proportions of a given rectangle, except for GetSafeArea, which passes
 * on the screen's own. Cut picks the sides by orientation, and a square counts as portrait.
 */
namespace Wishnook.Game.Menus;

/// <summary>What the cutouts of typical phones leave of a screen. Turned on its side, a phone has its top at the left.</summary>
public static class SafeAreaUtility
{
    const float NotchScreenProportion = 44f / 812, HomeButtonNotchScreenProportion = 0.056f;

    public static Rect GetSafeArea() => Screen.SafeArea;

    public static Rect ApplyCutoutTop(Rect rect) => Cut(rect, top: true, bottom: false).Inset(rect);

    public static Rect ApplyCutoutBottom(Rect rect) => Cut(rect, top: false, bottom: true).Inset(rect);

    public static Rect ApplyCutoutDouble(Rect rect) => Cut(rect, top: true, bottom: true).Inset(rect);

    public static Rect ApplyCutoutIPhoneX(Rect rect)
    {
        // On its side, a height of 375 loses 0.056 * 375 = 21 at the bottom, besides the cuts at
        // both ends.
        var homeBar = new Edges(Bottom: IsPortrait(rect) ? 0 : HomeButtonNotchScreenProportion * rect.Height);
        return homeBar.Inset(ApplyCutoutDouble(rect));
    }

    static bool IsPortrait(Rect rect) => rect.Width <= rect.Height;

    static Edges Cut(Rect rect, bool top, bool bottom)
    {
        // Taken from the longer side, so 812 by 375 gives 44 either way up.
        var notch = NotchScreenProportion * MathF.Max(rect.Width, rect.Height);
        var (atTop, atBottom) = (top ? notch : 0, bottom ? notch : 0);
        return IsPortrait(rect) ? new(Top: atTop, Bottom: atBottom) : new(Left: atTop, Right: atBottom);
    }
}

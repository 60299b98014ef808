/*
 * Builds the full-screen popup shown after a catch, hidden until it is needed. The dimmed root
 * carries the animator, the group whose alpha the clips drive, and the button that closes it. The
 * prize and the ring of stars are separate children, so the clips can scale each on its own.
 */
namespace Wishnook.Content.Windows;

/// <summary>The cheer after a catch: the pet before turning rays, in a ring of stars.</summary>
public static class CaughtPopup
{
    const int Stars = 8;

    /// <summary>
    /// "Show" fades in while the prize and then the stars bounce up. "FadeOut" can start from any
    /// state by its trigger, without blending, and its alpha begins at 1. An empty path means the
    /// animator's own entity, and "Stars" must match the area's name in AddTo.
    /// </summary>
    static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("Show", new AnimationClip("Show", 0.7f)
            .Scale("Prize", (0, 0.2f), (0.45f, 1.12f), (0.7f, 1f))
            .Scale("Stars", (0.2f, 0f), (0.75f, 1.08f), (1, 1f))
            .Drive<UiGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (0.25f, 1)))
        .State("FadeOut", new AnimationClip("FadeOut", 0.45f)
            .Scale("Stars", (0, 1f), (1, 1.6f))
            .Drive<UiGroup>("", (group, alpha) => group.Alpha = alpha, (0, 1), (1, 0)))
        .FromAny("FadeOut", When.Trigger("FadeOut"), fade: 0);

    public static void AddTo(ForestScene forest)
    {
        var root = forest.WindowLayer.Rect.AddImage(null, 0, 0, Tones.Dimming).Named("Caught").Stretched().Hidden();
        root.TakesPointer = true;
        root.Entity.Add<UiGroup>();
        var popup = root.Entity.Add(new MonsterCatchedPopup
        {
            monsterIcon = root.AddPrize(null, 280),
            anim = root.Entity.Add(new Animator { Graph = Graph, UnscaledTime = true }),
        });
        AddStars(root.AddArea("Stars"));
        root.AddImage(Faces.Ribbon(Palette.Coral), 480, 84).At(Anchor.Center, 0, 250)
            .AddTerm("Forest/caught", 40).Outlined(Palette.Coral).Stretched(new(48, 17, 48, 1));
        root.AddTerm("Forest/caught_text", 30, width: 800).Outlined().At(Anchor.Center, 0, -236);

        // A click anywhere closes it, as does Esc.
        root.Entity.Add(new Button()).OnClick(popup.Close).Entity.Add<CloseButton>();
    }

    static void AddStars(UiRect ring)
    {
        for (var i = 0; i < Stars; i++)
        {
            // SinCosPi counts in half turns. For i = 0 the angle is 0.125, or 22.5 degrees from
            // the top, which puts the icon at about (111, 157). The added half step leaves the
            // spots straight above and below free.
            var (sin, cos) = float.SinCosPi((i + 0.5f) * 2 / Stars);
            var icon = i % 2 == 0 ? Icons.Star : Icons.Heart;
            // The sizes run 38, 47, 56 and repeat, out of step with the alternating stars and
            // hearts, so neighbours differ.
            ring.AddIcon(icon, 38 + i % 3 * 9).CenteredAt(Anchor.Center, sin * 290, cos * 170).Playing(Motions.Pulse);
        }
    }
}

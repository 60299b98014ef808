/*
 * Builds the loading screen on a canvas of its own, from back to front: landscape, title, pets,
 * then the progress bar and texts. Build hands the panel, the bar, the labels and three conditions
 * of the game flow to SceneManager2. Looping clips move the clouds, rays, heart and pets, and the
 * pets table sets where each pet stands and when it hops.
 */
using Wishnook.Content.Models.Pets;

namespace Wishnook.Content.Scenes;

/// <summary>The loading screen: three pets hopping on a hill, under the game's name.</summary>
public static class LoadingSetup
{
    /// <summary>
    /// Higher than the 10 of the play scenes' canvas, so that this screen covers their HUD and
    /// windows.
    /// </summary>
    const int SortingOrder = 100;

    /// <summary>
    /// Beats of 0, 0.33 and 0.66 set the hops a third of a cycle apart: toadstool, wolf, chick. The
    /// wolf is added last and so is drawn over its neighbours.
    /// </summary>
    static readonly (SkeletonType Kind, float X, float Y, float Size, float Beat)[] pets =
    [
        (SkeletonType.Toadstool, -205, 168, 200, 0),
        (SkeletonType.Chick, 205, 168, 185, 0.66f),
        (SkeletonType.Wolf, 0, 170, 230, 0.33f),
    ];

    /// <summary>The pictures that it shows, the slowest to paint first, which a window may start on while it opens.</summary>
    public static IEnumerable<Sprite> Pictures =>
    [
        .. pets.Select(pet => PetLook.Of(pet.Kind).Icon), Meadow.Hills, Meadow.Cloud, Faces.Rays, Faces.Glow, Faces.Fade, Icons.Heart,
        Faces.Button(Palette.Ivory), Faces.Rounded, Faces.Filling,
    ];

    public static void Build(GameFlow flow)
    {
        var canvas = Canvas.OnScreen("Loading screen", SortingOrder);
        var panel = canvas.AddImage(null, 0, 0, Color.Hex(0xfff3dc)).Named("Panel").Stretched();
        // The panel fills the screen, so it keeps presses from what lies behind it.
        panel.TakesPointer = true;
        AddLandscape(panel);
        AddTitle(panel);
        foreach (var (kind, x, y, size, beat) in pets)
            AddPet(panel, kind, x, y, size, beat);

        var frame = panel.AddImage(Faces.Button(Palette.Ivory), 540, 56).At(Anchor.Bottom, 0, 76);
        // The conditions are the ones that GameFlow connects its graph with, so the screen and the
        // game state follow the same signals. The bar is created before the percentage, which is
        // therefore drawn on top of it.
        canvas.Entity.Add(new SceneManager2
        {
            panel = panel.Entity,
            progressBar = frame.AddMaskBar(520, 34).CenteredAt(Anchor.Center, 0, 3),
            lblPercents = frame.AddText().Stretched(new(Bottom: Faces.Lip)),
            lblLoading = panel.AddText("", Texts.Heading).Outlined(Palette.Leaf).At(Anchor.Bottom, 0, 30),
            lblversion = panel.AddText("", Texts.Smallest, color: Palette.Leaf.Deeper(0.7f)).At(Anchor.BottomRight, -16, 10),
            loadingCondition = flow.LoadStarted,
            loadedCondition = flow.SceneLoaded,
            gameLoadedCondition = flow.GameLoaded,
        });
    }

    static void AddLandscape(Image panel)
    {
        panel.AddImage(Faces.Fade, 0, 0, Color.Hex(0x74bdf0)).Stretched(new(Bottom: 160));
        // Here x and y are shares of the panel's size, not distances. A scale of 0.55 makes a
        // cloud of 132 by 60.5.
        foreach (var (x, y, scale) in new[] { (0.1f, 0.8f, 1f), (0.24f, 0.57f, 0.55f), (0.8f, 0.62f, 0.7f), (0.92f, 0.86f, 0.9f) })
            panel.AddImage(Meadow.Cloud, 240 * scale, 110 * scale).CenteredAt(new(x, y)).Playing(Motions.Bob);
        // The copies below are shifted by exactly this width of 2000, so their edges meet and the
        // three together span 6000.
        var hills = panel.AddImage(Meadow.Hills, 2000, 400).At(Anchor.Bottom);

        // Mirrored to either side, for a window that is wider still.
        foreach (var x in new[] { -2000, 2000 })
            hills.AddImage(Meadow.Hills, 2000, 400).CenteredAt(Anchor.Center, x).Entity.LocalScale = new(-1, 1, 1);
    }

    static void AddTitle(Image panel)
    {
        var title = panel.AddArea("Title").CenteredAt(new(0.5f, 0.78f));
        title.AddImage(Faces.Rays, 760, 760, Color.White.WithAlpha(0.55f)).Playing(Motions.Spin);
        // The name is written twice in the same spot. This wide ivory one makes the rim and must
        // come first, or it would cover the coloured one.
        var rim = title.AddText(App.ProductName, 120, color: Palette.Ivory);
        (rim.OutlineWidth, rim.OutlineColor, rim.ShadowOffset) = (16, Palette.Ivory, new(0, -7));
        title.AddText(App.ProductName, 120).Outlined(Palette.Coral).Color = Palette.Butter;
        title.AddIcon(Icons.Heart, 78).CenteredAt(Anchor.Center, 306, 52).Playing(Motions.Pulse).Entity.LocalAngles = new(0, 0, -16);
        title.AddTerm("UI/tagline", Texts.Heading).Outlined(Palette.Sky).CenteredAt(Anchor.Center, 0, -98);
    }

    static void AddPet(Image panel, SkeletonType kind, float x, float y, float size, float beat)
    {
        // A separate image beneath the pet, so it stays on the ground while the pet hops.
        panel.AddImage(Faces.Glow, size * 1.1f, 52, Palette.Leaf.Deeper(0.5f).WithAlpha(0.6f)).CenteredAt(Anchor.Bottom, x, y + 14);
        // One wave drives both tracks. Its upper half lifts the picture by up to 26; its lower
        // half leaves the lift at 0 and squashes the pet, at -1 to 1.06 of its width and 0.92 of
        // its height.
        var hop = new AnimationClip("Hop", 1.2f, loop: true)
            .Drive<Graphic>("", (pet, t) => pet.DrawOffset = new(0, 26 * MathF.Max(Wave(t), 0)))
            .Scale("", t => Vector3.One + new Vector3(-0.06f, 0.08f, 0) * MathF.Min(Wave(t), 0));
        panel.AddIcon(PetLook.Of(kind).Icon, size).At(Anchor.Bottom, x, y).Playing(hop);

        // Repeats whenever t grows by 1 and peaks a quarter after the beat: for 0.33, at t = 0.58.
        float Wave(float t) => float.SinPi(2 * (t - beat));
    }
}

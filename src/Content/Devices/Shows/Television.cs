/*
 * Furnishes the TV corner: the set with its screen, a cushion, and one disc in a rack for each
 * film. The films list ties together a film's name, its disc model and its frames from Cartoons.
 * Add pairs that list with the places in the room plan, gives each disc its frames, and returns
 * the TVSet component with the screen image still hidden. The frames travel with the discs, and
 * the set itself starts with only the blank picture.
 */
namespace Wishnook.Content.Devices;

/// <summary>The TV on its disc player, the discs beside it and the cushion in front of it.</summary>
public static class Television
{
    public const float CushionHeight = 0.12f;

    const float DiscRadius = 0.125f;

    /// <summary>
    /// The layers of the model keep X and Y and put their own Z: 0.19 for the frame, 0.211 for the
    /// glass, 0.212 for the glint. The canvas uses 0.215 and so lies in front of them.
    /// </summary>
    static readonly Vector3 ScreenMiddle = new(0.1f, 0.57f, 0.215f);
    /// <summary>
    /// Has the proportions of Cartoons.Size, 1.6 to 1. The canvas is scaled by width alone, 0.96 /
    /// 160 = 0.006, and 100 * 0.006 gives the height of 0.6.
    /// </summary>
    static readonly Vector2 ScreenSize = new(0.96f, 0.6f);

    static readonly Model Set = new("TV", s =>
    {
        s.Box(0.95f, 0.13f, 0.44f, Palette.Ivory, 0.035f).On(0, 0, 0);
        s.Box(0.36f, 0.024f, 0.02f, Palette.Ink, 0.008f).At(0, 0.068f, 0.215f);
        s.Box(1.4f, 0.86f, 0.4f, Palette.Mint, 0.11f).On(0, 0.14f, -0.01f);
        s.Extrude(Outline.Rectangle(1.06f, 0.7f).Rounded(0.1f), 0.04f, Palette.Ivory).At(ScreenMiddle with { Z = 0.19f });
        s.Extrude(Outline.Rectangle(ScreenSize.X, ScreenSize.Y).Rounded(0.06f), 0, Color.Hex(0x3d3560)).Fade(Color.Hex(0x655a96))
            .At(ScreenMiddle with { Z = 0.211f });
        s.Extrude(Outline.Of((0.4f, 0.08f), (0.4f, 0.16f), (0.3f, 0.25f), (0.22f, 0.25f)), 0, Palette.Lilac)
            .At(ScreenMiddle with { Z = 0.212f });
        s.Box(0.13f, 0.018f, 0.02f, Palette.Mint.Darker(0.3f), 0).At(-0.55f, 0.3f, 0.185f).Repeat(4, 0, 0.045f, 0);
        s.Extrude(Outline.Circle(0.055f, 14), 0.06f, Palette.Coral).At(-0.55f, 0.78f, 0.2f);
        s.Extrude(Outline.Circle(0.055f, 14), 0.06f, Palette.Butter).At(-0.55f, 0.61f, 0.2f);
        s.Detail = 0.8f;
        s.Ball(0.02f, Palette.Leaf).At(-0.3f, 0.068f, 0.215f).Repeat(2, -0.07f, 0, 0);
        s.Egg(0.11f, 0.06f, 0.09f, Palette.Ivory).At(0, 1, 0);
        s.Rod(new(0, 1, 0), new(0.26f, 1.33f, 0), 0.011f, Palette.Ivory).MirrorX();
        s.Ball(0.04f, Palette.Coral).At(0.26f, 1.33f, 0).MirrorX();
        s.Collider(1.4f, 1, 0.44f).On(0, 0, 0);
    }, Lighting.Standing);

    /// <summary>
    /// Two rails, from the mirroring, with a gap of 0.025 that takes a disc 0.02 thick.
    /// </summary>
    static readonly Model Rack = new("Disc rack", s => s.Box(0.2f, 0.04f, 0.025f, Palette.Ivory).On(0, 0, 0.025f).MirrorZ());

    static readonly Model Cushion = new("Cushion", s =>
    {
        s.Cylinder(0.44f, CushionHeight, Palette.Sky, 0.055f).On(0, 0, 0);
        s.Extrude(Outline.Scalloped(0.27f, 6), 0, Palette.Ivory).Turn(pitch: -90).At(0, CushionHeight + 0.002f, 0);
        s.Extrude(Outline.Circle(0.11f), 0, Palette.Butter).Turn(pitch: -90).At(0, CushionHeight + 0.004f, 0);
        // On the floor layer, unlike the set's collider. The square's sides lie inside the round
        // cushion, though its corners reach 0.51 from the middle, past the radius of 0.44.
        s.Collider(0.72f, CushionHeight, 0.72f, Layers.Floor).On(0, 0, 0);
    }, Lighting.Standing);

    /// <summary>
    /// Stays above the films, whose initialiser passes it to Disc; further down it would still be
    /// null there.
    /// </summary>
    static readonly Outline Fish = Outline.Of((0.08f, 0), (0.02f, 0.055f), (-0.035f, 0.012f), (-0.08f, 0.05f), (-0.08f, -0.05f),
        (-0.035f, -0.012f), (0.02f, -0.055f)).Rounded(0.025f, 2);

    static readonly Film[] films =
    [
        new("rocket", Disc(Color.Hex(0x7a68d6), Outline.Star(0.082f).Rounded(0.012f, 2), Palette.Butter), Cartoons.Rocket),
        new("fish", Disc(Color.Hex(0x4fb3e8), Fish, Color.Hex(0xffa552)), Cartoons.Fish),
        new("bunny", Disc(Color.Hex(0xff8fa8), Outline.Flower(0.078f), Palette.Ivory), Cartoons.Bunny),
    ];

    static readonly HandsAnimationSettings Insert = new HandsClip("Insert disc", 0.9f)
        .Right(0.4f, HandPose.Present.Moved(0.01f, 0.05f, -0.25f).Turned(pitch: -10, yaw: -20, roll: 55))
        .Right(1, HandPose.Present.Moved(0, 0.07f, -0.14f).Turned(pitch: -15, yaw: 15, roll: 85))
        .Action();

    public static Sprite Icon => films[0].Icon;

    public static TVSet Add(Entity room)
    {
        Cushion.AddTo(MusicRoomPlan.Cushion.Place("Cushion", room));
        // Pairs by order, so moving a film in the list moves its disc in the room. Zip ends with
        // the shorter list: a film without a place gets no disc.
        foreach (var (film, site) in films.Zip(MusicRoomPlan.Discs))
        {
            Rack.AddTo(site.Place("Disc rack", room));
            var disc = new TVDisc { discName = $"Items/disc_{film.Id}", icon = film.Icon, sprites = film.Frames, applyAnim = Insert };
            (disc.frameRate, disc.sizeInHands) = (Cartoons.FrameRate, 0.8f);
            Handheld.Place(disc, film.Disc, Grip.Fist(new(0, -0.01f, 0), new(0, 180, 0)), site, room);
        }

        var entity = Set.AddTo(MusicRoomPlan.TV.Place("TV", room));
        var canvas = Canvas.InScene("Screen", entity, Cartoons.Size, ScreenSize.X / Cartoons.Size.X);
        (canvas.Entity.LocalPosition, canvas.Entity.LocalRotation) = (ScreenMiddle, Quaternion.Yaw(180));
        return entity.Add(new TVSet
        {
            interactableName = "Items/tv",
            screen = canvas.AddImage(null, Cartoons.Size.X, Cartoons.Size.Y).Hidden(),
            emptyScreen = Cartoons.Blank,
            discPlayer = entity.AddChild("Disc player", new(0, 0.07f, 0.22f)),
            secretPlace = entity.AddChild("Played discs", new(0, -0.4f, 0)),
        });
    }

    /// <summary>
    /// The origin is at the lower edge, so that a disc stands on its place. The label, motif and
    /// hole lie at 0.011, 0.012 and 0.013, each just in front of the last, and are mirrored onto
    /// the back.
    /// </summary>
    static Model Disc(Color color, Outline motif, Color motifColor) => new("Disc", s =>
    {
        s.Extrude(Outline.Circle(DiscRadius, 24), 0.02f, Palette.Ivory).At(0, DiscRadius, 0);
        s.Extrude(Outline.Circle(DiscRadius - 0.014f, 24), 0, color).At(0, DiscRadius, 0.011f).MirrorZ();
        s.Extrude(motif, 0, motifColor).At(0, DiscRadius, 0.012f).MirrorZ();
        s.Extrude(Outline.Circle(0.012f, 10), 0, Palette.Ink).At(0, DiscRadius, 0.013f).MirrorZ();
        s.Collider(DiscRadius * 1.8f, DiscRadius * 2, 0.04f).On(0, 0, 0);
    });

    sealed record Film(string Id, Model Disc, IReadOnlyList<Sprite> Frames)
    {
        /// <summary>
        /// Set once, on construction. A copy made with "with" and another disc would keep the old
        /// portrait.
        /// </summary>
        public Sprite Icon { get; } = Portrait.Of($"Disc {Id}", () => Disc.Mesh, yaw: 15, pitch: 8);
    }
}

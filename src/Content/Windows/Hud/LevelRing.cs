/*
 * Builds the round level button: a ring that fills clockwise, tick marks on it, a spark, and a
 * heart holding the level number. The constructor makes the pieces from back to front and then
 * gives them to ProgressionUI, which is exposed as View and works them from there. All sizes on
 * the dial come from Track and Thickness, so changing those moves the ring, the spark and the
 * ticks together.
 */
namespace Wishnook.Content.Windows;

/// <summary>The level in a heart, inside a ring that fills with the score.</summary>
public sealed class LevelRing
{
    public const float Size = 128;

    /// <summary>
    /// Radius is the middle line of the band: (114 - 17) / 2 = 48.5, halfway between the inner edge
    /// at 40 and the outer edge at 57.
    /// </summary>
    const float Track = 114, Thickness = 17, Radius = (Track - Thickness) / 2;

    public LevelRing(Component parent)
    {
        Button = parent.AddImage(Faces.RoundButton(Palette.Ivory), Size, Size + 4).Named("Level ring").AsButton();
        var dial = Button.AddArea("Dial", Track, Track).CenteredAt(Anchor.Center, 0, 4);
        // The order is the drawing order: the empty well, the fill, the ticks, the full ring that
        // covers them all, then the spark. A fill added first would vanish under the well.
        AddRing(dial, Tones.Well);
        var fill = AddRing(dial, Tones.Score);
        fill.Fill = ImageFill.Clockwise;
        var ticks = dial.AddArea("Ticks");
        var full = AddRing(dial, Palette.Butter).Hidden();
        var spark = AddSpark(dial, fill);
        dial.AddIcon(Icons.Star, 32).CenteredAt(Anchor.Center, 0, Radius + 1);
        var heart = dial.AddIcon(Icons.Heart, 72).CenteredAt(Anchor.Center, 0, -4);
        Heart = heart.Entity;

        View = Button.Entity.Add(new ProgressionUI
        {
            progressbar = dial.Entity.Add(new Progressbar { progressbar = fill, unscaledTime = true, fillSpeed = 0.8f }),
            _petIcon = heart,
            _fullEmountImage = full,
            _arrowImage = spark,
            progressLevelText = heart.AddText("1", 30).Outlined(Tones.Score).Sized(56, 40).CenteredAt(Anchor.Center, 0, 2),
            lineTemplate = World.Template(Tick),
            linesParent = ticks.Entity,
        });
        var badge = Button.AddBadge().CenteredAt(Anchor.TopRight, -16, -18).Hidden();
        Marker = Button.Entity.Add(new ProgressionMarkerControl { hasItemMarker = badge });
    }

    public Button Button { get; }
    public ProgressionUI View { get; }
    public ProgressionMarkerControl Marker { get; }

    /// <summary>Where flying hearts land.</summary>
    public Entity Heart { get; }

    /// <summary>
    /// The face takes its thickness as a share of the width, 17 / 114 or about 0.15, so it matches
    /// Radius at this size.
    /// </summary>
    static Image AddRing(UiRect dial, Color color) => dial.AddImage(Faces.Ring(Thickness / Track), Track, Track, color);

    static Image AddSpark(UiRect dial, Image fill)
    {
        // Starts fully transparent, so no spark shows until its alpha is raised.
        var spark = dial.AddImage(Faces.Glow, 46, 46, Color.White.WithAlpha(0));
        var onTrack = dial.AddArea("Radius").CenteredAt(Anchor.Center, 0, Radius);
        dial.Entity.Add(new ProgressBarArrow { bar = fill, arrow = spark.Rect, imgArrow = spark, radiusPoint = onTrack, shift = 90 });
        return spark;
    }

    static LevelProgressLineMark Tick()
    {
        var tick = new Entity("Tick").Rect;
        // The line sits 48.5 above the tick's own centre and is as long as the band is thick, so
        // turning the tick carries the line round the ring and keeps it across the whole band.
        return tick.Entity.Add(new LevelProgressLineMark
        {
            lineImage = tick.AddImage(Faces.Hairline, 4, Thickness).CenteredAt(Anchor.Center, 0, Radius),
            destinationColor = Color.White.WithAlpha(0.55f),
            nonDestinationColor = Palette.Ivory,
        });
    }
}

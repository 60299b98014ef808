/*
 * Assembles a HUD button that drops in from above and ties it to a booster worth three hearts.
 * AddTo puts the PlusScoreBooster and the visual from AddVisual on the same entity, then pairs
 * them in a BoostersManager. The visual knows its clips by name: appear brings the button in, runs
 * on into idle by itself and, at its last moment, fires the event that makes the button clickable.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Advertising;

/// <summary>The HUD button with a kitten on it that drops in now and then, offering hearts for an ad.</summary>
static class BoosterOffer
{
    const string Face = "Face";

    // Far enough up to be off the screen.
    static readonly Vector3 away = new(0, 130, 0);

    static readonly AnimationClip hidden = new AnimationClip("Hidden").Move(Face, _ => away);
    /// <summary>
    /// Speeds up as it leaves: halfway through the clip, t * t has covered a quarter of the way,
    /// 32.5 of 130 units.
    /// </summary>
    static readonly AnimationClip hide = new AnimationClip("Hide", 0.35f).Move(Face, t => away * t * t);

    /// <summary>
    /// OutBack rises past 1 before it settles, so the face dips a little below its resting place.
    /// The event's time is in seconds and equals the clip's length, which keeps the button dead
    /// while it falls.
    /// </summary>
    static readonly AnimationClip appear = new AnimationClip("Appear", 0.6f)
        .Move(Face, t => away * (1 - Ease.OutBack.Evaluate(t)))
        .Event(0.6f, nameof(AddPointsBoosterContainerVisual.OnButtonClickable));

    /// <summary>
    /// Two swings that die out by t = 1/3, or 0.8 seconds, then stillness for the remaining 1.6
    /// before the loop starts over.
    /// </summary>
    static readonly AnimationClip idle = new AnimationClip("Idle", 2.4f, loop: true)
        .Turn(Face, t => new(0, 0, 5 * float.SinPi(12 * t) * MathF.Max(0, 1 - 3 * t)));

    static readonly Sprite kitten = Sketch.Icon("Kitten", s =>
    {
        var fur = Color.Hex(0xffb45e);
        s.Fill("M16 46L17 14L42 28ZM58 28L83 14L84 46Z", fur, 5);
        s.Fill("M21 36L21 20L34 28ZM66 28L79 20L79 36Z", Tones.Score.Lighter(0.4f), 1.5f);
        s.Oval(50, 58, 41, 34, fur);
        s.Line("M50 28V37M40 30L41 36M60 30L59 36", fur.Deeper(0.25f), 4);
        s.Oval(50, 73, 18, 13, Palette.Ivory);
        s.Oval(50, 67, 4.5f, 3, Tones.Score);
        s.Line("M42 74Q46 79 50 72Q54 79 58 74", Palette.Ink, 2.2f);
    });

    /// <summary>
    /// Drawn on a square of 100 like the kitten, so that the eyes land on the face when stretched
    /// over the head.
    /// </summary>
    static readonly Sprite eyesOpen = Sketch.Picture("Eyes open", new(100), s =>
    {
        foreach (var x in new[] { 31, 69 })
        {
            s.Oval(x, 56, 6.5f, 8, Palette.Ink);
            s.Disc(x - 2, 53, 2.6f, Color.White);
        }
    });

    static readonly Sprite eyesShut =
        Sketch.Picture("Eyes shut", new(100), s => s.Line("M24 56Q31 63 38 56M62 56Q69 63 76 56", Palette.Ink, 3.5f));

    public static void AddTo(HouseScene house, UiRect place)
    {
        var booster = place.Entity.Add(new PlusScoreBooster { _gameController = house.Controller, addingScore = 3 });
        house.AddManager(new BoostersManager { boosterDatas = [new(booster, AddVisual(place))] });
    }

    static AddPointsBoosterContainerVisual AddVisual(UiRect place)
    {
        var button = place.AddArea(Face).AddImage(Faces.Button(Tones.Ad), place.Width, 66).Named("Accept").OnHud("Booster").AsButton();
        button.Interactable = false;
        AddKitten(button);
        var row = button.AsRow(2, new(56, Faces.Lip, 8, 0));
        var amount = row.AddText("", 30).Outlined(Tones.Ad);
        row.AddIcon(Icons.Heart, 38);
        row.AddIcon(Icons.Ad, 36);
        button.WaitingForAd(explains: false);

        var graph = AnimatorGraph.Of(hidden, appear, idle, hide).Transition(appear.Name, idle.Name, When.Finished);
        var visual = place.Entity.Add(new AddPointsBoosterContainerVisual
        {
            activateBoosterButton = button,
            addedCountScoreText = amount,
            animator = place.Entity.Add(new Animator { Graph = graph, UnscaledTime = true }),
            appearAnimation = appear.Name,
            idleAnimation = idle.Name,
            hideAnimation = hide.Name,
        });
        // The event's name is ignored, which works while appear is the one clip with an event.
        // Another event on these clips would call this too.
        visual.animator.EventFired += _ => visual.OnButtonClickable();
        return visual;
    }

    static void AddKitten(Button button)
    {
        var head = button.AddIcon(kitten, 80).CenteredAt(Anchor.Left, 20, 3);
        head.Entity.Add(new KittyEyesBoosterControl
        {
            eyes = head.AddIcon(eyesOpen).Stretched(),
            eyesOpenSprite = eyesOpen,
            eyesCloseSprite = eyesShut,
            minimalTimeBetweenBlink = 1.5f,
            maximumTimeBetweenBlink = 4,
            blinkDuration = 0.14f,
        });
    }
}

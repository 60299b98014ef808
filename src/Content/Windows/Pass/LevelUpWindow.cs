/*
 * Builds the level-up window and the two clips that run it. AddTo makes the stage, the seat for
 * the HUD's ring, the news lines and the buttons, and hands them to a LevelUpMenu. The animator's
 * clips find their targets by entity name, and their cues reach the menu through OnAnimationEvent,
 * so a renamed entity or cue has to change on both sides.
 */
namespace Wishnook.Content.Windows;

/// <summary>The level ring flies in, changes its number and flies home; a truck brings the reward, and drives off with the close.</summary>
public static class LevelUpWindow
{
    /// <summary>
    /// The stage is 620 - 72 = 548 wide and the truck 200, so the truck's centre must move 274 +
    /// 100 = 374 to be out of sight; 420 leaves some to spare.
    /// </summary>
    const float StageHeight = 230, TruckOffStage = 420;

    /// <summary>
    /// Times are shares of the clip, so the cue at 0.5 comes after 0.4 s. InBack first pulls the
    /// truck a little to the left, then sends it off to the right.
    /// </summary>
    static readonly AnimationClip Leave = new AnimationClip("Close2", 0.8f)
        .Move("Truck", t => new(TruckOffStage * Ease.InBack.Evaluate(t), 0, 0))
        .Scale("Burst", _ => Vector3.Zero)
        .Event(0.5f, LevelUpMenu.SentCue)
        .Event(0.98f, nameof(LevelUpMenu.Closed));

    public static LevelUpMenu AddTo(HouseScene house, Orvelle pass)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Level up", "LevelUp/title", Tones.Price, width: 620);
        var ring = house.Hud.Ring;
        var seat = frame.Root.Rect.AddArea("Ring seat", 0, 0);
        var states = AnimatorGraph.Of(Arrive(ring.Button.Rect.AnchoredPosition), Leave);
        var menu = frame.Root.Add(new LevelUpMenu
        {
            viewID = LevelUpMenu.ViewId,
            anim = frame.Root.Add(new Animator { Graph = states, UnscaledTime = true }),
            orvelle = pass,
            progressUI = ring.View,
            progressBar = ring.Button,
            progressBarParent = seat.Entity,
            progressBarCopyScale = frame.Root.Add(new CopyScale { source = seat.AddArea("Ring scale").Entity }),
            truckIcon = AddStage(frame),
        });
        // What suits only one kind of reward goes into forBall or forPet; the claim button serves
        // both and stays out of the lists.
        menu.forBall.Add(AddNews("LevelUp/ball"));
        menu.forPet.Add(AddNews("LevelUp/pet"));
        var choices = frame.Body.AddRow();
        menu.forBall.Add(choices.AddButton("LevelUp/forest", Tones.Plain, Icons.Tree, 264).Named("Forest").OnClick(menu.GoToForest).Entity);
        choices.AddButton("LevelUp/claim", Tones.Go, width: 264).Named("Claim").OnClick(menu.Close);
        frame.Close.Clicked += menu.Close;
        menu.anim.EventFired += menu.OnAnimationEvent;
        return menu;

        Entity AddNews(string term) => frame.Body.AddTerm(term, 24, frame.InnerWidth).Entity;
    }

    /// <returns>The truck.</returns>
    static UiRect AddStage(WindowFrame frame)
    {
        var stage = frame.Body.AddArea("Stage", frame.InnerWidth, StageHeight);
        stage.Entity.Add(new RectMask { Softness = new(30, 0), Padding = Edges.Sides(0, -30) });
        stage.AddImage(Faces.Rays, 300, 300, Tones.Price).Playing(Motions.Spin);
        stage.AddImage(Faces.Glow, 280, 260);
        stage.AddPlate(frame.InnerWidth, 12, Tones.Groove, radius: 6).At(Anchor.Bottom, 0, 6);
        var truck = stage.AddArea("Truck", 200, 200).CenteredAt(Anchor.Bottom, 0, 90);
        truck.AddIcon(Icons.Gift, 92).CenteredAt(Anchor.Top, -32, -14).Playing(Motions.Pulse);
        truck.AddIcon(DeliveryCards.Truck, 200).Named("Body");

        const int stars = 10;
        var burst = stage.AddArea("Burst");
        for (var i = 0; i < stars; i++)
        {
            // Ten places 36 degrees apart on an ellipse, the first at 18 degrees; the sizes go
            // round 30, 38 and 46.
            var place = Outline.Direction(18 + 360f * i / stars) * new Vector2(220, 105);
            burst.AddIcon(i % 2 == 0 ? Icons.Star : Icons.Heart, 30 + i % 3 * 8).CenteredAt(Anchor.Center, place.X, place.Y);
        }

        return truck;
    }

    /// <summary>
    /// The ring's home is read once, when the window is built, so the flight does not follow a ring
    /// that is moved later.
    /// </summary>
    static AnimationClip Arrive(Vector2 ringHome) => new AnimationClip("Open", 2.2f)
        .Drive<UiRect>("Ring seat", (seat, t) =>
        {
            // Anchor and offset are blended together, so that 0 is the ring's place in the HUD and
            // 1 is 60 above the centre. The seat arrives after 0.44 s, stays until 1.36 s and is
            // home by 1.8 s, just before the Opened cue at 1.85 s.
            seat.AnchorMin = seat.AnchorMax = Vector2.Lerp(Anchor.TopLeft, Anchor.Center, t);
            seat.AnchoredPosition = Vector2.Lerp(ringHome, new(0, 60), t);
        }, (0, 0), (0.2f, 1), (0.62f, 1), (0.82f, 0))
        .Scale("Ring scale", (0, 1), (0.2f, 1.6f), (0.3f, 1.45f), (0.36f, 1.95f), (0.44f, 1.7f), (0.62f, 1.7f), (0.82f, 1))
        .Scale("Burst", (0, 0), (0.32f, 0), (0.44f, 1.08f), (0.52f, 1), (0.66f, 1), (0.8f, 0))
        .Move("Truck", t => new(-TruckOffStage * (1 - Ease.OutBack.Evaluate(Num.Share(0.62f, 1, t))), 0, 0))
        .Event(0.34f, LevelUpMenu.LevelUpCue)
        .Event(0.7f, LevelUpMenu.PackedCue)
        .Event(0.84f, nameof(LevelUpMenu.Opened));
}

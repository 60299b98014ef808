/*
 * Builds the player's controls and hints under one stretched root: the crosshair with its hints,
 * three action buttons and two sticks. The buttons write to, and the sticks are listed in, a
 * single PlayControls placed on the player's body, and MobileFPCInput on the same body reads it
 * with the sticks. Root and controls must therefore be set first in the constructor, since the
 * methods after them use both. Other code reaches the pieces through the properties, and BallHud
 * also relies on the order of a button's children.
 */
using Wishnook.Content.Scenes;

namespace Wishnook.Content.Windows;

/// <summary>The player's part of the HUD: the crosshair, the three action buttons and the two sticks.</summary>
public sealed class PlayerHud
{
    const float StickSize = 132;

    /// <summary>
    /// The scratch springs up to 1.05 of its size, holds at 0.9 alpha until halfway and then fades
    /// out. The empty path means the player's own entity, so that entity needs a UiGroup.
    /// </summary>
    static readonly AnimationClip Scratching = new AnimationClip("Scratching", 0.6f)
        .Scale("", (0, 0.7f), (0.15f, 1.05f), (1, 1))
        .Drive<UiGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (0.1f, 0.9f), (0.5f, 0.9f), (1, 0))
        .Show("", to: 0.99f);

    // Broken, as what it rings is out of the hands' reach.
    static readonly Sprite FarRing = Sketch.Picture("Far ring", new(100), s =>
    {
        foreach (var (color, width) in new[] { (Palette.Ink.WithAlpha(0.55f), 13f), (Color.White, 7f) })
        {
            for (var quarter = 0; quarter < 4; quarter++)
                s.Turned(quarter * 90, () => s.Line("M34.8 17.4A36 36 0 0 1 65.2 17.4", color, width));
        }
    });

    readonly PlayControls controls;

    public PlayerHud(PlayScene scene, FirstPersonController body, InteractionCommunicator communicator, TakeItemAbility hands)
    {
        Root = scene.HudLayer.Rect.AddArea("Controls").Stretched();
        controls = body.Entity.Add<PlayControls>();
        // Added to Root before everything else, so the scratches are drawn beneath the crosshair,
        // hints and buttons.
        scene.AddManager(AddScratches());
        AddCrosshair(communicator, hands);
        AddFullHandsHint(communicator, hands);
        AddReachHint(communicator);
        AddCursorHint();
        Act = AddButton(VirtualButtons.Act, Bindings.Act, "UI/act", Icons.Hand, Tones.Go, 88)
            .CenteredAt(Anchor.BottomRight, -70, 80);
        Throw = AddButton(VirtualButtons.Throw, Bindings.Throw, "UI/throw", Icons.Toss, Tones.Stop, 68)
            .CenteredAt(Anchor.BottomRight, -62, 192);
        Put = AddButton(VirtualButtons.Put, Bindings.Put, "UI/put", Icons.PutDown, Tones.Plain, 68)
            .CenteredAt(Anchor.BottomRight, -186, 70);
        Input = body.Entity.Add(new MobileFPCInput
        {
            controller = body,
            controls = controls,
            movementJoystic = AddStick("Move stick").At(Anchor.BottomLeft, 130, 56),
            lookJoystic = AddStick("Look stick").At(Anchor.BottomRight, -256, 56),
        });
    }

    public UiRect Root { get; }
    public UIButton Act { get; }
    public UIButton Throw { get; }
    public UIButton Put { get; }
    public MobileFPCInput Input { get; }

    /// <summary>
    /// Mouse buttons are drawn as pictures, and any other key as a cap with its name, so a changed
    /// binding shows up in the hints by itself.
    /// </summary>
    static Image AddKey(Component parent, Key key) => key switch
    {
        Key.MouseLeft => parent.AddIcon(Icons.MouseLeft, 38),
        Key.MouseRight => parent.AddIcon(Icons.MouseRight, 38),
        _ => parent.AddKeyCap(key.ToString()),
    };

    void AddCrosshair(InteractionCommunicator communicator, TakeItemAbility hands)
    {
        // A dark disc 9 wide under a white one 5 wide leaves a rim of 2, which keeps the dot
        // visible on light and dark ground.
        var dot = Root.AddDisc(9, Palette.Ink.WithAlpha(0.45f)).Named("Crosshair").At(Anchor.Center);
        dot.AddDisc(5, Color.White).At(Anchor.Center);
        var icon = dot.AddIcon(Icons.Hand, 42).At(Anchor.Center).Popping(0.5f);

        // Down between the hands, clear of a pet's face and of the pin that points at it.
        var name = Root.AddText(size: 22, width: 420).Outlined().Literal().Named("Focus name").CenteredAt(Anchor.Center, 0, -255);
        Root.Entity.Add(new InteractionIcon { finder = communicator.finder, itemHolder = hands, icon = icon, defaultIcon = Icons.Hand });
        Root.Entity.Add(new InteractableInfo { communicator = communicator, lblInfo = name });
    }

    void AddFullHandsHint(InteractionCommunicator communicator, TakeItemAbility hands)
    {
        var hint = Root.AddPlate(0, 56, Palette.Ink.WithAlpha(0.9f)).Named("Full hands").CenteredAt(Anchor.Center, 0, -90).Hidden();
        // The plate is made with no width and fitted to its contents, so a longer translation
        // widens it. The height stays fixed.
        hint.Popping().AsRow(12, Edges.Sides(18, 0)).Fitted(height: false);
        AddKey(hint, Bindings.Put);
        hint.AddTerm("UI/hands_full", color: Color.White);
        Root.Entity.Add(new FullHandsHint { communicator = communicator, hands = hands, hint = hint.Entity });
    }

    void AddReachHint(InteractionCommunicator communicator)
    {
        var ring = Root.AddImage(FarRing, 46, 46).Named("Out of reach").CenteredAt(Anchor.Center).Popping(0.5f);
        var word = Root.AddPlate(0, 48, Palette.Ink.WithAlpha(0.85f)).Named("Too far").CenteredAt(Anchor.Center, 0, -150).Hidden();
        word.Popping().AsRow(0, Edges.Sides(18, 0)).Fitted(height: false);
        word.AddTerm("UI/too_far", color: Color.White);
        Root.Entity.Add(new ReachHint { communicator = communicator, farMark = ring.Entity, word = word.Entity });
    }

    void AddCursorHint()
    {
        var hint = Root.AddRow(8).Named("Cursor hint").At(Anchor.BottomLeft, 16, 14).OnHud();
        AddKey(hint, Bindings.ToggleCursor);
        hint.AddTerm("UI/cursor", Texts.Smallest).Outlined();
    }

    UIButton AddButton(string action, Key key, string term, Sprite icon, Color color, float size)
    {
        // The clear outer area takes the pointer at full size, while only the face inside shrinks
        // on a press. Scaling the area itself would move its edge from under a finger or pointer
        // near the rim.
        var area = Root.AddImage(null, size, size, Color.Clear).Named(action).OnHud($"{action} button");
        area.TakesPointer = true;
        // Must remain the first child: BallHud takes Children[0] of the throw button as the face
        // to turn grey.
        var face = area.AddImage(Faces.RoundButton(color), size, size).At(Anchor.Center);
        face.AddIcon(icon, size * 0.62f).CenteredAt(Anchor.Center, 0, size * 0.04f);
        area.AddTerm(term, Texts.Smallest).Outlined().CenteredAt(Anchor.Bottom, 0, -12);
        AddKey(area, key).CenteredAt(Anchor.TopLeft, 4, -6);

        var button = area.Entity.Add(new UIButton { controls = controls, btnName = action, key = key });
        // Runs on press and on release. A face of 88 shrinks to about 77 and grows back. Unscaled
        // time keeps it moving when the game's time is stopped.
        button.onDownChanged += down => face.Entity.TweenScale(new(down ? 0.88f : 1), 0.08f).Unscaled();
        return button;
    }

    Joystick AddStick(string name)
    {
        var stick = Root.AddDisc(StickSize, Palette.Ink.WithAlpha(0.22f)).Named(name).OnHud().Hidden();
        stick.TakesPointer = true;
        stick.AddImage(Faces.Ring(0.035f), StickSize, StickSize, Palette.Ivory.WithAlpha(0.8f)).At(Anchor.Center);
        var handle = stick.AddImage(Faces.RoundButton(Palette.Cream), 60, 60).At(Anchor.Center);
        // The stick is made hidden and put on this list, which leaves it to PlayControls to show
        // it when the cursor is free.
        controls.freeCursorOnly.Add(stick.Entity);
        return stick.Entity.Add(new Joystick { handle = handle.Rect, range = 44 });
    }

    /// <summary>
    /// Makes the scratch layer and returns the effect without attaching it; the constructor hands
    /// it to the scene as a manager. The group has to be on the same entity as the clip player,
    /// since the clip drives its alpha there.
    /// </summary>
    PlayerDamageVFX AddScratches()
    {
        var scratches = Root.AddArea("Scratches").Stretched().Hidden();
        scratches.Entity.Add<UiGroup>();
        return new()
        {
            anim = scratches.Entity.Add(new ClipPlayer { AutoPlay = Scratching, UnscaledTime = true }),
            vfx1 = scratches.AddIcon(Icons.Scratch, 260).At(Anchor.Center, -260, 40).Rect,
            vfx2 = scratches.AddIcon(Icons.Scratch, 220).At(Anchor.Center, 260, -20).Rect,
            deltaPos = new(70, 90),
        };
    }
}

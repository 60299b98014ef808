using Wishnook.Content.Scenes;

namespace Wishnook.Content.Windows;

/// <summary>The player's part of the HUD: the crosshair, the three action buttons and the two sticks.</summary>
public sealed class PlayerHud
{
    readonly PlayControls controls;

    public PlayerHud(PlayScene scene, FirstPersonController body, InteractionCommunicator communicator, TakeItemAbility hands)
    {
        Root = scene.HudLayer.AddChild("Controls").Rect.Stretch().Entity;
        controls = body.Entity.Add<PlayControls>();
        Act = AddButton(VirtualButtons.Act, Bindings.Act, new(-24, 24));
        Throw = AddButton(VirtualButtons.Throw, Bindings.Throw, new(-24, 144));
        Put = AddButton(VirtualButtons.Put, Bindings.Put, new(-144, 24));
        Input = body.Entity.Add(new MobileFPCInput
        {
            controller = body,
            controls = controls,
            movementJoystic = AddStick("Move stick", Anchor.BottomLeft, new(40, 40)),
            lookJoystic = AddStick("Look stick", Anchor.BottomRight, new(-280, 40)),
        });
    }

    public Entity Root { get; }
    public UIButton Act { get; }
    public UIButton Throw { get; }
    public UIButton Put { get; }
    public MobileFPCInput Input { get; }

    UIButton AddButton(string action, Key key, Vector2 offset)
    {
        var button = Root.AddChild(action).Rect.Place(Anchor.BottomRight, offset, new(96)).Entity;
        button.Add<Image>();
        return button.Add(new UIButton { controls = controls, btnName = action, key = key });
    }

    Joystick AddStick(string name, Vector2 anchor, Vector2 offset)
    {
        var stick = Root.AddChild(name).Rect.Place(anchor, offset, new(140)).Entity;
        stick.Add<Image>();
        controls.freeCursorOnly.Add(stick);
        return stick.Add(new Joystick { handle = stick.AddChild("Handle").Rect.Place(Anchor.Center, default, new(64)) });
    }
}

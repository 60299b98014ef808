/*
 * Checks how keys, mouse, sticks and on-screen buttons reach the player, and when windows, hints
 * or staged moves hold them back. The robot gives real input, and the tests read the outcome from
 * the cursor state, the hands, the hint objects and the body. Many expectations come in pairs: the
 * input is first shown to do nothing, then the same input works once the obstacle is gone. The
 * waits matter, since hints, locks and scratches end by time.
 */
using Wishnook.Content.Rooms;
using Wishnook.Content.Windows.Kit;

namespace Wishnook.Game.Tests.Player;

public sealed class ControlsTests : PlayerTest
{
    /// <summary>
    /// Looked up anew at each use and among inactive objects too, because a test hides the button.
    /// Single throws unless exactly one button carries the name.
    /// </summary>
    static UIButton PutButton => World.FindAll<UIButton>(includeInactive: true).Single(button => button.btnName == VirtualButtons.Put);

    [Fact]
    public void AWindowFreesTheCursorAndMutesPlayUntilEscPressesItsCloseButton()
    {
        Robot.Take(Ball);
        var frame = World.Assemble(() => new WindowFrame(UIManager.Instance.m_Root.Rect, "Test", null, Color.White));
        var (field, window) = (frame.Body.AddTextField("UI/cursor"), frame.Root.Add<Window>());
        frame.Close.Clicked += UIManager.Instance.GoBack;
        UIManager.Instance.Show(window);
        Robot.Tap(Bindings.Put);
        Robot.Tap(Bindings.Throw);
        Assert.Equal((false, false), (Controls.CursorCaptured, Robot.Hands.animating));

        // The text contains the walking keys and a space, which must land in the field and not
        // move the player. The field is pressed again before Esc, so the key has to close the
        // window from there without changing the text.
        Robot.Type(field, "wasd f");
        Robot.Press(field);
        Robot.Tap(Key.Escape);
        Assert.Equal(("wasd f", false), (field.Text, UIManager.Instance.IsShowingSomething));
        Robot.Wait(0.5f);
        // Still holding the ball after the wait shows that the put and throw keys tapped under the
        // window were dropped, not merely delayed.
        Assert.Equal((true, Ball), (Controls.CursorCaptured, Robot.Held));
    }

    [Fact]
    public void WhatIsOutOfReachIsMarkedAtTheCrosshairAndAClickAtItSaysSo()
    {
        var (reach, icon) = (Game.Find<ReachHint>(), Game.Find<InteractionIcon>().icon.Entity);
        var far = AddItem(new Item { itemName = "Items/ball" }, Robot.Position + Robot.Body.Entity.Forward.Flat.Normalized * 5);
        Robot.LookAt(far.Entity.Position + Vector3.Up * 0.25f);
        Robot.Wait(0.1f);
        // Out of reach only the far mark shows; the word appears after a click, and both give way
        // to the normal icon once the robot has come near.
        Assert.Equal((true, false, false), (reach.farMark.ActiveSelf, icon.ActiveSelf, reach.word.ActiveSelf));
        Robot.Tap(Bindings.Act);
        Assert.Equal((true, null), (reach.word.ActiveSelf, Robot.Held));

        Robot.AimAt(far);
        Assert.Equal((false, true, false), (reach.farMark.ActiveSelf, icon.ActiveSelf, reach.word.ActiveSelf));
        // With nothing ahead, neither the mark nor the word may appear, even after a click.
        Robot.LookAt(Robot.Position + Vector3.Up * 5);
        Robot.Tap(Bindings.Act);
        Assert.False(reach.farMark.ActiveSelf || reach.word.ActiveSelf);
    }

    [Theory]
    [InlineData("Items/toy_bone", "Items/toy_fish")]
    [InlineData("Items/ball", "Items/spray")]
    public void ReachingWithFullHandsShowsTheKeyThatEmptiesThem(string held, string wanted)
    {
        var hint = Game.Find<FullHandsHint>().hint;
        Robot.Take(ItemNamed(held));
        Robot.AimAt(ItemNamed(wanted));
        // Aiming with full hands is not enough to show the hint; it takes the attempt to act.
        Assert.False(hint.ActiveSelf);
        Robot.Tap(Bindings.Act);
        Assert.True(hint.ActiveSelf);

        // A jerk of the mouse does not take it away at once; looking elsewhere does in the end.
        Robot.LookAt(Robot.Position + Vector3.Up * 5);
        Assert.True(hint.ActiveSelf);
        Robot.Wait(2);
        Assert.False(hint.ActiveSelf);

        Robot.AimAt(ItemNamed(wanted));
        Robot.Tap(Bindings.Act);
        Robot.Wait(2);
        // The same 2 seconds that hid the hint above do not hide it here, because the wanted item
        // is still in view. Emptying the hand removes it at once.
        Assert.True(hint.ActiveSelf);
        Robot.Put();
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void TheFullHandsHintShowsForAnItemInsideSomethingThatWantsNothing()
    {
        var hint = Game.Find<FullHandsHint>().hint;
        var shelf = AddDevice(new Shelf(), new(0.4f, 0, -1.2f));
        var stick = AddItem(new Item(), shelf.Entity.Position + new Vector3(0, 0.45f, 0));
        // The stick hangs under a shelf that refuses interaction, so the refusal of the parent
        // must not swallow the hint for the item inside.
        stick.Entity.SetParent(shelf.Entity);
        Robot.Take(Ball);
        Robot.AimAt(stick);
        Robot.Tap(Bindings.Act);
        Assert.True(hint.ActiveSelf);
    }

    static Item ItemNamed(string term) => World.FindAll<Item>().First(item => item.itemName == term);

    [Fact]
    public void TheClickThatRecapturesTheCursorDoesNothingElse()
    {
        Robot.AimAt(Ball);
        Robot.Tap(Key.Escape);
        Game.Host.Input.MovePointer(Screen.Size / 2);
        // The first click only captures the cursor, although the ball is in focus; the second,
        // identical one starts the hands.
        Robot.Tap(Bindings.Act);
        Assert.Equal((true, false), (Controls.CursorCaptured, Robot.Hands.animating));
        Robot.Tap(Bindings.Act);
        Assert.True(Robot.Hands.animating);
    }

    [Fact]
    public void AKeyWorksOnlyWhileItsButtonIsShownAndTheButtonTakesTheFreeMouse()
    {
        Robot.Take(Ball);
        PutButton.Entity.ActiveSelf = false;
        // With the button hidden the key has no effect, so the robot waits in vain and throws.
        Assert.Throws<TimeoutException>(Robot.Put);
        PutButton.Entity.ActiveSelf = true;
        Robot.Press(PutButton);
        Robot.WaitUntil(() => Robot.Held is null, 1);
    }

    [Fact]
    public void TheSticksWalkAndLookWhileTheCursorIsFree()
    {
        var (input, start) = (Game.Find<MobileFPCInput>(), Robot.Position);
        // X stays at the stick's centre, so the drag has no sideways part and the walk shows in Z
        // alone.
        Robot.Drag(input.movementJoystic, new(input.movementJoystic.Entity.Rect.ScreenArea.Center.X, 700), holdSeconds: 0.2f);
        Assert.InRange(Robot.Position.Z - start.Z, 0.7f, 1.5f);
        Robot.Drag(input.lookJoystic, Screen.Size, holdSeconds: 0.2f);
        Assert.True(Robot.Body.Entity.Forward.X > 0.1f && Robot.Body.cameraPivot.Forward.Y > 0);
        Game.Step();
        // One step after release both inputs must be zero, or the player would keep walking or
        // turning.
        Assert.Equal((0, 0), (input.movement, input.rotation));
    }

    [Fact]
    public void AStagedPlayerStaysInsideTheHouseAndMouseMovementIsStillNoticed()
    {
        var (body, done) = (Robot.Body, false);
        var eyeHeight = body.cameraPivot.LocalPosition.Y;
        Robot.TakeControl();
        // Aims at z = -9, outside the living room, and lowers the eye to 0.8. By the end the body
        // must stand inside the room, able to move, with its eye back at the old height.
        body.ControllPlayer(1, () => done = true, new(0.8f, 0, -9), new(1, -1, 0), 0.8f, 30, colliderState: false);
        Robot.Wait(0.9f);
        // At 0.9 of the 1 second the player is still staged: the mouse must register as input, yet
        // the body keeps facing right.
        Game.Host.Input.MoveMouse(new(300, 0));
        Game.Step();
        Assert.True(Game.Find<MobileFPCInput>().rotation > 0);
        Assert.InRange(Vector3.Angle(body.Entity.Forward, Vector3.Right), 0, 1);

        Robot.Wait(1);
        Assert.True(done && body.canMove && LivingRoomPlan.Room.Area.Contains(new(Robot.Position.X, Robot.Position.Z)));
        Assert.Equal(eyeHeight, body.cameraPivot.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void ALockThatWasEndedEarlyDoesNotCutTheNextOneShort()
    {
        Robot.Body.ControllPlayer(1, null, Robot.Position, null, null, null, colliderState: false);
        Robot.Body.StopControlPlayer();
        Robot.Body.ControllPlayer(3, null, Robot.Position, null, null, null, colliderState: false);
        // A timer left over from the first lock would free the player after 1 second. At 2 seconds
        // the second lock must still hold, and its last second fits within the 1.1 allowed below.
        Robot.Wait(2);
        Assert.False(Robot.Body.canMove);
        Robot.WaitUntil(() => Robot.Body.canMove, 1.1f);
    }

    [Fact]
    public void ScratchesGoByThemselvesAndCanBeShownAgain()
    {
        var scratches = PlayerDamageVFX.Instance;
        // The second round shows that fading out leaves the effect ready to be shown again.
        for (var time = 0; time < 2; time++)
        {
            scratches.Show();
            Robot.Wait(0.3f);
            Assert.True(scratches.vfx1.Entity.IsActive);
            Robot.WaitUntil(() => !scratches.vfx1.Entity.IsActive, 1);
        }
    }

    sealed class Window : View;

    [Fact]
    public void OnlyAListedWindowSwitchesTheCameraOff()
    {
        var cameras = CameraManager.Instance;
        // Only this id is listed, so the settings window leaves the camera on, while a view shown
        // under the id turns it off until it closes.
        cameras.viewIds.Add(Orvelle.ViewId);
        UIManager.Instance.Show<SettingsWindowController>();
        Assert.True(cameras.mainCamera!.Enabled);
        Robot.CloseWindow();

        UIManager.Instance.Show<Menu>(true, Orvelle.ViewId);
        Assert.False(cameras.mainCamera.Enabled);
        Robot.CloseWindow();
        Assert.True(cameras.mainCamera.Enabled);
    }

    sealed class Shelf : InterfaceApplyItem
    {
        public override bool CanInteract(Item? item) => false;
    }
}

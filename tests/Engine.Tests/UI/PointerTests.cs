/*
 * Checks how pointer and keyboard input reach the widgets: buttons, scroll views, text fields,
 * sliders and dropdowns. A test lays out rectangles, sends input through the Click and Drag
 * helpers of UiTest or through the host, and then looks at the widget's state, at the order of
 * events or at the shared click counter. Later siblings lie in front of earlier ones, which the
 * tests use to put things in the way.
 */
using Wishnook.Engine.UI;

namespace Wishnook.Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    int clicks;

    [Fact]
    public void AClickReachesAButtonThroughItsChildrenUnlessSomethingIsInTheWay()
    {
        var parent = Area(0, 0, 100, 100);
        var button = CountedButton(Area(0, 0, 100, 100, parent));
        // Covers the middle of the button, so the click lands on this child and has to find its
        // way up.
        Box(20, 20, 60, 60, button.Entity);
        var (group, mask) = (parent.Add<UiGroup>(), parent.Add<RectMask>());
        var cover = Box(0, 0, 100, 100);
        cover.ActiveSelf = false;
        // Each action puts up its obstacle when given true and removes it when given false. The
        // mask's padding of 60 on the right leaves 0 to 40 visible, which excludes the click at
        // 50.
        Action<bool>[] obstacles =
        [
            on => cover.ActiveSelf = on,
            on => button.Interactable = !on,
            on => group.Interactable = !on,
            on => group.TakesPointer = !on,
            on => mask.Padding = new(Right: on ? 60 : 0),
            on => parent.LocalScale = new(on ? 0 : 1),
            on => Controls.CursorCaptured = on,
            on => (on ? () => App.Suspend(new Entity("Ad")) : (Action)App.Resume)(),
        ];
        foreach (var obstruct in obstacles)
        {
            clicks = 0;
            obstruct(true);
            Click(new Vector2(50));
            Assert.Equal(0, clicks);
            obstruct(false);
            Click(new Vector2(50));
            // The second click proves that the obstacle was really removed, so the next one is
            // tested alone.
            Assert.Equal(1, clicks);
        }
    }

    [Fact]
    public void TheCoverOfASuspendedGameIsClickableAndANestedCanvasEscapesOrderAndMask()
    {
        var masked = Area(0, 0, 10, 10).Add<RectMask>().Entity;
        var button = CountedButton(Box(100, 100, 50, 50, masked));
        // A canvas of its own lifts the button above the box added next and out of the mask, which
        // covers just 10 by 10.
        button.Entity.Add(new Canvas { SortingOrder = 1 });
        Box(0, 0, 500, 500);
        // Names an ancestor of the button as the cover, so the button stays clickable while the
        // game is suspended.
        App.Suspend(masked);
        Click(button.Entity);
        App.Resume();
        Click(button.Entity);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void HoverFollowsWhatMovesUnderAStillPointer()
    {
        var events = new List<string>();
        var trigger = Box(200, 0, 100, 100).Add<PointerTrigger>();
        trigger.Entered += () => events.Add("enter");
        trigger.Exited += () => events.Add("exit");
        Host.Input.MovePointer(new(50));
        Host.Step();
        // Moves the trigger under the resting pointer. Three steps must still give a single
        // "enter".
        trigger.Entity.Position = Vector3.Zero;
        Host.Step(3);
        trigger.Entity.ActiveSelf = false;
        Host.Step();
        Assert.Equal(["enter", "exit"], events);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndTheWheelStopsAtItsEnd()
    {
        var viewport = Box(0, 0, 100, 200);
        var scroll = viewport.Add(new ScrollView { Content = Area(0, -300, 100, 500, viewport).Rect });
        var button = CountedButton(Box(0, 0, 100, 500, scroll.Content.Entity));
        // Three units are too short for a drag, so this counts as a click.
        Drag(new(50, 50), new(50, 53));
        Assert.Equal((1, 0), (clicks, scroll.Offset));

        // The button moves along under the pointer, yet the drag must neither click it nor leave
        // it pressed.
        Drag(new(50, 50), new(50, 130));
        Assert.Equal((1, 80, false), (clicks, scroll.Offset, button.IsPressed));

        Host.Input.Scroll(-10);
        Host.StepSeconds(1);
        // The content exceeds the view by 500 - 200 = 300, and the wheel can't go past that.
        Assert.Equal(1, scroll.Progress);
        scroll.Content.Height = 150;
        Host.Step();
        // Content shorter than the view has nowhere to scroll, so the offset falls back to 0.
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndEndsBeforeTheNextButtonIsClicked()
    {
        var box = Box(0, 0, 300, 50);
        var field = box.Add(new TextField { Label = Area(0, 0, 300, 50, box).Add<Label>(), CharacterLimit = 6 });
        var events = new List<string>();
        field.EditingEnded += events.Add;
        var button = Box(0, 100, 50, 50).Add<Button>();
        button.Clicked += () => events.Add("click");

        Click(box);
        // The line break and the animal are left out and the last letter is over the limit of 6.
        // The field then holds "<b>Ёжи", and Left followed by Backspace removes the letter before
        // the last.
        Host.Input.Type("<b>Ёж\n🐶ик");
        Host.Step();
        Host.Tap(Key.Left);
        Host.Tap(Key.Backspace);
        Click(button.Entity);
        // The click beside the field has to end the editing first, so that a button's handler
        // finds the text finished.
        Assert.Equal(["<b>Ёи", "click"], events);
        Assert.False(field.Label.RichText);
        Assert.Null(TextField.Editing);
    }

    [Fact]
    public void ASliderFollowsADragInWholeSteps()
    {
        var track = Box(100, 0, 200, 20);
        var slider = track.Add(new Slider { Max = 4, WholeNumbers = true, Handle = Area(0, 0, 10, 20, track).Rect });
        var values = new List<float>();
        slider.Changed += values.Add;
        // The track runs from 100 to 300, so 160 is 60 / 200 * 4 = 1.2, rounded to 1. The end of
        // the drag lies far outside and is held at 4.
        Drag(new(160, 10), new(900, 300));
        Assert.Equal([1, 4], values);
        Assert.Equal(300, slider.Handle!.Entity.Position.X);
    }

    [Fact]
    public void ADropdownListsItsOptionsOverEverythingAndClosesOnAChoiceOrBesideIt()
    {
        var box = Box(0, 300, 200, 40);
        // Hangs below the box, from 180 to 300, with room for three rows of 40. The third option
        // is thus found at a height of 200.
        var template = Area(0, -120, 200, 120, box).Add(new StackLayout { Direction = Axis.Vertical }).Entity;
        Area(0, 0, 200, 40, Box(0, 0, 200, 40, template).Add<Toggle>().Entity).Add<Label>();
        template.ActiveSelf = false;
        var dropdown = box.Add(new Dropdown { Caption = Area(0, 0, 200, 40, box).Add<Label>(), Template = template });
        dropdown.SetOptions(["One", "Two", "Three"]);
        // Lies behind the open list and beside it. It must get no click, neither when an option is
        // chosen nor when a click next to the list closes it.
        CountedButton(Box(0, 0, 600, 300));

        Click(box);
        Click(new Vector2(100, 200));
        Assert.Equal((2, "Three", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));
        Click(box);
        Click(new Vector2(500, 100));
        Assert.Equal((2, false, 0), (dropdown.Value, dropdown.IsOpen, clicks));
    }

    Button CountedButton(Entity entity)
    {
        var button = entity.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}

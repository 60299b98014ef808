/*
 * Checks that a press and release on a scene object counts as a click, while a press that moves
 * before the release drags a copy and leaves the object in place.
 */
namespace Wishnook.Game.Tests.Menus;

public sealed class DraggingTests : WorldTest
{
    [Fact]
    public void AThingOfTheSceneIsClickedOrHasItsCopyDragged()
    {
        var camera = Place(new Camera());
        var thing = Place(new DragNDrop { createCopy = true });
        thing.Entity.Position = new(0, 0, 5);
        List<string> events = [];
        thing.onClick += () => events.Add("click");
        thing.onDrop += () => events.Add("drop");
        Host.Input.MovePointer(Screen.Size / 2);
        Host.Step(3);

        Host.Tap(Key.MouseLeft);
        // Press, move and release get a step apiece, so the move is seen while the button is held.
        Host.Input.Press(Key.MouseLeft);
        Host.Step();
        Host.Input.MovePointer(camera.WorldToScreen(new(2, 1, 5)).XY);
        Host.Step();
        Host.Input.Release(Key.MouseLeft);
        Host.Step();

        Assert.Equal(["click", "drop"], events);
        Assert.Equal(new(0, 0, 5), thing.Entity.Position);
        Assert.InRange(Vector3.Distance(new(2, 1, 5), thing.copy!.Position), 0, 0.01f);
    }
}

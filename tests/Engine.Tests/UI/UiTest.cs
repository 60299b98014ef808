/*
 * Gives the user interface tests a fresh canvas and short ways to place rectangles and work the
 * pointer. Coordinates count from the lower left corner of the parent, which is the canvas root
 * unless another is given.
 */
using Wishnook.Engine.UI;

namespace Wishnook.Engine.Tests.UI;

public abstract class UiTest : HeadlessTest
{
    protected UiTest() => Root = Canvas.OnScreen("Canvas").Entity;

    protected Entity Root { get; }

    /// <summary>A rectangle placed by its lower left corner.</summary>
    protected Entity Area(float x, float y, float width, float height, Entity? parent = null) =>
        new Entity("Area", parent ?? Root).Rect.Place(Anchor.BottomLeft, new(x, y), new(width, height)).Entity;

    /// <summary>
    /// An area with an image, for tests that need something to draw or to hit.
    /// </summary>
    protected Entity Box(float x, float y, float width, float height, Entity? parent = null) =>
        Area(x, y, width, height, parent).Add<Image>().Entity;

    /// <summary>
    /// Reads the area at the moment of the click, so it finds a target that has moved.
    /// </summary>
    protected void Click(Entity target) => Click(target.Rect.ScreenArea.Center);

    protected void Click(Vector2 point)
    {
        Host.Input.MovePointer(point);
        Host.Tap(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.MovePointer(from);
        Host.Input.Press(Key.MouseLeft);
        // The press needs a frame of its own at the starting point, or it would be seen at the end
        // of the drag.
        Host.Step();
        Host.Input.MovePointer(to);
        Host.Step(30);
        Host.Input.Release(Key.MouseLeft);
        Host.Step();
    }
}

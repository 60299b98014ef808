namespace Wishnook.Game.Wishes;

/// <summary>One step of a wish, as a line in its box.</summary>
public sealed class Subline : Component
{
    public Label text = null!;
    public Image image = null!;
    public Entity done = null!, fail = null!;

    public void Show(Sprite sprite, Color color, bool isDone = false, bool isFailed = false)
    {
        image.Sprite = sprite;
        image.Color = color;
        done.ActiveSelf = isDone;
        fail.ActiveSelf = isFailed;
    }
}

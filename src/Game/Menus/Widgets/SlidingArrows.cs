namespace Wishnook.Game.Menus;

/// <summary>Slides a repeating strip to the right for ever.</summary>
public sealed class SlidingArrows : Component
{
    /// <summary>The strip's period.</summary>
    public float length = 755;

    public float speed;
    public Vector3 pos;

    protected override void Update()
    {
        pos.X += speed * Time.UnscaledDelta;
        if (pos.X > length)
            pos.X -= length;
        Entity.LocalPosition = pos;
    }
}

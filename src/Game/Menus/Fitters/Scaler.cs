namespace Wishnook.Game.Menus;

/// <summary>Shrinks its entity on a screen that is narrower than 16:9.</summary>
public sealed class Scaler : Component
{
    const float BaseAR = 16f / 9, MinimalAR = 4f / 3;

    public float maxScale = 1, minScale = 0.75f;

    protected override void Update()
    {
        var narrowness = (BaseAR - Screen.Aspect) / (BaseAR - MinimalAR);
        Entity.LocalScale = new(narrowness > 0 ? maxScale - (1 - minScale) * narrowness : 1);
    }
}

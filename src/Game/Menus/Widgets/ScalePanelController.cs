/*
 * Scales the panel at the start so that its width fills the chosen share of the screen, and can
 * set its height likewise.
 */
namespace Wishnook.Game.Menus;

/// <summary>Scales a panel, once, to a share of the screen.</summary>
public sealed class ScalePanelController : Component
{
    const float WideScreenAspect = 1.7777778f;

    public float _neededWidthValue = 0.4f;
    public float _neededWideScreenWidthValue = 0.3f;
    public bool _needChangeHeight = true;
    public float _neededHeightValue = 0.7f;

    protected override void OnStart()
    {
        var share = !_needChangeHeight && Screen.Aspect > WideScreenAspect ? _neededWideScreenWidthValue : _neededWidthValue;
        // A width of 800 for a share of 0.4 on a screen 1000 wide gives 2, so the scale is halved;
        // the height below is multiplied by 2 to make up for that.
        var excess = Entity.Rect.Width / (share * Screen.Size.X);
        Entity.LocalScale /= excess;
        if (_needChangeHeight)
            Entity.Rect.Height = excess * _neededHeightValue * Screen.Size.Y;
    }
}

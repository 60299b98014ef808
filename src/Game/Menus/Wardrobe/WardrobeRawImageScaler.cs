namespace Wishnook.Game.Menus;

/// <summary>Scales a picture to a share of the screen's width.</summary>
public sealed class WardrobeRawImageScaler : Component
{
    public float _neededWidthValue = 0.4f;

    /// <summary>Its height, as a share of its width.</summary>
    public float _heightMultiplier = 0.66f;

    protected override void OnStart() => Entity.Rect.Height = _heightMultiplier * Entity.Rect.Width;

    protected override void LateUpdate() => Entity.LocalScale = new(_neededWidthValue * Screen.Size.X / Entity.Rect.Width);
}

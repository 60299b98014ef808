namespace Wishnook.Game.Menus;

/// <summary>On a window that fills the screen: once it has faded in, the scene behind it is not drawn.</summary>
public sealed class SceneCover : Component
{
    [Transient] Camera? blinded;
    LayerMask sees;

    protected override void LateUpdate()
    {
        if (blinded is null && Require<UiGroup>().Alpha >= 1 && Camera.Main is { } camera)
        {
            blinded = camera;
            sees = camera.Sees;
            camera.Sees = default;
        }
    }

    protected override void OnDisable()
    {
        blinded?.Sees = sees;
        blinded = null;
    }
}

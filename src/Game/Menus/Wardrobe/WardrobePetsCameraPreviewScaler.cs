namespace Wishnook.Game.Menus;

/// <summary>The stage's picture is as high as the screen. A higher screen gets a wider view, so that the pets keep their size.</summary>
public sealed class WardrobePetsCameraPreviewScaler : Component
{
    public Camera _petsPreviewCamera = null!;
    public Vector2 _cameraPreviewDefaultResolution;
    public float _multiply = 1.25f;

    /// <summary>From the camera to the pets.</summary>
    public float distance;

    protected override void OnEnable() => Fit();

    // The window may be resized while the wardrobe is open.
    protected override void LateUpdate() => Fit();

    void Fit()
    {
        var halfHeight = Screen.Size.Y / _cameraPreviewDefaultResolution.X * _multiply;
        _petsPreviewCamera.FieldOfView = 2 * MathF.Atan(halfHeight / distance) * Num.ToDegrees;
    }
}

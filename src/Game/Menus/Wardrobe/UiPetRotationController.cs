namespace Wishnook.Game.Menus;

/// <summary>Turns a drag across it into a turn.</summary>
public sealed class UiPetRotationController : Component, IDragHandler
{
    public Vector3 rotationDirection;

    /// <summary>Degrees for each unit of the screen.</summary>
    public float rotationSpeed;

    public event Action<Vector3>? OnRotate;

    public void OnDrag(PointerEvent pointer) => HandleRotate(pointer.Delta.X);

    public void HandleRotate(float deltaX) => OnRotate?.Invoke(rotationSpeed * rotationDirection * -deltaX);
}

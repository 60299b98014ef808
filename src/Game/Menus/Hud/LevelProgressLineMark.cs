namespace Wishnook.Game.Menus;

/// <summary>One tick of the level ring.</summary>
public sealed class LevelProgressLineMark : Component
{
    public Image lineImage = null!;
    public Color destinationColor, nonDestinationColor;

    public void SetRotationAngle(float angle) => Entity.Rotation = Quaternion.Euler(new(0, 0, angle));

    /// <param name="isDestination">The score has reached it.</param>
    public void SetColor(bool isDestination) => lineImage.Color = isDestination ? destinationColor : nonDestinationColor;
}

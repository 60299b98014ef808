/*
 * Colours a cell by its state: the cell image shows while the cell is active or prepared, the
 * light only while it is prepared.
 */
namespace Wishnook.Game.Menus;

public sealed class ArchiveCardCell : PetMenuUiCardCell
{
    public Color _imageActiveColor;

    public override void SetActiveVisual() => (_cellImage.Color, _lightImage.Color) = (_imageActiveColor, Color.Clear);

    public override void SetDeactiveVisual() => _cellImage.Color = _lightImage.Color = Color.Clear;

    public override void SetPreparedVisual()
    {
        base.SetPreparedVisual();
        (_cellImage.Color, _lightImage.Color) = (_imageActiveColor, Color.White);
    }
}

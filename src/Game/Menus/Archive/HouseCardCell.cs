/*
 * Paints the same three colours in every state, so that only the light tells a prepared cell from
 * the others.
 */
namespace Wishnook.Game.Menus;

/// <summary>A place in the house, which shows even while it is empty or locked.</summary>
public sealed class HouseCardCell : PetMenuUiCardCell
{
    public Image _backImage = null!, _iconPetImage = null!;
    public Color _cellImageColor, _backImageColor, _iconPetImageColor;

    public override void SetActiveVisual()
    {
        // Hides the locked-slot picture; SetDeactiveVisual leaves it as it is, because a place
        // without a card may be locked.
        SetEmptyStatus(true);
        Paint(light: Color.Clear);
    }

    public override void SetDeactiveVisual() => Paint(light: Color.Clear);

    public override void SetPreparedVisual()
    {
        base.SetPreparedVisual();
        Paint(light: Color.White);
    }

    void Paint(Color light)
    {
        _cellImage.Color = _cellImageColor;
        _backImage.Color = _backImageColor;
        _iconPetImage.Color = _iconPetImageColor;
        _lightImage.Color = light;
    }
}

/*
 * Builds the cells for the two grids of the archive window. AddForHouse and AddForArchive both
 * start with AddFrame, which gives a plate and its light, and end with AddCard, which lays a
 * hidden card that can be dragged over the cell. The house cell has a paw and a cover for a locked
 * place in between. Each method returns the cell component with its parts already assigned.
 */
namespace Wishnook.Content.Windows;

/// <summary>The cells of the archive window, each with its card.</summary>
static class ArchiveCells
{
    public const float Width = 118, Height = 134;

    public static HouseCardCell AddForHouse(Component grid)
    {
        var (frame, light) = AddFrame(grid);
        var back = frame.AddPlate(0, 0, Color.White, 20).Stretched(Edges.All(3));
        var paw = frame.AddIcon(Icons.Paw, 56);
        var locked = frame.AddPlate(0, 0, Palette.Mint.Deeper(0.14f), 22).Named("Locked").Stretched().Hidden();
        locked.AddIcon(Icons.Lock, 50).CenteredAt(Anchor.Center, 0, 14);
        return frame.Entity.Add(new HouseCardCell
        {
            _cellImage = frame,
            _lightImage = light,
            _backImage = back,
            _iconPetImage = paw,
            _cellImageColor = Palette.Mint.Deeper(0.1f),
            _backImageColor = Palette.Mint.Lighter(0.55f),
            _iconPetImageColor = Color.White.WithAlpha(0.3f),
            imgLockedSlot = locked.Entity,
            imgLockedText = locked.AddText(size: 18).Outlined(Palette.Mint).Sized(Width - 6, 26).At(Anchor.Bottom, 0, 14),
            _archiveCard = AddCard(frame, Palette.Mint),
        });
    }

    public static ArchiveCardCell AddForArchive(Component grid)
    {
        var (frame, light) = AddFrame(grid);
        return frame.Entity.Add(new ArchiveCardCell
        {
            _isDisabled = true,
            _cellImage = frame,
            _lightImage = light,
            _imageActiveColor = Tones.Groove,
            _archiveCard = AddCard(frame, Palette.Lilac),
        });
    }

    /// <summary>
    /// The light reaches 6 beyond the frame on each side, 130 by 146 around a cell of 118 by 134,
    /// and starts fully transparent, so a cell shows no halo until its colour is set.
    /// </summary>
    static (Image Frame, Image Light) AddFrame(Component grid)
    {
        var frame = grid.AddPlate(Width, Height, Color.White).Named("Cell");
        return (frame, frame.AddImage(Halo, 0, 0, Color.Clear).Stretched(Edges.All(-6)));
    }

    static ArchiveCard AddCard(Component cell, Color tint)
    {
        var face = cell.AddImage(Faces.Button(Palette.Ivory), Width, Height).Named("Card").Hidden();
        (face.TakesPointer, face.BorderScale) = (true, 0.9f);
        face.Entity.Add<ChangeLayerWhileDragUI>();
        var card = face.Entity.Add(new ArchiveCard
        {
            _backgroundImage = face.AddPlate(Width - 14, 90, tint, 17).At(Anchor.Top, 0, -7),
            _canColorBackground = true,
            _enableColor = tint.Lighter(0.55f),
            _disableColor = Palette.Butter.Lighter(0.3f),
            image = face.AddIcon(null, 92).At(Anchor.Top, 0, -6),
            _petNameText = face.AddName(18, Width - 8).At(Anchor.Bottom, 0, 9),
            _markerImage = face.AddBadge(),
            dnd = face.Entity.Add<DragNDropUI>(),
            _passEvents = face.Entity.Add<PassEvents>(),
        });
        // This comes after the card is made because the click calls a method of that very card.
        face.AddRoundButton(Icons.Pencil, Tones.Plain, 32).CenteredAt(Anchor.TopLeft, 16, -16).OnClick(card.OnOpenChangeNamePopup);
        return card;
    }

    /// <summary>
    /// The stroke of 6 is centred on its path, so a square from 3 to 65 paints exactly from 0 to 68
    /// and nothing is cut off. Its outer corner radius is 25 + 3 = 28, which fits inside the edges
    /// of 30; a thicker stroke or rounder corner needs larger edges.
    /// </summary>
    static Sprite Halo { get; } = Paints.Sprite("Halo", new(68), canvas =>
    {
        using var paint = Paints.Flat(Palette.Butter);
        (paint.IsStroke, paint.StrokeWidth) = (true, 6);
        canvas.DrawRoundRect(3, 3, 62, 62, 25, 25, paint);
    }, Edges.All(30));
}

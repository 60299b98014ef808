/*
 * Builds the album of pet kinds, a scrolling grid of tiles beside a page for the picked one. AddTo
 * lays out both halves and hands their parts to one BestiaryMenu, together with the pet tables
 * and, outside the house, the forest manager. AddTile makes the hidden tile that serves the menu
 * as its button prefab, and AddFigure makes each of the three bars on the page.
 */
namespace Wishnook.Content.Windows;

/// <summary>An album of all the kinds, with a page for the one that is picked.</summary>
public static class BestiaryWindow
{
    const float TileWidth = 128, TileHeight = 140, PageWidth = 360, Height = 520;
    const int Cells = 10;
    static readonly Color Silhouette = new(0.08f, 0.04f, 0.2f, 0.55f);

    /// <summary>The result is its button on the HUD.</summary>
    /// <param name="visit">None in the house.</param>
    public static Button AddTo(PlayScene scene, ForestSceneManager? visit = null)
    {
        var frame = new WindowFrame(scene.WindowLayer.Rect, "Bestiary", "Bestiary/title", Palette.Leaf, width: 1180);
        var sides = frame.Body.AddRow();
        // The list takes the width that the page and the gap leave over. Five tiles need 5 × 128 +
        // 4 × 12 = 688, which limits how wide the page can become.
        var scroll = sides.AddScroll(frame.InnerWidth - PageWidth - sides.Spacing, Height);
        var grid = scroll.Content.AddGrid(5, TileWidth, TileHeight, 12);
        var page = sides.AddCard(PageWidth, Height).AsColumn(12);
        var picture = page.AddPlate(PageWidth - 32, 250, Palette.Mint.Lighter(0.3f), 18);
        picture.AddImage(Faces.Rays, 250, 250).Playing(Motions.Spin);
        picture.AddImage(Faces.Glow, 250, 250, Color.White.WithAlpha(0.8f));
        // Initializers run from top to bottom, and several of these values add a child to the
        // page. The name, might, health and magic therefore stand in the column in the order
        // written here, and moving a line moves its row.
        frame.Root.Add(new BestiaryMenu
        {
            closeButton = frame.Close,
            petsDatabase = scene.Tables.Pets,
            forestSceneManager = visit,
            portraitsScrollRect = scroll,
            petButtonsParent = grid.Rect,
            petButtonPrefab = AddTile(grid),
            canClickOnButtonWithLockedStatus = true,
            petPortrait = picture.AddIcon(null, 220).Playing(Motions.Bob),
            petNameText = page.AddText(size: 34).Literal().Sized(PageWidth - 32, 42),
            mightParameter = AddFigure(page, "Bestiary/might", Icons.Bolt, Tones.Price),
            healthParameter = AddFigure(page, "Bestiary/health", Icons.Heart, Tones.Score),
            magicParameter = AddFigure(page, "Bestiary/magic", Icons.Star, Palette.Lilac.Deeper(0.1f)),
        });
        // The handler is static, so the button needs no reference to the menu made above.
        return scene.Hud.AddSideButton("Bestiary", "Bestiary/title", Icons.Album, Palette.Leaf).OnClick(BestiaryMenu.OpenBestiaryMenu);
    }

    static BestiaryMonsterParameterVisual AddFigure(Component page, string term, Sprite icon, Color color)
    {
        var line = page.AddArea("Figure", PageWidth - 40, 50);
        line.AddIcon(icon, 46).At(Anchor.Left);
        line.AddTerm(term, 20, color: Tones.Faint).Aligned(Anchor.Left).Sized(250, 26).At(Anchor.TopLeft, 58);
        var bar = line.AddRow(4).At(Anchor.BottomLeft, 56, 2);
        // AddPlate returns the inner, coloured plate, so the visual gets those and the dark ones
        // behind stay as the empty bar. The query is lazy: the plates come into being when the
        // list below is filled, and running through it twice would add twenty. Ten cells take 10 ×
        // 22 + 9 × 4 = 256, which from 56 ends at 312 of the line's 320.
        var cells = Enumerable.Range(0, Cells).Select(_ => bar.AddPlate(22, 20, Tones.Well.Lighter(0.3f), 7).AddPlate(22, 20, color, 7));
        return line.Entity.Add(new BestiaryMonsterParameterVisual { progressImage = [.. cells] });
    }

    static BestiaryPetButton AddTile(Component grid)
    {
        var tile = grid.AddArea("Kind", TileWidth, TileHeight).Hidden();
        // Larger than the face by 12 each way, so a rim of it stays visible around a picked tile.
        var light = tile.AddPlate(TileWidth + 12, TileHeight + 12, Color.Clear, 28);
        var face = tile.AddImage(null, TileWidth, TileHeight);
        face.BorderScale = 0.9f;
        var back = face.AddPlate(TileWidth - 14, 96, Color.White, 17).At(Anchor.Top, 0, -7);
        // Two choices make four looks: the light is leaf green when picked and clear when not, the
        // face is ivory when opened and darker when locked. A locked portrait is tinted with
        // Silhouette.
        return tile.Entity.Add(new BestiaryPetButton
        {
            pickMonsterButton = face.AsButton(),
            pickedLightImage = light,
            monsterPortraitBackImage = back,
            gradientImage = back.AddImage(Faces.Glow, 110, 100),
            monsterPortraitImage = back.AddIcon(null, 96),
            innedLine = back.AddIcon(Icons.Lock, 32).CenteredAt(Anchor.BottomRight, -16, 18),
            monsterNameText = face.AddName(18, TileWidth - 8).At(Anchor.Bottom, 0, 9),
            openedPickedVisual = Look(Palette.Leaf, Palette.Ivory),
            openedUnpickedVisual = Look(Color.Clear, Palette.Ivory),
            lockedPickedVisual = Look(Palette.Leaf, Tones.Well),
            lockedUnpickedVisual = Look(Color.Clear, Tones.Well),
            openedPortraitColor = Color.White,
            openedPortraitBackColor = Palette.Mint.Lighter(0.4f),
            openedGradientColor = Color.White.WithAlpha(0.8f),
            lockedPortraitColor = Silhouette,
            lockedPortraitBackColor = Tones.Groove,
            lockedGradientColor = Color.White.WithAlpha(0.2f),
        });

        // Sprites and scales are the same for all four looks; just the two colours differ.
        static BestiaryPetButton.ButtonVisual Look(Color light, Color face) =>
            new(Faces.Rounded, light, Vector2.One, Faces.Button(face), Color.White, Vector2.One);
    }
}

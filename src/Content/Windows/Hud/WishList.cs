/*
 * Builds the HUD's column of wish slots and the template for a single wish. AddTo lays out one
 * fixed cell per slot, then hands the cells, the tints and the template to WishesListUI. Box
 * assembles a wish with a hidden panel of steps to its right, and Line makes the one step row that
 * Box gives to WishBox.
 */
namespace Wishnook.Content.Windows;

/// <summary>The calling wishes, down the left edge.</summary>
public static class WishList
{
    /// <summary>
    /// Sets both the panel's height, 4 * (72 + 8) = 320, and the number of cells; the four colours
    /// in AddTo are listed separately.
    /// </summary>
    const int Slots = 4;
    const float Gap = 8;
    const float BoxWidth = 226, BoxHeight = 72, StepsWidth = 250;

    /// <summary>
    /// The sine swings the picture 5 degrees each way, at t = 0.25 and 0.75, and is back at 0 at
    /// both ends, so the loop doesn't jump.
    /// </summary>
    static readonly AnimationClip Idle = new AnimationClip("Idle", 2.4f, loop: true).Turn("", t => new(0, 0, 5 * float.SinPi(2 * t)));

    public static void AddTo(HouseScene house)
    {
        var panel = house.Hud.WishArea.AddArea("Wishes", BoxWidth, Slots * (BoxHeight + Gap)).At(Anchor.TopLeft, 0, -Gap);
        panel.Entity.Add(new WishesListUI
        {
            wishboxTemplate = World.Template(Box),
            boxesParent = panel.Entity,
            cells = [.. Enumerable.Range(0, Slots).Select(index => Cell(panel, index))],
            colors = [.. ((Color[])[Palette.Butter, Palette.Mint, Palette.Lilac, Palette.Sky]).Select(color => color.Lighter(0.35f))],
        });
    }

    /// <summary>
    /// The offset goes to the cell's middle, hence the half height: the cells sit at -36, -116,
    /// -196 and -276 from the panel's top.
    /// </summary>
    static UiRect Cell(UiRect panel, int index) =>
        panel.AddArea("Cell", BoxWidth, BoxHeight).CenteredAt(Anchor.Top, 0, -BoxHeight / 2 - index * (BoxHeight + Gap));

    static WishBox Box()
    {
        var box = new Entity("Wish").Rect.Sized(BoxWidth, BoxHeight).OnHud();
        box.AddShadow(0.4f);
        var ground = box.AddPlate(BoxWidth, BoxHeight, Color.White);
        ground.TakesPointer = true;
        // AddIcon returns the icon and not the disc, so the idle swing turns the picture alone.
        var face = box.AddDisc(58, Palette.Ivory).CenteredAt(Anchor.Left, 37).AddIcon(null, 60);
        var name = box.AddText(size: Texts.Smallest, color: Palette.Ink.WithAlpha(0.7f)).Literal()
            .Sized(140, 24).At(Anchor.TopLeft, 76, -9).Aligned(Anchor.Left);

        var steps = box.AddArea("Steps", StepsWidth, BoxHeight).At(Anchor.TopLeft, BoxWidth + 14).OnHud("Wish steps");
        steps.AddShadow(0.4f);
        // Turned by 45 degrees, the square pokes a corner about 13 out of the left edge, into the
        // gap of 14 beside the box. The plate must be added after it, to cover the rest.
        var tag = steps.AddPlate(22, 22, Palette.Ivory, radius: 4).CenteredAt(Anchor.TopLeft, 3);
        tag.Entity.LocalAngles = new(0, 0, 45);
        steps.AddPlate(StepsWidth, BoxHeight, Palette.Ivory, radius: 18).Stretched();

        return box.Entity.Add(new WishBox
        {
            myRT = box,
            imgBG = ground,
            imgIcon = face,
            faceAnim = face.Entity.Add(new Animator { Graph = AnimatorGraph.Of(Idle) }),
            imgDone = box.AddIcon(Icons.Heart, 26).CenteredAt(Anchor.BottomLeft, 58, 15),
            lblPetName = name,
            lblWish = box.AddText(size: 21).Sized(144, 32).At(Anchor.BottomLeft, 76, 8).Aligned(Anchor.Left),
            steps = steps.Hidden().Entity,
            stepsRT = steps,
            tag = tag.Rect,
            sublines = [Line(steps.AddArea("Lines").Stretched().AsColumn(spacing: 2))],
            uncompleted = Faces.Ring(0.14f),
            completed = Faces.Disc,
            error = Faces.Disc,
            uncompletedColor = Tones.Off,
            completedColor = Tones.Go.Lighter(0.7f),
            errorColor = Tones.Stop.Lighter(0.7f),
            distanceBetweenSubline = 32,
            addedSublineContainerHeight = 18,
            charactersPerLine = 19,
        });
    }

    static Subline Line(Component column)
    {
        var line = column.AddArea("Step", StepsWidth - 20, 30);
        // The mark spans 2 to 24, so the text's left margin of 32 leaves 8 between them.
        var mark = line.AddIcon(null, 22).CenteredAt(Anchor.Left, 13);
        return line.Entity.Add(new Subline
        {
            image = mark,
            done = mark.AddIcon(Icons.Tick, 26).Entity,
            fail = mark.AddIcon(Icons.Cross, 20).Entity,
            text = line.AddText(size: Texts.Smallest).Sized(0, 30).Stretched(new(Left: 32)).Aligned(Anchor.Left),
        });
    }
}

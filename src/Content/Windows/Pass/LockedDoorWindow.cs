/*
 * Builds the window for a closed door: a lock and key, four labels that start empty and belong to
 * ClosedDoorMenu, and a button that goes back.
 */
namespace Wishnook.Content.Windows;

public static class LockedDoorWindow
{
    public static void AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Locked door", "Doors/title", Palette.Lilac, width: 560);
        var body = frame.Body;
        body.Spacing = 10;
        var picture = body.AddArea("Picture", 200, 150);
        picture.AddImage(Faces.Glow, 280, 240);
        picture.AddIcon(Icons.Lock, 140).CenteredAt(Anchor.Center, -16);
        picture.AddIcon(Icons.Key, 92).CenteredAt(Anchor.Center, 66, -28).Playing(Motions.Bob);

        // The labels join the column as the initializer runs, so the order of these fields is
        // their order on screen.
        var menu = frame.Holding(new ClosedDoorMenu
        {
            lblDescr = body.AddText("", 26, frame.InnerWidth),
            lblLine1 = body.AddText("", 26, frame.InnerWidth),
            lblLine2 = body.AddText("", 60).Outlined(Tones.Score),
            lblLine3 = body.AddText("", 26, frame.InnerWidth),
        });
        menu.lblLine2.AddIcon(Icons.Heart, 62).CenteredAt(Anchor.Right, 40);
        // Has no height, but as one more child it brings a second spacing of 10 before the button.
        body.AddArea("Gap", 0, 0);
        body.AddButton("Doors/ok", Tones.Go).OnClick(menu.GoBack);
    }
}

/*
 * Builds the window that presents a new room; the door's picture and the room's name start empty,
 * and NewRoomMenu holds both.
 */
namespace Wishnook.Content.Windows;

public static class NewRoomWindow
{
    public static void AddTo(HouseScene house, DoorsManager doors)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "New room", "NewRoom/title", Palette.Leaf, width: 560);
        var door = frame.Body.AddPrize(null, 200);
        door.AddIcon(Icons.Key, 96).CenteredAt(Anchor.BottomRight, -20, 40).Playing(Motions.Pulse);
        var name = frame.Body.AddTerm("", 38).Outlined(Palette.Leaf).Sized(frame.InnerWidth, 50);
        frame.Body.AddTerm("NewRoom/text", width: frame.InnerWidth);
        var menu = frame.Root.Add(new NewRoomMenu { icon = door, roomName = name.Require<LocalizedText>(), doors = doors });
        frame.Body.AddButton("NewRoom/ok", Tones.Go).Named("OK").OnClick(menu.SeeRoom);
        // Bound here instead of through Holding, so that the cross runs the menu's own Close and
        // not a plain GoBack.
        frame.Close.Clicked += menu.Close;
    }
}

namespace Wishnook.Game.Menus;

/// <summary>Announces the rooms that have opened, one to a showing.</summary>
public sealed class NewRoomMenu : Menu
{
    public Image icon = null!;
    public LocalizedText roomName = null!;
    public DoorsManager? doors;

    readonly List<RoomData> roomDatas = [];

    /// <param name="seen">Runs when the room has been on show, so that what remembers the announcement is written only then.</param>
    public void SetReward(KeyReward kr, Action? seen = null)
    {
        if (!roomDatas.Exists(room => room.roomKey == kr.roomKey))
            roomDatas.Add(new(kr.image, kr.roomKey, seen));
    }

    public override void Show()
    {
        if (roomDatas is [var room, ..])
            (icon.Sprite, roomName.Term) = (room.newRoomSprite, room.roomKey);
        base.Show();
    }

    public override void Seen()
    {
        if (roomDatas is [var room, ..])
            room.seen?.Invoke();
    }

    /// <summary>Closes, and points the player to the door of the room that it showed.</summary>
    public void SeeRoom()
    {
        if (roomDatas is [var room, ..])
            doors?.PointTo(room.roomKey);
        Close();
    }

    public void Close()
    {
        if (roomDatas.Count > 0)
            roomDatas.RemoveAt(0);
        // The menu stack queues a window only once, however many rooms asked for it.
        if (roomDatas.Count > 0)
            UIManager.Instance.Schedule<NewRoomMenu>();
        GoBack();
    }

    sealed record RoomData(Sprite? newRoomSprite, string roomKey, Action? seen);
}

namespace Wishnook.Content.Scenes;

public static class Retention
{
    /// <summary>Counts the days on every arrival, and on coming back to a game that was left open.</summary>
    public static void AddTo(HouseScene house)
    {
        var controller = house.Controller;
        house.Manager<ScheduleManager>().ScheduleNextFrame(controller, GameController.TrackRetantion);
        house.Realtime.OnApplicationFocusEvent += _ => GameController.TrackRetantion();
    }
}

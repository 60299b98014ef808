namespace Wishnook.Game.House;

/// <summary>Has a locked door name the level by which its key comes, in place of the missing score.</summary>
public class DoorDescriptionProvider : Component
{
    public virtual void GetDescription(DoorsManager.DoorSettings door, ref string message1, ref string message2)
    {
        var level = GameController.Instance.Progression.GetLevelOfScore(door.reward!.score, out _);
        message1 = Translations.Get(door.door.closedDescrKey).Replace(DoorsManager.Marker, "\n").Replace("{0}", $"{level + 1}");
        message2 = "";
        Log.Error($"[Key] Description provider {message1}");
    }
}

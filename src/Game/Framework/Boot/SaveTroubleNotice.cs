using Wishnook.Engine.Storage;

namespace Wishnook.Game.Framework;

/// <summary>Tells the player of a damaged save for a while, and of one that cannot be written for as long as that lasts.</summary>
public sealed class SaveTroubleNotice : Component
{
    const float SecondsShown = 15;

    public Entity panel = null!;
    public LocalizedText message = null!;

    SaveTrouble told;
    float hideAt;

    protected override void OnCreate() => Entity.KeepAcrossScenes();

    protected override void Update()
    {
        if (Prefs.Trouble != told)
            Tell(told = Prefs.Trouble);
        panel.ActiveSelf = told == SaveTrouble.CannotWrite || Time.Unscaled < hideAt;
    }

    void Tell(SaveTrouble trouble)
    {
        if (trouble == SaveTrouble.None)
            return;
        message.Term = trouble switch
        {
            SaveTrouble.RestoredFromBackup => "Save/restored",
            SaveTrouble.StartedAfresh => "Save/lost",
            _ => "Save/cannot_write",
        };
        hideAt = trouble == SaveTrouble.CannotWrite ? 0 : Time.Unscaled + SecondsShown;
        Log.Warning($"Told the player of trouble with the save: {trouble}");
    }
}

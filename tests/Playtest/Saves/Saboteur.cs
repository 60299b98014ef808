namespace Wishnook.Playtest.Saves;

/// <summary>Rides in the real executable and breaks it a few seconds into play, after leaving a mark in the save.</summary>
sealed class Saboteur
{
    public const string Mark = "Saboteur/was_here";

    const float SecondsOfPlay = 3;

    float played;
    bool done;

    public void AfterDrawing()
    {
        if (done || GameStateManager.IsLoading || SceneDirector.ActiveIndex == SceneIndex.Boot)
            return;
        played += Drawing.Last.Seconds;
        if (played < SecondsOfPlay)
            return;
        done = true;
        Prefs.SetInt(Mark, 1);
        // The game guards each of its parts, so that a fault there is logged and play goes on; a scene that cannot be built leaves nothing to play.
        SceneDirector.Load(new SceneRecipe("Sabotaged", () => throw new InvalidOperationException("The saboteur struck.")));
    }
}

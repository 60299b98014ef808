namespace Wishnook.Game.Framework;

/// <summary>The base of the game's windows.</summary>
public class Menu : View
{
    protected readonly UiSoundWindowComponent uiSoundWindowComponent = new();

    /// <summary>What a close button calls.</summary>
    public void GoBack() => UIManager.Instance.GoBack();
}

namespace Wishnook.Game.Framework;

/// <summary>The base of the game's windows.</summary>
public class Menu : View
{
    protected readonly UiSoundWindowComponent uiSoundWindowComponent = new();

    /// <summary>What a close button calls.</summary>
    public virtual void GoBack() => UIManager.Instance.GoBack();

    /// <summary>For a close that comes late, when another window may have taken this one's place.</summary>
    protected void CloseIfCurrent()
    {
        if (UIManager.Existing?.CurrentView == this)
            GoBack();
    }
}

namespace Wishnook.Game.Framework;

/// <summary>Raises a channel when the application is paused or loses focus.</summary>
public sealed class AppPauseDetector : Component
{
    public AbstractGameEvent m_PauseEvent = null!;

    public bool IsPaused { get; private set; }

    protected override void OnFocusChanged(bool focused) => OnPauseChanged(!focused);

    protected override void OnPauseChanged(bool paused)
    {
        IsPaused = paused;
        if (paused)
            m_PauseEvent.Raise();
    }
}

namespace Wishnook.Content.Windows;

/// <summary>Times the opening and closing of the settings and languages windows. Their frames pop by themselves.</summary>
static class PanelStates
{
    const string Opened = "Opened", Closed = "Closed";

    /// <summary>The developer panel's self-tests press a control 0.1 s after opening the window.</summary>
    const float Seconds = 0.05f;

    static readonly AnimatorGraph graph = new AnimatorGraph()
        .State("Hide")
        .State("Idle")
        .State("Open", new AnimationClip("Open", Seconds).Event(1, Opened))
        .State("Close", new AnimationClip("Close", Seconds).Event(1, Closed));

    public static void Connect(AnimatedPanelMenu menu, WindowFrame frame)
    {
        (menu.blackoutImage, menu.closeWindowButton) = (frame.Backdrop, frame.Close);
        menu.settingsWindowAnimator = frame.Root.Add(new Animator { Graph = graph, UnscaledTime = true });
        menu.settingsWindowAnimator.EventFired += fired =>
        {
            if (fired.Text == Opened)
                menu.OnOpenPanelProcessComplete();
            else
                menu.OnClosePanelProcessComplete();
        };
    }
}

namespace Wishnook.Playtest.Visits;

/// <summary>The windows of the scenes that a session passes through, as "Scene/Window", and those that were on the screen.</summary>
sealed class WindowCensus
{
    List<(View Window, string Name)> present = [];

    public HashSet<string> Built { get; } = [];
    public HashSet<string> Opened { get; } = [];

    public void Follow(PlaySession game)
    {
        CountWindows();
        SceneDirector.Loaded += CountWindows;
        game.Host.Stepped += NoteOpenWindows;
    }

    void CountWindows()
    {
        var windows = UIManager.Existing?.m_Root.GetAllInChildren<View>(includeInactive: true) ?? [];
        present = windows.ConvertAll(window => (window, $"{SceneDirector.ActiveName}/{window.Entity.Name}"));
        Built.UnionWith(present.Select(entry => entry.Name));
    }

    void NoteOpenWindows() => Opened.UnionWith(present.Where(entry => entry.Window.IsActive).Select(entry => entry.Name));
}

namespace Jorn.Core;

/// <summary>A scene's windows: the current one, the history to go back through, and a queue of those waiting for a free screen.</summary>
public sealed class UIManager : AbstractSingleton<UIManager>
{
    /// <summary>Every view is somewhere under it.</summary>
    public Entity m_Root = null!;

    public TransitionCondition enterMenuCondition = null!;
    public TransitionCondition exitMenuCondition = null!;

    readonly List<View> m_Views = [];
    readonly List<View> m_ScheduledViews = [];
    readonly Stack<View> m_History = [];
    View? m_CurrentView, m_SeenView;

    public event Action<View>? OnVewShown, OnVewHidden;
    public event Action? OnAllHidden;

    public View? CurrentView => m_CurrentView.IfAlive();
    public bool IsShowingSomething => CurrentView is not null;

    /// <summary>Falls back on the first view of the class when none has that id.</summary>
    public T? GetView<T>(string? id = null) where T : View => Find<T>(id) ?? Find<T>(null);

    public T? Show<T>(bool keepInHistory = true, string? id = null) where T : View => ShowFound(Find<T>(id), keepInHistory, overlay: false);

    /// <summary>Leaves the current view visible.</summary>
    public T? ShowOverlay<T>(bool keepInHistory = true, string? id = null) where T : View =>
        ShowFound(Find<T>(id), keepInHistory, overlay: true);

    /// <summary>Shows the view as soon as nothing else is shown and the scene can be seen.</summary>
    /// <remarks>A view that is due while the scene is being left goes with it, unseen: whoever asked for it asks again.</remarks>
    public void Schedule<T>(bool keepInHistory = true, string? id = null) where T : View
    {
        if (Find<T>(id) is not { } view)
            return;
        if (!IsShowingSomething && UnaskedWindows.HasArrived)
            Show(view, keepInHistory);
        else if (!m_ScheduledViews.Contains(view))
            m_ScheduledViews.Add(view);
    }

    public void Hide<T>(string? id = null) where T : View
    {
        if (Find<T>(id) is { } view)
            Hide(view);
    }

    public void Show(View view, bool keepInHistory = true, bool overlay = false, bool pop = false)
    {
        if (CurrentView is { } current)
        {
            if (keepInHistory)
                m_History.Push(current);
            if (!overlay)
                Conceal(current);
        }

        m_SeenView = null;
        if (pop)
            view.ReShow();
        else
            view.Show();
        m_CurrentView = view;
        RequestMenuState(true);
        OnVewShown?.Invoke(view);
    }

    public void Hide(View view)
    {
        if (view == CurrentView)
            GoBack();
        else
            Conceal(view);
    }

    public void GoBack()
    {
        if (m_History.TryPop(out var previous))
            Show(previous, keepInHistory: false);
        else if (CurrentView is { } current)
            CloseLast(current);
    }

    // What waited for the loading screen to go, or for a window that closed while it was up.
    protected override void Update()
    {
        if (m_ScheduledViews.Count > 0 && !IsShowingSomething && UnaskedWindows.HasArrived)
            ShowNextScheduled();
    }

    // A view shown and hidden again within one frame, or behind the loading screen, was never seen.
    protected override void LateUpdate()
    {
        if (CurrentView is { } view && view != m_SeenView && UnaskedWindows.SceneIsOnShow)
            (m_SeenView = view).Seen();
    }

    protected override void Initialize()
    {
        m_Root?.GetAllInChildren(m_Views, includeInactive: true);
        foreach (var view in m_Views)
            view.Initialize();
        m_History.Clear();
    }

    // The conditions outlive the scene: a request left standing would pause the next one.
    protected override void OnDestroy()
    {
        enterMenuCondition?.SetState(false);
        exitMenuCondition?.SetState(false);
    }

    T? Find<T>(string? id) where T : View =>
        m_Views.OfType<T>().FirstOrDefault(view => view.IsAlive() && (string.IsNullOrEmpty(id) || view.viewID == id));

    T? ShowFound<T>(T? view, bool keepInHistory, bool overlay) where T : View
    {
        if (view is not null)
            Show(view, keepInHistory, overlay);
        return view;
    }

    void CloseLast(View view)
    {
        Conceal(view);
        m_CurrentView = null;
        if (m_ScheduledViews.Count > 0 && UnaskedWindows.HasArrived)
        {
            ShowNextScheduled();
            return;
        }

        RequestMenuState(false);
        OnAllHidden?.Invoke();
    }

    void ShowNextScheduled()
    {
        var next = m_ScheduledViews[0];
        m_ScheduledViews.RemoveAt(0);
        Show(next);
    }

    void Conceal(View view)
    {
        view.Hide();
        OnVewHidden?.Invoke(view);
    }

    void RequestMenuState(bool open)
    {
        enterMenuCondition.SetState(open);
        exitMenuCondition.SetState(!open);
    }
}

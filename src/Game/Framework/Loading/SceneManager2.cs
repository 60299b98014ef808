namespace Jorn.Core;

/// <summary>The loading screen, and the only way the game changes scenes. Its bar follows the load, but never too fast.</summary>
public sealed class SceneManager2 : AbstractSingleton<SceneManager2>
{
    const float UsualMinTime = 3;

    // One hitch must not make the bar jump.
    const float LongestFrame = 0.2f;

    // The bar closes this share of its gap each frame, and aims beyond the end so that it gets there.
    const float Ease = 0.01f;
    const float Overshoot = 1.2f;

    public Entity panel = null!;
    public MaskProgressbar progressBar = null!;
    public Label lblLoading = null!;
    public Label lblPercents = null!;
    public Label lblversion = null!;

    /// <summary>When false, the new scene hides the panel once it is ready.</summary>
    public bool autoOffPanel = true;

    public TransitionCondition? loadingCondition;
    public TransitionCondition? loadedCondition;

    /// <summary>Raised when a load fails, so that the game leaves its loading state for the scene that stays open.</summary>
    public TransitionCondition? gameLoadedCondition;

    float progress, loadingTimer, loadingTime, startProgress, endProgress;
    Func<float>? provider;
    Func<bool>? allowActivation;
    Action? onFinish;
    bool done = true;
    bool allow, held;
    SceneLoad? asyncOp;

    public float visibleProgress => Num.Blend(startProgress, endProgress, progress);
    public bool IsLoading => panel.ActiveSelf;

    public void LoadScene(int ind, Action? onLoaded = null, float minTime = UsualMinTime, float startProgress = 0, float endProgress = 1) =>
        Follow(SceneDirector.Load(ind), onLoaded, minTime, minTime, startProgress, endProgress);

    public void LoadScene(
        string name, Action? onLoaded = null, float minTime = UsualMinTime, float startProgress = 0, float endProgress = 1) =>
        Follow(SceneDirector.Load(name), onLoaded, minTime, minTime, startProgress, endProgress);

    /// <summary>Fetches the scene over the first half of the bar, and loads it over the rest.</summary>
    public void LoadScene(AssetReference scene, Action? onLoaded = null, float minTime = UsualMinTime, float start = 0, float end = 1)
    {
        asyncOp = null;
        SimulateLoading(start, (start + end) / 2, minTime / 2, () => 0, null, () => false);
        scene.Load<SceneRecipe>(recipe =>
        {
            if (recipe is null)
                Abandon();
            else
                Follow(SceneDirector.Load(recipe), onLoaded, MathF.Max(minTime - loadingTimer, 1), minTime, visibleProgress, end);
        });
    }

    /// <summary>For a scene whose content takes a few more frames: the panel stays until <see cref="ReleasePanel"/>.</summary>
    public void HoldPanel() => held = true;

    public void ReleasePanel() => panel.ActiveSelf = held = false;

    public void SimulateLoading(
        float startProgress, float endProgress, float time, Func<float>? provider, Action? onFinish, Func<bool>? allowActivation)
    {
        panel.ActiveSelf = true;
        progress = loadingTimer = 0;
        loadingTime = time;
        (this.startProgress, this.endProgress) = (startProgress, endProgress);
        (this.provider, this.onFinish, this.allowActivation) = (provider, onFinish, allowActivation);
        done = allow = held = false;
        SetConditions(loading: true);
        ShowProgress();
    }

    protected override void OnStart()
    {
        if (Existing != this)
            return;
        lblversion.Text = App.Version;
        Translate();
        Translations.Changed += Translate;
        Entity.KeepAcrossScenes();
        SceneDirector.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Translations.Changed -= Translate;
        SceneDirector.Loaded -= OnSceneLoaded;
    }

    protected override void Update()
    {
        if (done || !IsLoading)
            return;
        allow |= allowActivation?.Invoke() == true;
        if (progress >= 1 && (allow || allowActivation is null))
        {
            Activate();
            return;
        }

        loadingTimer += MathF.Min(Time.UnscaledDelta, LongestFrame);
        progress = NextProgress();
        ShowProgress();
    }

    void Translate() => lblLoading.Text = Translations.Get("UI/loading");

    void Follow(SceneLoad load, Action? onLoaded, float time, float minTime, float start, float end)
    {
        asyncOp = load;
        load.AllowActivation = false;
        SimulateLoading(start, end, time, () => load.Progress, onLoaded, IsReady);

        bool IsReady() => loadingTimer >= minTime && load.Progress >= SceneLoad.ReadyProgress;
    }

    float NextProgress()
    {
        if (allow)
            return Num.Clamp01(progress + (Overshoot - progress) * Ease);
        if (provider is not null)
        {
            var target = loadingTime <= 0 ? provider() : MathF.Min(provider(), loadingTimer / loadingTime);
            return progress + (target + Ease - progress) * Ease;
        }

        if (loadingTime > 0)
            return loadingTimer / loadingTime;
        // With nothing to go by, creep ever more slowly.
        return progress + Num.Clamp01(1 / (loadingTimer * 100 / (1 - loadingTime) + 2000)) * (1 - progress);
    }

    void ShowProgress()
    {
        progressBar.SetValue(visibleProgress);
        lblPercents.Text = $"{(int)(visibleProgress * 100.5f)}%";
    }

    void Activate()
    {
        done = true;
        if (asyncOp is not null)
            asyncOp.AllowActivation = true;
        else
            Finish();
    }

    void OnSceneLoaded()
    {
        asyncOp = null;
        if (autoOffPanel && !held)
            panel.ActiveSelf = false;
        SetConditions(loading: false);
        Finish();
    }

    void Finish()
    {
        var callback = onFinish;
        onFinish = null;
        callback?.Invoke();
    }

    void Abandon()
    {
        Log.Error("The scene could not be loaded.");
        done = true;
        panel.ActiveSelf = false;
        loadingCondition?.SetState(false);
        gameLoadedCondition?.SetState(true);
    }

    void SetConditions(bool loading)
    {
        loadingCondition?.SetState(loading);
        loadedCondition?.SetState(!loading);
    }
}

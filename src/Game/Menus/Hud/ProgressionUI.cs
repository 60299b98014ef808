using System.Globalization;

namespace Wishnook.Game.Menus;

/// <summary>The level ring: it fills with the score inside the level, and all the way round when a level is reached.</summary>
public sealed partial class ProgressionUI : Component
{
    const float CURCLE_DEGREES = 360;

    /// <summary>Differs from any real progress, so that the next frame pushes the real one.</summary>
    const float NoProgress = -0.01f;

    public Progressbar progressbar = null!;
    public Image _petIcon = null!, _fullEmountImage = null!, _arrowImage = null!;
    public Label progressLevelText = null!;

    /// <summary>The gaps at the ring's two ends, in degrees.</summary>
    public float startCircleRadOffset = 10, endCircleRadOffset = 10;

    public string max_loc_key = "ui/level_max";

    /// <summary>Set by the owner, before <see cref="Init"/>.</summary>
    public Progression? progression;

    /// <summary>The ring does not follow the score, which is still flying in.</summary>
    public bool pause;

    int currentLevelScore, nextLevelScore, lastLevelSteps;
    float prevProgress;
    bool isLevelMax;

    /// <summary>The ring has filled; carries the new level.</summary>
    public event Action<int>? onTargetReached;

    public Progressbar Progressbar => progressbar;
    public int prevLevel { get; private set; }

    Progression Source => progression!;
    float Progress => Source.GetRelativeProgress(startCircleRadOffset / CURCLE_DEGREES, 1 - endCircleRadOffset / CURCLE_DEGREES);

    public void Init()
    {
        progressbar.onFullFill += OnFullFill;
        progressbar.SetValue(prevProgress = Progress, instant: true);
        ReadThresholds();
        _fullEmountImage.Entity.ActiveSelf = false;
        Translations.Changed += UpdateLevelText;
        lastLevelSteps = Source.GetLevelScore(Source.LevelMax) - Source.GetLevelScore(Source.LevelMax - 1);
        LayOutLines();
        ColorLines(Source.Score - currentLevelScore);
        RefreshLevel();
        UpdateLevelText();
    }

    public void UpdateLevelText() =>
        progressLevelText.Text = Source.Level >= Source.LevelMax ? Translations.Get(max_loc_key) : (Source.Level + 1).ToString(CultureInfo.InvariantCulture);

    public void ShowFullfilled()
    {
        _fullEmountImage.Entity.ActiveSelf = true;
        _arrowImage.Entity.ActiveSelf = false;
    }

    public void HideFullfilled()
    {
        _fullEmountImage.Entity.ActiveSelf = false;
        _arrowImage.Entity.ActiveSelf = true;
    }

    protected override void Update()
    {
        if (progression is null || pause || isLevelMax)
            return;
        ColorLines(progression.Score - progression.CurrentLevelScore);
        if (progression.Level > prevLevel)
        {
            ReadThresholds();
            progressbar.SetValue(1);
        }
        else if (Progress != prevProgress)
        {
            progressbar.SetValue(prevProgress = Progress);
        }
    }

    protected override void OnDestroy() => Translations.Changed -= UpdateLevelText;

    void ReadThresholds() => (currentLevelScore, nextLevelScore) = (Source.CurrentLevelScore, Source.NextLevelScore);

    void OnFullFill()
    {
        progressbar.SetValue(0, instant: true);
        prevProgress = NoProgress;
        LayOutLines();
        ColorLines(0);
        RefreshLevel();
        onTargetReached?.Invoke(prevLevel);
    }

    void RefreshLevel()
    {
        prevLevel = Source.Level;
        isLevelMax = prevLevel >= Source.LevelMax;
        _petIcon.Entity.ActiveSelf = true;
        if (!isLevelMax)
            return;
        progressbar.SetValue(1, instant: true);
        Events<GameEvents>.Invoke<int>(GameEvents.OnMaxLevelReached, Source.LevelMax);
    }
}

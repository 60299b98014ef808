/*
 * Draws the steps taken toward the no-ads period and plays each new one. Initialize must come
 * before Show, since it sets the spacing and creates the icons that ShowProgress uses. A click on
 * the ad button has the system count the step, then AnimateStep moves the bar and lights the icon,
 * and FinishStep frees the close button and leaves once the period is on.
 */
namespace Wishnook.Game.Ads;

/// <summary>Shows the steps toward the no-ads period, and takes the payment for each.</summary>
public sealed class NoAdsAdRewardMenu : Menu
{
    const float PauseAfterStep = 1;

    public AdButton watchAdButton = null!;
    public Button closeButton = null!;
    public Slider progressSlider = null!;
    public UiRect iconsParent = null!;

    /// <summary>Children of <see cref="iconsParent"/> that mark the bar's ends.</summary>
    public UiRect sliderStart = null!, sliderEnd = null!;

    public NoAdsAdRewardProgressStepIcon stepIconPrefab = null!;
    public NoAdsAdRewardProgressEndIcon endIconPrefab = null!;
    public float progressSliderDuration = 1;
    public Label windowDescriptionText = null!;
    public string windowDescriptionKey = "UI/no_ads_window_description";

    NoAdsAdRewardSystem noAdsRewardSystem = null!;
    NoAdsAdRewardProgressIcon[] icons = [];
    float progressSliderStep;
    Tween? progressSliderAnimTween;

    static int StepsTaken => NoAdsAdRewardSystem.NeededWatchAdForEnableNoAdsCount;

    public void Initialize(NoAdsAdRewardSystem system)
    {
        noAdsRewardSystem = system;
        var last = system.NeededWatchAdForEnableNoAdsCountMax - 1;
        // A target of 5 gives gaps of 0.25 and icons at 0, 0.25, 0.5, 0.75 and 1. The system keeps
        // the target at 2 or more, so this never divides by zero.
        progressSliderStep = 1f / last;
        progressSlider.Max = 1;
        icons = [.. Enumerable.Range(0, last + 1).Select(index => CreateIcon(index, isLast: index == last))];
        watchAdButton.OnClick += OnShowAdButton;
        closeButton.Clicked += OnCloseButton;
    }

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        ShowProgress(StepsTaken);
        windowDescriptionText.Text = Translations.Get(windowDescriptionKey, noAdsRewardSystem.TimerWorkHours).Replace("%%", $"{noAdsRewardSystem.TimerWorkHours}");
        closeButton.Interactable = true;
        OfferNextStep();
    }

    /// <summary>
    /// A stopped sequence doesn't reach FinishStep, so the close button stays locked until Show
    /// frees it again.
    /// </summary>
    protected override void OnDisable() => progressSliderAnimTween?.Kill();

    NoAdsAdRewardProgressIcon CreateIcon(int index, bool isLast)
    {
        NoAdsAdRewardProgressIcon icon = isLast
            ? endIconPrefab.Instantiate(iconsParent.Entity, last => last.SetHours(noAdsRewardSystem.TimerWorkHours))
            : stepIconPrefab.Instantiate(iconsParent.Entity);
        var (start, end) = (sliderStart.Entity.LocalPosition, sliderEnd.Entity.LocalPosition);
        icon.Entity.LocalPosition = Vector3.Lerp(start, end, index * progressSliderStep);
        icon.SetNumber(index + 1);
        return icon;
    }

    // Once the target is reached the button goes, so that nothing more can be paid.
    void OfferNextStep() => watchAdButton.Entity.ActiveSelf = !noAdsRewardSystem.NeedActivateNoAds;

    void ShowProgress(int steps)
    {
        // The first icon sits at the bar's start, so three steps of five fill it to 0.5, not 0.6.
        progressSlider.Value = progressSliderStep * (steps - 1);
        for (var i = 0; i < icons.Length; i++)
        {
            if (i < steps)
                icons[i].SetActivate(immediately: true);
            else
                icons[i].SetDeactivate();
        }
    }

    void OnCloseButton()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        GoBack();
    }

    void OnShowAdButton()
    {
        Log.Error("[AB] OnShowAdButton");
        if (noAdsRewardSystem.NeedActivateNoAds)
            return;
        // Locked until FinishStep, so that the player can't leave through it in the middle of the
        // animation.
        closeButton.Interactable = false;
        uiSoundWindowComponent.ButtonTapSoundPlay();
        if (watchAdButton.LastButtonType == AdButton.ButtonType.Ticket)
            noAdsRewardSystem.IncreaseAdWatchCountWTickets();
        else
            noAdsRewardSystem.IncreaseAdWatchCountWAds();
        OfferNextStep();
        // The count has already risen here, so the new step's index is one less. The floor keeps
        // the index valid should the count be back at 0.
        AnimateStep(Math.Max(StepsTaken - 1, 0));
    }

    void AnimateStep(int index)
    {
        // The step before may still be playing, and must not close the window under this one.
        progressSliderAnimTween?.Kill();
        // Draws the state before the new step, from which the bar then moves. For the third step
        // of five the index is 2: two icons are lit, the bar goes from 0.25 to 0.5, and then the
        // third icon lights.
        ShowProgress(index);
        // The first step lies at the bar's start, so there is no stretch to animate.
        var barSeconds = index > 0 ? progressSliderDuration : 0;
        progressSliderAnimTween = Tween.Sequence(this)
            .Append(Tween.Value(this, progressSlider.Value, progressSliderStep * index, barSeconds, value => progressSlider.Value = value))
            .AppendCall(() => icons[index].SetActivate(immediately: false))
            .AppendPause(PauseAfterStep)
            .Unscaled()
            .OnComplete(FinishStep);
    }

    void FinishStep()
    {
        closeButton.Interactable = true;
        // Still true after the last step, because the count stays at the target while the period
        // runs.
        if (noAdsRewardSystem.NeedActivateNoAds)
            CloseIfCurrent();
    }
}

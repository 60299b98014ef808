/*
 * Places and eases the scroll offset, and derives from it the mix of birds and rain, the drift of
 * the shower and which marks are visible. Show positions the view and starts both loops silent;
 * Update then calls UpdateScenery and Scroll each frame, hidden or not. A wanted offset waits in
 * targetContentPos until Scroll has eased to it, but while trackProgress is on Scroll replaces it
 * each frame from showScore. Hide alone keeps the position for the next Show, whereas Close sets
 * wasClosed so that the view is placed afresh.
 */
using System.Globalization;

namespace Wishnook.Game.Economy;

// The window: where the track is scrolled to, its hints and its weather.
public sealed partial class Orvelle
{
    const string FirstTimeKey = "OpenOrvelleFirstTime";
    const float HintSeconds = 3;
    const float ScrollEasing = 10, ScrolledWithin = 5, VisibleMargin = 100;

    /// <summary>The sunny stretch before the track, past which the first visit starts and the birds give way to rain.</summary>
    const float HomeStretch = 300;

    /// <summary>The shower drifts in from the right over this much scrolling.</summary>
    const float RainApproach = 1500;

    public Entity panel = null!;
    public ScrollView scroll = null!;
    public UiRect youAreHere = null!, rainEffect = null!;
    public Label lblScore = null!;
    public AudioClip birds = null!, rain = null!;

    Voice? birdsVoice, rainVoice;
    float? targetContentPos;
    /// <summary>
    /// Starts well away from any real offset, so the first UpdateVisibility is not skipped at
    /// offset 0.
    /// </summary>
    float prevContentPos = -10;
    /// <summary>
    /// No score rounds to -1, so the first MoveMarker writes the label even for 0.
    /// </summary>
    int labelledScore = -1;
    bool wasClosed = true, levelUp, _analyticsOnShow;
    Guid switchOffGuid;

    /// <summary>The view follows the shown score, and cannot be scrolled.</summary>
    bool trackProgress { get => !scroll.Enabled; set => scroll.Enabled = !value; }

    public override void Show()
    {
        panel.ActiveSelf = true;
        if (wasClosed)
            ScrollAtOnce(TakeFirstVisit() ? HomeStretch : ContentPos((int)showScore));
        wasClosed = false;
        if (!levelUp)
            SoundManager.Instance.PlayUiSound(AudioClipID.profile_open);
        birdsVoice ??= Mixer.Play(birds, volume: 0, loop: true);
        rainVoice ??= Mixer.Play(rain, volume: 0, loop: true);
        // Gives the new voices their volumes at once, from the offset just set; they were started
        // at 0.
        UpdateScenery();
        if (_analyticsOnShow)
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "meta_activities", "orvelle_open");
        _analyticsOnShow = false;
    }

    public override void Hide()
    {
        panel.ActiveSelf = false;
        StopAmbience();
    }

    public void Close()
    {
        levelUp = false;
        wasClosed = true;
        GoBack();
    }

    public static void ShowWardrobe() => UIManager.Instance.Show<Menu>(id: "WardrobeMenu");

    public static void TriggerInterstitial() => Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_exit_orvelle");

    public void SetAnalyticsOnShow() => _analyticsOnShow = true;

    /// <summary>
    /// Must come before Show to matter: it silences the opening sound and keeps the first visit
    /// unspent. It holds until Close.
    /// </summary>
    public void LevelUp() => levelUp = true;

    public void FocusOnReward(Reward? reward, bool instant)
    {
        if (GetMark(reward?.id) is not { } mark)
            return;
        if (instant)
            ScrollAtOnce(ContentPos(mark.score));
        else
            targetContentPos = ContentPos(mark.score);
    }

    /// <summary>Scrolls to the next gift, or to the last when all are reached. False when the track has none.</summary>
    public bool ShowNearestGift()
    {
        // Relies on marks standing in ascending score, so the first match is the nearest. A gift
        // exactly at the player's score counts as passed.
        var gift = marks.Find(mark => mark is GiftMark && mark.score > score) ?? marks.FindLast(mark => mark is GiftMark);
        FocusOnReward(gift?.reward, instant: true);
        return gift is not null;
    }

    bool TakeFirstVisit()
    {
        // During a level-up this returns before the flag is written, so the first visit is still
        // to come when the player opens the window normally.
        if (levelUp || Prefs.GetInt(FirstTimeKey, 1) != 1)
            return false;
        Prefs.SetInt(FirstTimeKey, 0);
        return true;
    }

    float AlongContent(int score) => Bar.AnchoredPosition.X + GetBarPos(score) * Bar.Width;

    /// <summary>The scroll offset that brings a score as near to the middle as it can get.</summary>
    float ContentPos(int score) => Math.Clamp(AlongContent(score) - scroll.Viewport.Width / 2, 0, scroll.MaxOffset);

    /// <summary>
    /// Dropping the target keeps Scroll from easing back to an older goal, and visibility is
    /// refreshed here rather than a frame later.
    /// </summary>
    void ScrollAtOnce(float offset)
    {
        scroll.StopMovement();
        scroll.Offset = offset;
        targetContentPos = null;
        UpdateVisibility();
    }

    void Scroll()
    {
        if (trackProgress)
            targetContentPos = ContentPos((int)showScore);
        if (targetContentPos is not { } target)
            return;
        scroll.Offset = Num.Blend(scroll.Offset, target, ScrollEasing * Time.UnscaledDelta);
        // The last few units are left unscrolled, as easing would take ever smaller steps. While
        // trackProgress is on, the target returns next frame.
        if (MathF.Abs(scroll.Offset - target) < ScrolledWithin)
            targetContentPos = null;
    }

    void UpdateScenery()
    {
        // The two volumes add up to 1 or are both 0. At offset 150 wetness is 0.5, so birds and
        // rain are equally loud; from 300 on only rain is heard.
        var (wetness, volume) = (Num.Clamp01(scroll.Offset / HomeStretch), SoundManager.Instance.SoundVolume < 1 ? 0 : 1);
        birdsVoice?.Volume = volume * (1 - wetness);
        rainVoice?.Volume = volume * wetness;
        rainEffect.AnchoredPosition = rainEffect.AnchoredPosition with { X = Math.Clamp(RainApproach - scroll.Offset, 0, RainApproach) };
        UpdateVisibility();
    }

    void StopAmbience()
    {
        birdsVoice?.Stop();
        rainVoice?.Stop();
        // Cleared so that the next Show starts new loops, and UpdateScenery skips them in the
        // meantime.
        birdsVoice = rainVoice = null;
    }

    void UpdateVisibility()
    {
        // prevContentPos moves only when the marks are really updated, so slow scrolling adds up
        // until it passes 1 instead of being ignored for good.
        if (MathF.Abs(scroll.Offset - prevContentPos) < 1)
            return;
        prevContentPos = scroll.Offset;
        foreach (var mark in marks)
        {
            var x = AlongContent(mark.score) - prevContentPos;
            // With a viewport 800 wide, marks from -100 to 900 count as visible, so they are
            // switched before they reach the edge.
            mark.UpdateVisibility(x >= -VisibleMargin && x <= scroll.Viewport.Width + VisibleMargin);
        }
    }

    void MoveMarker()
    {
        youAreHere.Entity.ActiveSelf = score > 0 && score < maxScore;
        youAreHere.AnchoredPosition = youAreHere.AnchoredPosition with { X = GetBarPos(showScore) * Bar.Width };
        // The left side is read before the assignment inside the comparison, so this tests old
        // against new and stores the new. 41.5 shows as 42, and text is built only when the number
        // changes.
        if (labelledScore != (labelledScore = (int)(showScore + 0.5f)))
            lblScore.Text = labelledScore.ToString(CultureInfo.InvariantCulture);
    }

    void ToggleHint(OrvelleMark tapped)
    {
        // Otherwise the timer of an earlier tap could hide a hint that has just been shown again.
        ScheduleManager.Instance.UnSchedule(switchOffGuid);
        // Read before the loop, which changes the very state it asks about.
        var show = !tapped.IsHintShowing();
        foreach (var mark in marks)
            mark.SetHintState(show && mark == tapped);
        if (!show)
            return;
        SoundManager.Instance.PlayUiSound(AudioClipID.tooltip_appear_orvelle);
        switchOffGuid = ScheduleManager.Instance.Schedule(this, HintSeconds, () => tapped.SetHintState(false), useUnscaledTime: true);
    }
}

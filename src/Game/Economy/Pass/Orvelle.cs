/*
 * Builds one mark per database point, then moves showScore towards the player's score and changes
 * mark states as it passes them. OnStart must fill scores before creating marks, since their
 * positions come from GetBarPos, and Update does nothing until marksCreated is set. Each frame
 * Fill advances the shown score, ReachNextMark changes at most one mark, UpdateLevelUp reacts to
 * it and ShowProgress draws the result. State changes after the start go through ApplymarkState,
 * which saves, applies and then has ChooseNextStop work out the next mark, the stopping score and
 * the speed.
 */
namespace Wishnook.Game.Economy;

/// <summary>
/// The season pass: a shown score follows the player's along a bar and reaches its marks in turn. Only its panel is ever hidden, so
/// it runs on while the window is shut.
/// </summary>
// After the doors have started, since they are checked as soon as the marks stand.
[RunOrder(100)]
public sealed partial class Orvelle : Menu
{
    public const string ViewId = "OrvelleMenu";

    /// <summary>The fill speed is measured over so many points before the next stop.</summary>
    const int SpeedSpan = 100;

    public MaskProgressbar progressbar = null!;
    public Dictionary<Reward.RewardType, OrvelleMark> markTemplates = [];
    public float pbSpeed = 1;

    /// <summary>
    /// A mark's index here is also its save key, so reordering the points would hand saved states
    /// to other marks. Searches for the next mark expect ascending scores.
    /// </summary>
    readonly List<OrvelleMark> marks = [];
    /// <summary>
    /// Begins with an added 0, so it is one longer than marks and entry k belongs to mark k - 1.
    /// </summary>
    List<int> scores = [];
    int score, nextScore;
    /// <summary>
    /// targetScore is as far as the bar may go now; showScore is what it displays and trails
    /// behind.
    /// </summary>
    float targetScore, showScore, pbSpeedMult = 1;
    OrvelleMark? nextMark, nextLevelUpMark;

    public event Action? onMarksCreated, onNewMarkReached, onMarkClimed;

    /// <summary>Any change of a mark's state.</summary>
    public event Action? onMarkChanged;

    public bool marksCreated { get; private set; }
    public IReadOnlyList<OrvelleMark> Marks => marks;

    /// <summary>The player's score as the track last saw it.</summary>
    public int Score => score;

    static Progression Progression => GameController.Instance.Progression;
    /// <summary>
    /// The last point's score. Needs scores to be filled, so it cannot be read before OnStart.
    /// </summary>
    int maxScore => scores[^1];
    UiRect Bar => progressbar.Entity.Rect;

    public static string StateKey(int mark) => $"MarkState{mark}";

    public int SearchReward(string rewardId) => marks.FindIndex(mark => mark.id == rewardId);

    public OrvelleMark? GetMark(string? rewardId) => marks.Find(mark => mark.id == rewardId);

    public bool HasUnboxedGifts() => marks.Exists(mark => mark is GiftMark { state: MarkState.Reached });

    /// <summary>From 0 to 1. Every gap between two marks is equally long, whatever its span of score.</summary>
    public float GetBarPos(float s)
    {
        if (s <= 0)
            return 0;
        // With scores 0, 100 and 300, a score of 200 is half way through the second of two gaps:
        // (1 + 0.5) / 2 = 0.75. Scores at or past the last give 1.
        for (var k = 1; k < scores.Count; k++)
        {
            if (s < scores[k])
                return (k - 1 + Num.Share(scores[k - 1], scores[k], s)) / (scores.Count - 1);
        }

        return 1;
    }

    protected override void OnStart()
    {
        var points = DatabasesManager.Instance.OrvelleDatabase.Points;
        scores = [0, .. points.Select(point => point.Score)];
        score = Progression.Score;
        foreach (var point in points)
            CreateMark(point);
        ChooseNextStop();
        // The bar starts at its target, so progress from earlier sessions is not replayed.
        showScore = targetScore;
        ShowProgress();
        WardrobeManager.Instance.onItemOpened += OnItemOpened;
        DeliveryManager.Instance.onDelivered += OnDelivered;
        // Set before the event, so listeners see finished marks; anyone subscribing later has to
        // check this flag instead.
        marksCreated = true;
        onMarksCreated?.Invoke();
    }

    protected override void Update()
    {
        if (!marksCreated)
            return;
        UpdateScenery();
        Scroll();
        Fill();
        ReachNextMark();
        UpdateLevelUp();
        ShowProgress();
        UpdateDeliveries();
    }

    protected override void OnDestroy()
    {
        WardrobeManager.Existing?.onItemOpened -= OnItemOpened;
        DeliveryManager.Existing?.onDelivered -= OnDelivered;
        StopAmbience();
    }

    void CreateMark(OrvellePointInfo point)
    {
        var (index, template) = (marks.Count, markTemplates[point.RewardType]);
        var mark = template.Instantiate(Bar.Entity);
        mark.Entity.Name = $"{template.Entity.Name}{index + 1}";
        mark.Entity.Rect.AnchoredPosition = new(GetBarPos(point.Score) * Bar.Width, 0);
        mark.onAdWatched += OnRewardPaid;
        mark.onClaimPressed += ClaimReward;
        mark.onTap += ToggleHint;
        mark.Init(point.Score, score, point.RewardId, point.Reward);
        marks.Add(mark);

        // A claimed reward outranks the saved state, so a mark counts as Done even if its own
        // state was never updated.
        var state = RewardsManager.IsRewardClaimed(mark.id) ? MarkState.Done : (MarkState)Prefs.GetInt(StateKey(index));
        // A pet whose mark the score has passed, but whose reward is not yet recorded as claimed,
        // is sent again at each start. The comparison depends on the order of MarkState.
        if (mark is PetMark && score >= mark.score && state <= MarkState.Claimed)
        {
            SendPet(mark.reward);
            state = MarkState.Claimed;
        }

        // Applied directly, without saving or choosing a stop: the list is still incomplete, and
        // OnStart calls ChooseNextStop once it is full.
        mark.ApplyState(state, init: true);
    }

    void ApplymarkState(OrvelleMark mark, MarkState state)
    {
        Prefs.SetInt(StateKey(marks.IndexOf(mark)), (int)state);
        mark.ApplyState(state, init: false);
        // Has to follow ApplyState, because it searches by the marks' current states. The event
        // comes last, so listeners see the new stop too.
        ChooseNextStop();
        onMarkChanged?.Invoke();
    }

    void ChooseNextStop()
    {
        nextLevelUpMark = marks.Find(mark => mark is { levelUp: true, state: <= MarkState.Reached });
        nextLevelUpMark?.youAreNext = true;
        // This may be a mark already reached that still stops progress; ReachNextMark then waits
        // until its state changes.
        nextMark = marks.Find(mark => mark.state == MarkState.NotReached || mark.StopProgress);
        nextScore = marks.Find(mark => mark.StopProgress)?.score ?? maxScore;
        score = Progression.Score;
        targetScore = Math.Min(score, nextScore);
        // Makes the bar itself move at an even pace although gaps span different scores. With
        // scores 0, 100 and 300, the last 100 points before 300 fill a quarter of the bar, giving
        // 4; those before 100 fill half, giving 2.
        pbSpeedMult = 1 / (GetBarPos(nextScore) - GetBarPos(nextScore - SpeedSpan));
    }

    void Fill()
    {
        score = Math.Max(score, Progression.Score);
        targetScore = Math.Min(score, nextScore);
        // The bar holds still during the celebration if the view is following it. The cap at
        // targetScore keeps it from running past a stop.
        if (!(trackProgress && levelUpMenu.IsCelebrating))
            showScore = Math.Min(showScore + pbSpeedMult * pbSpeed * Time.UnscaledDelta, targetScore);
        // Scrolling is handed back once the bar has caught up to within a point, measured against
        // the score and not the current stop.
        if (Math.Min(score, maxScore) - showScore < 1)
            trackProgress = false;
    }

    void ReachNextMark()
    {
        // Within one point is near enough: a mark at 300 is reached at 299.5 but not at 299.
        if (nextMark is not { state: MarkState.NotReached } mark || mark.score - showScore >= 1)
            return;
        SoundManager.Instance.PlayUiSound(AudioClipID.orvelle_new_reward);
        ApplymarkState(mark, MarkState.Reached);
        onNewMarkReached?.Invoke();
    }

    void ShowProgress()
    {
        progressbar.SetValue(GetBarPos(showScore));
        MoveMarker();
        foreach (var mark in marks)
            mark.UpdateScore(showScore);
    }
}

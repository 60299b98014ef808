/*
 * Shows one wish and is reused for others. SetUp binds the wish, provides a line for each subtask
 * and clears the old marks; Localize fills in the texts and heights, and runs again when the
 * translations change. The list sets index, which UnFold needs to place the panel. A press that is
 * short, and has not scrolled, is passed on through onClick.
 */
namespace Wishnook.Game.Wishes;

/// <summary>One wish in the HUD's list: whose it is, what it is, and a panel of steps that unfolds beside it.</summary>
public sealed class WishBox : Component, IPressHandler
{
    const float LineHeight = 30;
    const float PanelOverhang = 15;
    const float LongestTap = 0.5f;
    const float FarthestTap = 5;

    public Label lblPetName = null!, lblWish = null!;
    public Image imgDone = null!, imgBG = null!, imgIcon = null!;
    public Sprite uncompleted = null!, completed = null!, error = null!;
    public Color uncompletedColor, completedColor, errorColor;
    public Entity steps = null!;
    public UiRect stepsRT = null!, tag = null!, myRT = null!;

    /// <summary>The first is the model for any that are added.</summary>
    public List<Subline> sublines = [];

    public Animator faceAnim = null!;
    public float distanceBetweenSubline = 35, addedSublineContainerHeight = 35;
    public int charactersPerLine = 40;
    public bool _canScrolling;

    /// <summary>Its place in the list, from the top.</summary>
    public int index;

    public int scores;

    float pressTime;

    public event Action<WishBox>? onClick;

    public Wish? currentWish { get; private set; }
    public bool unfolded => steps.ActiveSelf;

    public void PreSetup() => imgBG.Enabled = Entity.ActiveSelf = true;

    public void SetUp(Wish wish)
    {
        PreSetup();
        imgDone.Enabled = true;
        currentWish = wish;
        imgIcon.Sprite = wish.Require<Pet>().icon;
        // Lines are added but not taken away: a box that once showed four steps and now needs two
        // keeps four and hides the last two. The list must hold at least one line to copy.
        while (sublines.Count < wish.subtasks.Count)
            sublines.Add(sublines[0].Instantiate(sublines[0].Entity.Parent));
        foreach (var (i, line) in sublines.Index())
            line.Entity.ActiveSelf = i < wish.subtasks.Count;
        faceAnim.Play("Idle");
        Localize();
        UnComplete();
    }

    public void Localize()
    {
        if (currentWish is null)
            return;
        lblWish.Text = Translations.Get(currentWish.wishName);
        UpdateName();
        var extraHeight = 0f;
        foreach (var (line, term) in sublines.Zip(currentWish.subtasks))
        {
            line.text.Text = Translations.Get(term);
            var extra = LineHeight * ((line.text.Text.Length - 1) / charactersPerLine);
            line.Entity.Rect.Height = LineHeight + extra;
            extraHeight += extra;
        }

        // By default, two steps of which one wraps once come to 30 + 35 + 70 = 135.
        stepsRT.Height = extraHeight + addedSublineContainerHeight + distanceBetweenSubline * currentWish.subtasks.Count;
    }

    /// <summary>
    /// Keeps the name already shown when the wish, its pet or the name is missing.
    /// </summary>
    public void UpdateName() => lblPetName.Text = currentWish?.Get<Pet>()?.petName ?? lblPetName.Text;

    public void Complete() => ForEachLine(CompleteSubline);

    public void Fail() => ForEachLine(ErrorSubline);

    public void UnComplete() => ForEachLine(UncompliteSubline);

    /// <summary>
    /// An index outside the list is ignored, here and in the two methods below.
    /// </summary>
    public void CompleteSubline(int i) => sublines.ElementAtOrDefault(i)?.Show(completed, completedColor, isDone: true);

    public void ErrorSubline(int i) => sublines.ElementAtOrDefault(i)?.Show(error, errorColor, isFailed: true);

    public void UncompliteSubline(int i) => sublines.ElementAtOrDefault(i)?.Show(uncompleted, uncompletedColor);

    public void Fold() => steps.ActiveSelf = false;

    // The panel hangs down from the top box, is centred on the second and stands on the others.
    public void UnFold()
    {
        steps.ActiveSelf = true;
        var surplus = stepsRT.Height - myRT.Height;
        // A panel of 135 beside a box of 75 has a surplus of 60, so Y is -15 for the top box, 30
        // for the second and 75 for the rest. The tag moves the opposite way, and the two Ys add
        // up to minus half the box's height.
        var y = index switch { 0 => -PanelOverhang, 1 => surplus / 2, _ => surplus + PanelOverhang };
        stepsRT.AnchoredPosition = stepsRT.AnchoredPosition with { Y = y };
        tag.AnchoredPosition = tag.AnchoredPosition with { Y = -myRT.Height / 2 - y };
    }

    public void Visible(bool state) => imgDone.Enabled = imgBG.Enabled = state;

    public void OnPointerDown(PointerEvent pointer) => pressTime = Time.Unscaled;

    public void OnPointerUp(PointerEvent pointer)
    {
        // Distance counts only where the list can scroll; elsewhere a quick press that drifts is
        // still a tap.
        var hasScrolled = _canScrolling && Vector2.Distance(pointer.Position, pointer.PressPosition) >= FarthestTap;
        if (Time.Unscaled - pressTime < LongestTap && !hasScrolled)
            onClick?.Invoke(this);
    }

    protected override void OnCreate() => Translations.Changed += Localize;

    /// <summary>
    /// The event is static and would keep calling a destroyed box if this were left out.
    /// </summary>
    protected override void OnDestroy() => Translations.Changed -= Localize;

    void ForEachLine(Action<int> mark)
    {
        for (var i = 0; i < sublines.Count; i++)
            mark(i);
    }
}

using System.Globalization;

namespace Wishnook.Game.Economy;

/// <summary>A reward on the season pass. It shows its state and reports what the player does; the track decides and stores.</summary>
public abstract partial class OrvelleMark : Component
{
    const float ClaimSeconds = 0.7f;

    public Image icon = null!;
    public Label lblScore = null!;
    public Entity iconDone = null!;
    public Entity? tooltip;
    public Button? btnClaim;

    /// <summary>Says how much score is missing, between the two halves of <see cref="hintLocKey"/>.</summary>
    public Entity? hint;

    public Label? hintLine1, hintLine2, hintLine3;
    public string hintLocKey = "";

    /// <summary>It is, or has been, the next level-up.</summary>
    public bool youAreNext;

    public event Action<OrvelleMark>? onClaimPressed, onTap;

    public string id { get; private set; } = "";
    public Reward reward { get; private set; } = null!;
    public int score { get; private set; }
    public MarkState state { get; private set; }
    public Delivery? delivery { get; private set; }

    /// <summary>The track waits here for the level-up window.</summary>
    public virtual bool levelUp => false;

    public bool StopProgress => levelUp && state < MarkState.Claimed;
    public bool CanClaim => state is MarkState.Reached or MarkState.CanBeClaimed;

    protected int currScore { get; private set; } = -1;
    protected bool IsReached { get; private set; }

    public virtual void Init(int score, int currScore, string id, Reward reward)
    {
        this.score = score;
        this.currScore = currScore;
        this.id = id;
        this.reward = reward;
        lblScore.Text = score.ToString(CultureInfo.InvariantCulture);
        btnGetAd?.Clicked += GetForAD;
        btnGetTicket?.Clicked += GetForTicket;
        OnTranslate();
    }

    public virtual void OnTranslate()
    {
        if (hint is not null && Translations.Get(hintLocKey).Split(DoorsManager.Marker) is [var before, var after, ..])
            (hintLine1!.Text, hintLine3!.Text) = (before, after);
    }

    public virtual void UpdateScore(float currentScore)
    {
        currScore = (int)currentScore;
        IsReached = score - currentScore < 1;
    }

    public void Tap()
    {
        var missing = Math.Max(0, score - currScore);
        hintLine2?.Text = missing.ToString(CultureInfo.InvariantCulture);
        if (CanClaim)
            Claim();
        else if (missing > 0)
            onTap?.Invoke(this);
    }

    public virtual void Claim()
    {
        btnClaim?.Interactable = false;
        After(ClaimSeconds, InvokeClaimPressed);
    }

    public void InvokeClaimPressed() => onClaimPressed?.Invoke(this);

    public virtual void ApplyState(MarkState state, bool init) => this.state = state;

    public void SetDelivery(Delivery delivery) => this.delivery = delivery;

    public bool IsHintShowing() => hint?.ActiveSelf == true;

    public void SetHintState(bool state) => hint?.ActiveSelf = state;

    public virtual void UpdateVisibility(bool visible) { }

    public virtual void OnAccelerated() { }

    protected override void OnEnable()
    {
        Translations.Changed += OnTranslate;
        CurrencyManager.Instance.OnCurrencyValueChange += ShowPayButton;
        ShowPayButton(CurrencyType.Ticket);
        if (reward is not null)
            OnTranslate();
    }

    protected override void OnDisable()
    {
        Translations.Changed -= OnTranslate;
        CurrencyManager.Existing?.OnCurrencyValueChange -= ShowPayButton;
    }

    /// <summary>It pops up by itself as it appears.</summary>
    protected void ActivateTooltip() => tooltip?.ActiveSelf = true;

    /// <summary>Goes ahead even if the window is shut meanwhile.</summary>
    protected void After(float seconds, Action action) => ScheduleManager.Instance.Schedule(this, seconds, action, useUnscaledTime: true);

    /// <summary>The tick takes the place of the icon and the score.</summary>
    protected void ShowDone(bool done)
    {
        icon.Entity.ActiveSelf = lblScore.Entity.ActiveSelf = !done;
        iconDone.ActiveSelf = done;
    }
}

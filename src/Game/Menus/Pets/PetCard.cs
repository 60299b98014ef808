/*
 * Draws one place in the pets window from the pet, level and delivery passed to SetUp, which can
 * be called again whenever the place changes. Update then follows the pet's affection and the
 * delivery's countdown, and offers the claim button on arrival. Clicks are passed to the owner
 * through events, except for speeding up a delivery, which goes straight to the DeliveryManager.
 */
using System.Globalization;

namespace Wishnook.Game.Menus;

/// <summary>A place in the pets window: locked, taken by a pet, or kept for one that is on its way.</summary>
public sealed class PetCard : TranslatedWidget
{
    public Image catIcon = null!;
    public Label catName = null!, lblLevel = null!, lblWillOpen = null!, lblTime = null!, lblReduceTime = null!;
    public IProgressbar progressbar = null!;

    /// <summary>What shows in each state.</summary>
    public List<Entity> onCatKnown = [], onCatUnknown = [], onDelivery = [];

    public Button btnClaim = null!;
    public string localizationLockedCatKey = "UI/locked_cat", localizationGetKey = DeliveryManager.GetNowTerm;
    public string minusMinutesKey = DeliveryManager.SpeedUpTerm;
    public float reduceTime = DeliveryManager.SpeedUpSeconds;

    /// <summary>
    /// The start value of prevAff makes the first frame push the pet's affection to the bar.
    /// updateInterval counts down the seconds to the next refresh of the time.
    /// </summary>
    float prevAff = -1, updateInterval;
    int neededLevel;

    public event Action<Pet>? onChangeName;
    public event Action<Delivery>? onClaim;

    public Pet? cat { get; private set; }
    public Delivery? delivery { get; private set; }

    public void SetUp(Pet? cat, int level, Delivery? delivery)
    {
        this.cat = cat;
        this.delivery = delivery;
        neededLevel = level;
        updateInterval = 0;
        // A delivery wins over a pet, since a card that awaits a pet holds both.
        var shown = (cat, delivery) switch
        {
            (_, not null) => onDelivery,
            (not null, _) => onCatKnown,
            _ => onCatUnknown,
        };
        // Goes over all three lists, so an entity listed for several states stays on if the
        // current one includes it.
        foreach (var piece in onCatKnown.Concat(onCatUnknown).Concat(onDelivery))
            piece.ActiveSelf = shown.Contains(piece);
        btnClaim.Entity.ActiveSelf = false;
        catIcon.Sprite = cat?.icon;
        lblLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        Translate();
    }

    public void UpdateName() => catName.Text = cat?.petName ?? "";

    /// <summary>
    /// Needs a pet on the card.
    /// </summary>
    public void ChangeName() => onChangeName?.Invoke(cat!);

    public void Accelerate()
    {
        if (delivery is not null && AdsService.Instance.IsAdReady(AdType.Rewarded))
            DeliveryManager.Instance.Accelerate(delivery, reduceTime, Translate);
    }

    public void Claim()
    {
        // Update shows the button again while the card still holds a delivered delivery; a new
        // SetUp ends that.
        btnClaim.Entity.ActiveSelf = false;
        onClaim?.Invoke(delivery!);
    }

    protected override void Update()
    {
        if (cat is not null && cat.affection != prevAff)
            progressbar.SetValue(prevAff = cat.affection, false);
        // The interval runs only during an undelivered delivery. SetUp zeroes it, so the first
        // text comes at once and later ones about a second apart.
        if (delivery is { delivered: false } && (updateInterval -= Time.UnscaledDelta) <= 0)
        {
            updateInterval = 1;
            ShowTimeLeft();
        }
        else if (delivery is { delivered: true } && !btnClaim.Entity.ActiveSelf)
        {
            btnClaim.Entity.ActiveSelf = true;
            ShowTimeLeft();
        }
    }

    protected override void Translate()
    {
        lblWillOpen.Text = Translations.Get(localizationLockedCatKey).SafeStringFormat(neededLevel);
        // Seconds become whole minutes, rounded down: 90 gives 1.
        lblReduceTime.Text = DeliveryManager.SpeedUpText(delivery, reduceTime, (int)(reduceTime / 60), minusMinutesKey, localizationGetKey);
        UpdateName();
        ShowTimeLeft();
    }

    /// <summary>
    /// No delivery, or one that is overdue, counts as 0.
    /// </summary>
    void ShowTimeLeft() => lblTime.Text = Utils.GetTimeStr(MathF.Max(delivery?.timeLeftSeconds ?? 0, 0));
}

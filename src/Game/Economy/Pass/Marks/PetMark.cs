/*
 * Shows a pet reward from the score still missing, through the claim, to its delivery countdown.
 * Init and OnTranslate set pictures and texts, while UpdateScore recomputes what is visible from
 * the state, the displayed score and the delivery on each call. The delivery is attached from
 * outside through SetDelivery, so it can be null and the code allows for that.
 */
using System.Globalization;

namespace Wishnook.Game.Economy;

/// <summary>A level that gives a pet, which then comes by delivery.</summary>
public sealed class PetMark : OrvelleMark
{
    const float SpeedUpTextSeconds = 1;

    public Image pet = null!, petIcon = null!;
    public Label lblScoreLeft = null!, lblTimeLeft = null!;
    public Entity animatedText = null!, deliveryPanel = null!, deliveredPanel = null!;
    public Label _buttonText = null!, _buttonTicketsText = null!;
    public string _timeTextKey = DeliveryManager.SpeedUpTerm, _getTextKey = DeliveryManager.GetNowTerm;

    /// <summary>
    /// No real value is -1, so the first update writes both texts.
    /// </summary>
    int shownScoreLeft = -1, shownSeconds = -1;

    public override bool levelUp => true;

    float SecondsLeft => delivery?.timeLeftSeconds ?? 0;

    public override void Init(int score, int currScore, string id, Reward reward)
    {
        base.Init(score, currScore, id, reward);
        if (reward is PetReward { Pet: var info })
            pet.Sprite = petIcon.Sprite = info.Icon;
    }

    public override void OnTranslate()
    {
        base.OnTranslate();
        WriteDeliveryTexts();
    }

    public override void UpdateVisibility(bool visible) => pet.Enabled = visible;

    public override void OnAccelerated()
    {
        animatedText.ActiveSelf = true;
        After(SpeedUpTextSeconds, () => animatedText.ActiveSelf = false);
    }

    public override void UpdateScore(float currentScore)
    {
        base.UpdateScore(currentScore);
        // Both are needed: currentScore may still be short of the mark although the stored state
        // is already Claimed.
        var isClaimed = IsReached && state >= MarkState.Claimed;
        ShowDone(isClaimed);
        pet.Entity.ActiveSelf = !isClaimed && state != MarkState.CanBeClaimed;
        lblScoreLeft.Entity.ActiveSelf = youAreNext && state < MarkState.CanBeClaimed;
        // Cut to whole points to agree with IsReached: for a mark at 100, a score of 97.5 shows 2,
        // and 99.2 shows 0 and counts as reached.
        if (shownScoreLeft != (shownScoreLeft = Math.Max(0, (int)(score - currentScore))))
            lblScoreLeft.Text = shownScoreLeft.ToString(CultureInfo.InvariantCulture);

        // A claimed pet with no delivery yet shows no tooltip until one is attached or the state
        // reaches Delivered.
        tooltip!.ActiveSelf = isClaimed && (state >= MarkState.Delivered || delivery is not null);
        deliveryPanel.ActiveSelf = SecondsLeft > 0 && state != MarkState.Done;
        // The exact opposite of the delivery panel, so one of the two is always switched on inside
        // the tooltip's logic.
        deliveredPanel.ActiveSelf = !deliveryPanel.ActiveSelf;
        // Texts are rebuilt only when the whole second changes, which includes the jump from 0
        // when a delivery is attached.
        if (shownSeconds != (shownSeconds = (int)SecondsLeft))
            WriteDeliveryTexts();
    }

    void WriteDeliveryTexts()
    {
        // Also runs from base.Init, before there is a delivery; SecondsLeft is then 0.
        lblTimeLeft.Text = Utils.GetTimeStr(SecondsLeft);
        _buttonText.Text = _buttonTicketsText.Text = DeliveryManager.SpeedUpText(delivery, minutesTerm: _timeTextKey, getNowTerm: _getTextKey);
    }
}

/*
 * Draws the tablet's reward and working time, and keeps them up to date while the menu is enabled.
 * Update compares the tablet's values with the last ones drawn and calls ShowReward or ShowTime
 * only on a difference. Refresh draws both regardless, on enabling and when the translations
 * change, since a new language alters the captions without altering a number. ShowReward also
 * decides whether the three collect buttons can be pressed.
 */
using System.Globalization;

namespace Wishnook.Game.Menus;

// Following the tablet, which goes on earning while the window is open.
public sealed partial class PetTabMenu
{
    /// <summary>Between the two lines of the collect caption: a backslash and an n, not a line break.</summary>
    const string CaptionSeparator = @"\n";

    /// <summary>Slides along x, from the one position to the other.</summary>
    public UiRect progressBar = null!;

    public float pbStartPos, pbEndPos;
    public Label lblReward = null!, lblTime = null!, lblMaxTime = null!, offlineReward = null!;
    public Label normalClaim1 = null!, normalClaim2 = null!, x3Reward = null!, x3RewardTickets = null!;
    public string normalClaimKey = "";
    public Entity arrows = null!, lblMax = null!, workingDescr = null!, overfillDescr = null!;

    /// <summary>Shown while there is nothing to collect.</summary>
    public Entity grayCam = null!;

    /// <summary>The faces of the collect buttons.</summary>
    public Sprite green = null!, yellow = null!, gray = null!;

    /// <summary>
    /// What was last drawn. Each is written by its own Show method, so a redraw from Refresh is not
    /// repeated by the next Update.
    /// </summary>
    int prevReward = -1, prevSeconds = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Translations.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with OnEnable. Without it, each new enabling would add another Refresh, and a
        // disabled menu would still be redrawn.
        Translations.Changed -= Refresh;
    }

    protected override void Update()
    {
        if (tab.reward != prevReward)
            ShowReward();
        // Compared in whole seconds: going from 12.1 to 12.9 draws nothing, 13.0 does. The bar
        // therefore moves in steps of a second too.
        if ((int)tab.workingTime != prevSeconds)
            ShowTime();
    }

    void Refresh()
    {
        ShowReward();
        ShowTime();
    }

    void ShowReward()
    {
        var reward = prevReward = tab.reward;
        // With a reward of 25, the caption Take\nnow becomes "Take 25" on the first label and
        // "now" on the second. A caption without the separator leaves the second label empty.
        var caption = Translations.Get(normalClaimKey).Split(CaptionSeparator);
        normalClaim1.Text = $"{caption[0]} {reward}";
        normalClaim2.Text = caption.ElementAtOrDefault(1) ?? "";
        lblReward.Text = offlineReward.Text = reward.ToString(CultureInfo.InvariantCulture);
        x3Reward.Text = x3RewardTickets.Text = (reward * Multiplier).ToString(CultureInfo.InvariantCulture);

        // With nothing to collect, the buttons are disabled and gray; the claim methods check the
        // reward again for themselves.
        var isActive = reward > 0;
        grayCam.ActiveSelf = !isActive;
        btnClaim.Interactable = btnGetAd.Interactable = btnGetTicket.Interactable = isActive;
        btnClaim.Require<Image>().Sprite = isActive ? green : gray;
        btnGetAd.Require<Image>().Sprite = btnGetTicket.Require<Image>().Sprite = isActive ? yellow : gray;
    }

    void ShowTime()
    {
        prevSeconds = (int)tab.workingTime;
        lblTime.Text = Utils.GetTimeStr(tab.workingTime);
        lblMaxTime.Text = Utils.GetTimeStr(tab.maxWorkingTime);
        // The share of the time worked sets the place on the bar: 30 of 120 seconds give 0.25, and
        // 1 stands for the end position.
        var x = Num.Blend(pbStartPos, pbEndPos, tab.workingTime / tab.maxWorkingTime);
        progressBar.AnchoredPosition = progressBar.AnchoredPosition with { X = x };

        // A time past the maximum counts as full as well. Full swaps the running clock and its
        // description for the maximum label and the overfill text.
        var full = tab.workingTime >= tab.maxWorkingTime;
        overfillDescr.ActiveSelf = lblMax.ActiveSelf = full;
        workingDescr.ActiveSelf = arrows.ActiveSelf = lblMaxTime.Entity.ActiveSelf = lblTime.Entity.ActiveSelf = !full;
    }
}

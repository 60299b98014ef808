/*
 * Shows the hours to be won and only toggles its lock, so activating looks the same whether
 * immediate or not.
 */
namespace Wishnook.Game.Ads;

/// <summary>The last step, which stands for the period itself.</summary>
public sealed class NoAdsAdRewardProgressEndIcon : NoAdsAdRewardProgressIcon
{
    public Image noAdsImage = null!;
    public Label iconDescriptionText = null!;
    public string iconDescriptionKey = "UI/no_ads_window_time";

    int hours;

    /// <summary>
    /// Only stores the number. OnEnable writes the text, so a change made later shows at the next
    /// enabling.
    /// </summary>
    public void SetHours(int hours) => this.hours = hours;

    public override void SetActivate(bool immediately) => ShowLock(false);

    public override void SetDeactivate() => ShowLock(true);

    protected override void OnEnable() => iconDescriptionText.Text = Translations.Get(iconDescriptionKey, hours).Replace("%%", $"{hours}");

    void ShowLock(bool shown)
    {
        noAdsImage.Entity.ActiveSelf = true;
        lockImage.Entity.ActiveSelf = shown;
    }
}

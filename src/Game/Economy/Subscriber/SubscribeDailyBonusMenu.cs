using System.Globalization;

namespace Wishnook.Game.Economy;

/// <summary>Hands out the daily catching balls.</summary>
public sealed class SubscribeDailyBonusMenu : Menu
{
    public Button _getBonusButton = null!;
    public Label _heartsText = null!;

    /// <summary>Where the balls fly from.</summary>
    public Image _imgHeartsIcon = null!;

    public AudioClipID _rewardCollectionSound = AudioClipID.points_collect;

    /// <summary>The balls for one day.</summary>
    public StringIntData _heartsCountData = null!;

    int _rewardCount = 1;
    bool _isReceived;

    public event Action? RewardClaimed;

    public override void Show()
    {
        _isReceived = false;
        base.Show();
        Report("subscribe_daily_open");
    }

    // Coming back from under another window is no new showing, and must not pay again.
    public override void Hide()
    {
        base.Hide();
        _getBonusButton.Interactable = !_isReceived;
    }

    public void UpdateRewardCount(int multiplier)
    {
        if (multiplier >= 1)
            _rewardCount = _heartsCountData.val * multiplier;
        _getBonusButton.Interactable = true;
        SetRewardsCount();
    }

    public void SetRewardsCount() => _heartsText.Text = _rewardCount.ToString(CultureInfo.InvariantCulture);

    public void GetBonus()
    {
        if (_isReceived)
            return;
        _isReceived = true;

        // Counted in the frame that pays, or quitting while the icons fly would pay the same days again.
        RewardClaimed?.Invoke();
        if (GameController.Existing is { } house)
        {
            house.AddBalls(_rewardCount, Complete, from: _imgHeartsIcon.Entity);
            return;
        }

        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, _rewardCount));
        Complete();
    }

    protected override void OnCreate()
    {
        _rewardCount = _heartsCountData.val;
        _getBonusButton.Clicked += GetBonus;
    }

    static void Report(string step) =>
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "meta_activities", ("subscribe", step));

    void Complete()
    {
        SoundManager.Instance.PlayUiSound(_rewardCollectionSound);
        Report("subscribe_gift_received");
        CloseIfCurrent();
    }
}

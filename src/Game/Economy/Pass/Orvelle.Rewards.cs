using Wishnook.Game.Ads;

namespace Wishnook.Game.Economy;

// Level-ups, claims and what is paid for.
public sealed partial class Orvelle
{
    const float GiftFlightDelay = 0.3f;

    public LevelUpMenu levelUpMenu = null!;

    /// <summary>Takes the pointer off the track while a pet is being packed into its box.</summary>
    public Entity blocker = null!;

    /// <summary>Where bought hearts start and land, and where a paid gift flies to.</summary>
    public Entity scoreTemplate = null!, scoreTarget = null!, flyTarget = null!;

    Reward? currReward;
    bool levelUpRequested, isWindowDue;

    /// <summary>Each time the offer is taken it pays so many hearts, which fly from the offer to the one on the track.</summary>
    public void SellHearts(AdButton offer, int hearts) =>
        offer.OnClick += () => GameController.Instance.AddScore(hearts, scoreTemplate, scoreTarget);

    /// <summary>The level-up window is closing.</summary>
    public void RewardClaimed()
    {
        if (GetMark(currReward?.id) is { } mark)
            ClaimReward(mark);
        else
            Log.Error("Mark is null");
        levelUpRequested = false;
    }

    /// <summary>Only the first claim of a mark counts.</summary>
    public void ClaimReward(OrvelleMark mark)
    {
        if (!mark.CanClaim)
            return;
        ApplymarkState(mark, MarkState.Claimed);
        onMarkClimed?.Invoke();
        if (mark is BallMark)
        {
            GrantBall();
        }
        else if (mark is PetMark)
        {
            SendPet(mark.reward);
            FocusOnReward(mark.reward, instant: false);
        }
    }

    /// <summary>The level's pet leaves its mark.</summary>
    public void HidePet()
    {
        FocusOnReward(currReward, instant: true);
        if (GetMark(currReward?.id) is PetMark { state: MarkState.Reached } mark)
            ApplymarkState(mark, MarkState.CanBeClaimed);
        levelUpRequested = false;
    }

    public void ShowPetInBox() => blocker.ActiveSelf = false;

    static void GrantBall()
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, 1));
        var places = DatabasesManager.Instance.OrvelleDatabase.GetSlotIndexByLevel(Progression.Level + 1);
        if (places != PetsArchive.Instance.GetPlaceCapacity(PetsArchive.PlaceID.House))
            PetsArchive.Instance.SetCapacity(places, PetsArchive.PlaceID.House);
    }

    void UpdateLevelUp()
    {
        if (!levelUpRequested && !levelUpMenu.IsCelebrating && nextLevelUpMark is { state: MarkState.Reached } mark)
        {
            currReward = mark.reward;
            levelUpRequested = true;
            isWindowDue = true;
            blocker.ActiveSelf = mark is PetMark;
        }

        if (isWindowDue && !FlyingCoins.Instance.IsThereFlying && UnaskedWindows.SceneIsOnShow)
            ShowLevelUp();
    }

    void ShowLevelUp()
    {
        isWindowDue = false;
        levelUpMenu.SetReward(currReward!);
        if (!panel.ActiveSelf)
            LevelUp();
        UIManager.Instance.Show(levelUpMenu, overlay: panel.ActiveSelf);
        trackProgress = true;
    }

    void OnRewardPaid(OrvelleMark mark)
    {
        if (mark is PetMark)
        {
            SpeedUp(mark);
            return;
        }

        Complete(mark.id, MarkState.Done);
        if (mark is not GiftMark gift)
            return;
        var picture = gift.itemIcon.Entity;
        FlyingCoins.Instance.Run(1, picture, picture, flyTarget, unscaledTime: true, panel, GiftFlightDelay);
        SoundManager.Instance.PlayUiSound(AudioClipID.reward_flight);
    }

    void OnItemOpened(string itemId)
    {
        if (RewardsManager.Instance.Get(itemId) is not null)
            Complete(itemId, MarkState.Done);
        SoundManager.Instance.PlayUiSound(AudioClipID.orvelle_new_reward);
    }

    void Complete(string rewardId, MarkState state)
    {
        RewardsManager.RewardClaimed(rewardId);
        if (GetMark(rewardId) is { } mark)
            ApplymarkState(mark, state);
    }
}

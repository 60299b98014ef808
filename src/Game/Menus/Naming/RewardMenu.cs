/*
 * Shows the reward just set, as on its way or as ready to hand over, and lets the player rename it
 * if it is a pet. SetReward comes first: it fills the field and picks the panel, and ApplyNewName
 * later reads the reward it stored.
 */
namespace Wishnook.Game.Menus;

/// <summary>A small window for a new pet, with its name in a field.</summary>
public sealed class RewardMenu : Menu
{
    public Entity panelReward = null!, panelDelivery = null!;
    public TextField input = null!;
    public string _metaActivitiesKeyMessage = "meta_activities", _openBoxKeyMessage = "pet_box_open";

    Reward? currentReward;

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, _metaActivitiesKeyMessage, (_openBoxKeyMessage, null));
    }

    public override void Hide()
    {
        base.Hide();
        uiSoundWindowComponent.WindowCloseSoundPlay();
    }

    public void SetReward(Reward reward)
    {
        currentReward = reward;
        input.SetSilently(reward.displayName);
        // Only a delivery time above 0 counts as travel: 30 seconds shows panelDelivery, 0 shows
        // panelReward.
        var travels = reward.deliveryTimeSeconds > 0;
        panelDelivery.ActiveSelf = travels;
        panelReward.ActiveSelf = !travels;
    }

    public void ApplyNewName(string name)
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        // IsAppropriateName returns a warning, or null for a name that will do. Otherwise, or if
        // the reward is no pet, the field goes back to the reward's own name.
        if (currentReward is PetReward pet && PetsManager.IsAppropriateName(name, null) is null)
            PetsManager.Instance.SetNewName(pet.PetId, name);
        else
            input.SetSilently(currentReward?.displayName ?? "");
    }
}

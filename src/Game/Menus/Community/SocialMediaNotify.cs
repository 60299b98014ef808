namespace Wishnook.Game.Menus;

/// <summary>The HUD button of the community window, which wears a badge until it is first used.</summary>
public sealed class SocialMediaNotify : Component
{
    const string SOCIAL_MEDIA = "SocialMediaNotify", WINDOWS_OPEN = "window_open";

    public Button _opneScialMediaBtn = null!;
    public Entity _notify = null!;

    public void Clicked()
    {
        _notify.ActiveSelf = false;
        Prefs.SetFlag(SOCIAL_MEDIA);
        UIManager.Instance.Show<SocialMediaMenu>();
        SoundManager.Instance.PlayUiSound(AudioClipID.button);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, SocialPetElement.COMMUNITY_WINDOW, WINDOWS_OPEN);
    }

    protected override void OnStart()
    {
        _opneScialMediaBtn.Clicked += Clicked;
        _notify.ActiveSelf = Prefs.GetInt(SOCIAL_MEDIA) != 1;
    }
}

/*
 * Maps window events to clip ids and plays them through one sound manager, which is looked up on
 * first use and then kept.
 */
namespace Wishnook.Game.Framework;

/// <summary>The sounds of a window, named by what happened.</summary>
public sealed class UiSoundWindowComponent
{
    SoundManager? soundManager;

    /// <summary>
    /// A kept manager that has been destroyed counts as none, so it is looked up again instead of
    /// being played through after its death.
    /// </summary>
    public SoundManager SoundManager => soundManager = soundManager.IfAlive() ?? SoundManager.Instance;

    public void WindowOpenSoundPlay() => SoundManager.PlayUiSound(AudioClipID.window_opened);

    public void WindowCloseSoundPlay() => SoundManager.PlayUiSound(AudioClipID.window_closed);

    public void ButtonTapSoundPlay() => SoundManager.PlayUiSound(AudioClipID.button);

    public void LockedButtonTapSoundPlay() => SoundManager.PlayUiSound(AudioClipID.button_locked);

    public void WindowTooltipOpenPlay() => SoundManager.PlayUiSound(AudioClipID.window_tooltip_open);

    public void SkinTabSwitchSoundPlay() => SoundManager.PlayUiSound(AudioClipID.skin_tab_switch);

    public void DeliveryStartSoundPlay() => SoundManager.PlayUiSound(AudioClipID.delivery_started);

    public void DeliveryFinishedSoundPlay() => SoundManager.PlayUiSound(AudioClipID.delivery_finished);
}

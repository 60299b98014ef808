namespace Wishnook.Game.Menus;

/// <summary>Sounds a widget's click, unless that leads to an interface sound of its own. Add it before the widget.</summary>
public sealed class ClickSound : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        var (frame, sound) = (Time.Frame, Require<Selectable>().IsUsable ? AudioClipID.button : AudioClipID.button_locked);
        Tween.DelayedCall(null, 0, () =>
        {
            if (SoundManager.Existing is { } sounds && sounds.LastUiSoundFrame < frame)
                sounds.PlayUiSound(sound);
        }).Unscaled();
    }
}

/*
 * Checks that the sound and music buttons in the settings window really change the volumes. Check
 * runs CheckSwitch for the sounds and, if that has not failed, for the music. CheckSwitch finds
 * the button by reflection, presses it and compares the volume in SoundManager before and after.
 */
using Panel = Tessary.DevPanel.DevMenu;

namespace Tallowfen.DevMenu;

/// <summary>Switches the sounds and the music over and back.</summary>
sealed class SoundsTest(Panel devMenu, string name) : SettingsTest(devMenu, name)
{
    const float INTERVAL_WAIT = 0.1f;

    readonly UiSoundWindowComponent sounds = new();

    protected override float Pause => INTERVAL_WAIT;

    protected override float WindowPause => INTERVAL_WAIT;

    protected override string SuccessMessage => "Sound & Music — OK";

    protected override IEnumerator Check(SettingsWindowController window)
    {
        yield return CheckSwitch(window, "soundsButton", "OnSoundsButtonClick", "Sound", () => sounds.SoundManager.SoundVolume > 0);
        if (IsRunning)
            yield return CheckSwitch(window, "musicButton", "OnMusicButtonClick", "Music", () => sounds.SoundManager.MusicVolume > 0);
    }

    /// <summary>
    /// The handler name is only printed; the press itself goes through the optionsButton inside the
    /// named control.
    /// </summary>
    IEnumerator CheckSwitch(SettingsWindowController window, string member, string handler, string what, Func<bool> isOn)
    {
        Print($"Try invoke \"{handler}\"");
        if (!Reflection.TryGetPrivateField(window, member, out SettingsButtonControl? control)
            || !Reflection.TryGetPrivateField(control, "optionsButton", out Button? button))
        {
            Break($"{what} button doesn't found!");
            yield break;
        }
        // Two presses, so that the player's setting is restored: on goes to off and back to on.
        for (var press = 0; press < 2; press++)
        {
            var wasOn = isOn();
            Reflection.ClickButton(button);
            Print($"Check {what}…");
            // Read straight after the click, without a wait, so the handler has to change the
            // volume at once.
            if (isOn() == wasOn)
            {
                Break($"{what} doesn't changed!");
                yield break;
            }
            yield return Wait.RealSeconds(INTERVAL_WAIT);
        }
    }
}

/*
 * Checks four small services of the game's framework: the settings that managers keep in Prefs,
 * the audio manager's refusal of sounds, the register of localisable objects and the fitting of a
 * panel to the safe area. The settings test builds its managers through PlaceManagers and hands
 * the same method to the restart, so what it reads afterwards comes from the save. The other tests
 * are independent and build what they need in place.
 */
using Jorn.Localization;
using Jorn.Runner;

namespace Wishnook.Game.Tests.Framework;

public class PreferenceTests : WorldTest
{
    [Fact]
    public void QualityAndAudioSettingsComeBackAfterARestart()
    {
        PlaceManagers();
        Assert.Equal((2, 0.25f), (QualityManager.QualityLevel, Mixer.ListenerVolume));
        (QualityManager.QualityLevel, AudioManager.Instance.MasterVolume, AudioManager.Instance.EnableMusic) = (0, 0.5f, false);

        // New manager instances replace the old ones here, so the values below can only have come
        // through Prefs.
        Host.Restart(PlaceManagers);
        Assert.Equal((QualityLevel.Low, 0.5f), (Quality.Level, Mixer.ListenerVolume));
        Assert.Equal("""{"EnableMusic":false,"EnableSfx":true,"MasterVolume":0.5}""", Prefs.GetString("AudioSettings"));

        // Text that does not parse as JSON gives the default volume, 0.25, and not the 0.5 saved
        // before.
        Prefs.SetString("AudioSettings", "{broken");
        Assert.Equal(0.25f, SaveManager.Instance!.LoadAudioSettings().MasterVolume);
    }

    [Fact]
    public void EffectsThatComeTooSoonAndMusicOverMusicAreDropped()
    {
        var audio = Place(new AudioManager { m_Sounds = [new(SoundID.Button, new("click", AudioClip.SampleRate))] });
        // The effect of the second pass comes 4 frames after the first and is dropped; the third,
        // 8 frames after, plays. The music starts only once.
        for (var i = 0; i < 3; i++)
        {
            audio.PlayEffect(SoundID.None);
            audio.PlayEffect(SoundID.Button);
            audio.PlayMusic(SoundID.Button);
            Host.Step(4);
        }

        // Without a save manager the music is muted.
        Assert.Equal(
            [(AudioChannel.Sound, 1f), (AudioChannel.Music, 0f), (AudioChannel.Sound, 1f)],
            Mixer.Voices.Select(voice => (voice.Channel, voice.Volume)));
    }

    [Fact]
    public void ALocalisableIsListedOnceUntilItLeaves()
    {
        var (first, second) = (new Label(), new Label());
        var register = LocalizationManager.Instance;
        register.Register(first);
        register.Register(second);
        register.Register(first);
        Assert.Equal([first, second], register.Localizables);

        register.Unregister(first);
        register.Unregister(first);
        Assert.Equal([second], register.Localizables);
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 2560, 720)]
    public void TheSafeAreaBecomesSharesOfTheScreenWhateverTheCanvas(bool nested, float width, float height)
    {
        var canvas = Canvas.OnScreen("Canvas");
        if (nested)
        {
            canvas = Canvas.OnScreen("Inner", 1, canvas.Entity);
            canvas.Entity.Rect.Size = new(400, 300);
        }

        // Before the next frame fits the canvas to the new window.
        Screen.Pixels = new(width, height);
        // Anchors are shares from 0 to 1, so a safe area that fills the screen must give exactly 0
        // and 1, even inside a 400 by 300 canvas.
        var panel = new Entity("Panel", canvas.Entity).Rect;
        panel.ResizeToSafeArea(canvas);
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));
        Assert.Equal("rectTransform", Assert.Throws<ArgumentNullException>(() => UIUtils.ResizeToSafeArea(null!, canvas)).ParamName);
    }

    sealed class Label : ILocalizable
    {
        public void Localize()
        {
        }
    }

    static void PlaceManagers() => World.Assemble(() => (Place(new QualityManager()), Place(new AudioManager()), Place(new SaveManager())));
}

using Jorn.Runner;

namespace Wishnook.Game.Tests.Framework;

public class PreferenceTests : WorldTest
{
    [Fact]
    public void QualityAndAudioSettingsComeBackAfterARestart()
    {
        PlaceManagers();
        Assert.Equal((2, 0.25f), (QualityManager.Instance.QualityLevel, Mixer.ListenerVolume));
        (QualityManager.Instance.QualityLevel, AudioManager.Instance.MasterVolume, AudioManager.Instance.EnableMusic) = (0, 0.5f, false);

        Host.Restart(PlaceManagers);
        Assert.Equal((QualityLevel.Low, 0.5f), (Quality.Level, Mixer.ListenerVolume));
        Assert.Equal("""{"EnableMusic":false,"EnableSfx":true,"MasterVolume":0.5}""", Prefs.GetString("AudioSettings"));

        Prefs.SetString("AudioSettings", "{broken");
        Assert.Equal(0.25f, SaveManager.Instance!.LoadAudioSettings().MasterVolume);
    }

    [Fact]
    public void EffectsThatComeTooSoonAndMusicOverMusicAreDropped()
    {
        var audio = Place(new AudioManager { m_Sounds = [new(SoundID.Button, new("click", AudioClip.SampleRate))] });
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

    static void PlaceManagers() => World.Assemble(() => (Place(new QualityManager()), Place(new AudioManager()), Place(new SaveManager())));
}

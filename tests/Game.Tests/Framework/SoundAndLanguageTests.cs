/*
 * Covers sound and language: stored volumes, the life of playing voices, clips that load late, the
 * chosen language, and the texts for durations and counted nouns. Tests that restart the host must
 * place or touch the manager again, since its stored choice is applied only by a new instance. The
 * text tests set the current language directly and compare whole strings.
 */
using Localization;
using Wishnook.Content.Terms;

namespace Wishnook.Game.Tests.Framework;

public class SoundAndLanguageTests() : WorldTest(new() { Glossary = Glossaries.All })
{
    [Fact]
    public void VolumesAreClampedAndSurviveARestart()
    {
        (SoundManager.Instance.SoundVolume, SoundManager.Instance.MusicVolume) = (0.5f, -0.2f);
        Host.Restart();
        // Read only for its effect: the manager must exist in the new run before the mixer can
        // show the stored volumes. The -0.2 was clamped to 0.
        _ = SoundManager.Instance;
        Assert.Equal((0.5f, 0f), (Mixer.ChannelVolume(AudioChannel.UI), Mixer.ChannelVolume(AudioChannel.Music)));
    }

    [Fact]
    public void LoopsEndWithTheManagerAndOtherSoundsPlayOut()
    {
        Place(new AudioLibrary { library = [new() { name = "water_flow", clip = new("water", AudioClip.SampleRate) }] });
        var sounds = SoundManager.Instance;
        var (loop, once) = (sounds.PlaySound(AudioClipID.water_flow, loop: true), sounds.PlaySound(AudioClipID.water_flow));
        // The library holds no clip of this name, which gives the one logged error and no voice.
        sounds.PlayUiSound(AudioClipID.button);
        sounds.Entity.Destroy();
        Host.Step();

        Assert.Equal((false, true), (Mixer.Find(loop) is not null, Mixer.Find(once) is not null));
        Assert.Equal(["Clip is null button"], Errors);
    }

    [Fact]
    public void AClipIsSilentUntilItArrivesAndAFailedOneIsTriedAgain()
    {
        var library = Place(new AudioLibrary());
        // Until the asset arrives, the clip is a stand-by of the stated length, here 2 samples,
        // all zero. The same object is filled later.
        library.library.Add(new() { name = "good", samples = 2, asset = new(() => new AudioClip("", 2, () => [1, 1])) });
        library.library.Add(new() { name = "bad", samples = 2, asset = new(() => "no clip") });
        var (good, bad) = (library.GetClip("good")!, library.GetClip("bad"));
        Assert.Equal([0, 0], good.Samples);
        Host.Step(2);

        Assert.Equal([1, 1], good.Samples);
        Assert.Equal(["Clip not loaded: bad"], Errors);
        // A failed clip is not kept, so asking again gives a new object and a new attempt.
        Assert.NotSame(bad, library.GetClip("bad"));
    }

    [Fact]
    public void TheChosenLanguageCyclesAndComesBackAfterARestart()
    {
        var service = Place(new L2LocalizationService());
        // An unknown language is refused and leaves no key behind.
        Assert.False(service.TrySetLanguageByLanguageKey("Klingon") || Prefs.Has("language_key"));
        service.TrySetLanguageByLanguageKey("Spanish");
        service.SetNextLanguage();
        service.SetNextLanguage();

        Host.Restart();
        Place(new L2LocalizationService());
        Host.Step();
        Assert.Equal("Russian", Translations.CurrentLanguage);
    }

    // Negative time counts as zero and fractions are cut off, so 3599.4 stays at 59m 59s. Hours
    // appear from 3600 on and do not roll into days: 90000 / 3600 = 25.
    [Theory]
    [InlineData("English", -5, "00m 00s")]
    [InlineData("English", 3599.4f, "59m 59s")]
    [InlineData("English", 3725, "01h 02m 05s")]
    [InlineData("English", 90000, "25h 00m 00s")]
    [InlineData("Russian", 3999, "01 ч 06 мин 39 с")]
    [InlineData("Spanish", 65, "01 min 05 s")]
    public void Durations(string language, float seconds, string text)
    {
        Translations.CurrentLanguage = language;
        Assert.Equal(text, Utils.GetTimeStr(seconds));
    }

    // In Russian the last digit decides, except for 11, 12 and 111: 21 takes the form of 1, yet 11
    // takes that of 5.
    [Theory]
    [InlineData("Russian", new[] { 1, 2, 5, 11, 21, 22, 12, 111, 0 },
        new[] { "1 минута", "2 минуты", "5 минут", "11 минут", "21 минута", "22 минуты", "12 минут", "111 минут", "0 минут" })]
    [InlineData("Spanish", new[] { 1, 2, 0 }, new[] { "1 minuto", "2 minutos", "0 minutos" })]
    [InlineData("English", new[] { 1, 2 }, new[] { "1 minute", "2 minutes" })]
    public void ANumberTakesTheFormThatItsLanguageGivesIt(string language, int[] numbers, string[] texts)
    {
        Translations.CurrentLanguage = language;
        // The number is used twice, first to choose the form and then to fill its placeholder.
        Assert.Equal(texts, numbers.Select(n => Translations.Get("UI/minutes_long", n).SafeStringFormat(n)));
    }
}

/*
 * Builds the pets' sounds as recipes that place Foley signals on a track by their start in
 * seconds. SoundBank turns each entry into a clip, and the lambdas and methods run only when that
 * clip is rendered. Each run gets a new Track with a fixed seed, so Repeat and Scatter vary the
 * sounds alike every time.
 */
using Wishnook.Content.Sounds.Kit;
using static Jorn.Audio.AudioClipID;
using static Wishnook.Content.Sounds.Kit.Foley;

namespace Wishnook.Content.Sounds;

static class PetSounds
{
    /// <summary>
    /// Every read builds new recipes, so SoundBank reads it once and keeps them. An id entered
    /// twice keeps just its last recipe, without an error.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Voices => new()
    {
        [capybara_calling_cute] = new(0.8f, t => t
            .Add(0, Call(0.14f, [700, 900], Oo, Ee), 0.8f)
            .Add(0.18f, Call(0.38f, [760, 700, 1120], Ee, Ah, Ee)))
        { Level = 0.8f },
        [capybara_calling_common] = new(0.85f, t => t.Add(0, Call(0.56f, [520, 760, 720, 500], Ee, Ah, Oo))) { Level = 0.8f },
        [capybara_calling_agressive] = new(0.95f, t => t
            .Repeat(0, 0.16f, 2, _ => Call(0.12f, [620, 860, 640], Ah, Ee))
            .Add(0.33f, Call(0.34f, [640, 940, 560], Ee, Ah, Oh).Fluttering(40, 0.4f)))
        { Level = 0.9f },
        [capybara_taken] = new(0.45f, t => t
            .Add(0, Whoosh(0.15f, [500, 1400]), 0.3f)
            .Add(0.04f, Call(0.26f, [520, 620, 1050], Oo, Ee)))
        { Level = 0.8f },
        [capybara_ragewish] = new(1.3f, t => t.Add(0, Growl(0.55f, 190, 260)).Add(0.48f, Growl(0.55f, 360, 560, 300))),
        [cat_fight_hiss] = new(1.1f, t => t.Add(0, Growl(0.4f, 300, 480, 380), 0.8f).Add(0.32f, Hiss(0.58f, 3800))) { Level = 0.75f },
        [cat_purring] = new(2.4f, Purring) { Loops = true, Level = 0.7f },
        [capybara_on_hand] = new(7.2f, Cuddling) { Loops = true, Level = 0.8f },
    };

    /// <summary>
    /// A loop's beat must fill it: 24 thuds 0.1 s apart make the 2.4 s of cat_ragewish_running, and
    /// the even count keeps 190 and 240 alternating across the seam.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Bodies => new()
    {
        [cat_jump] = new(0.42f, t => t.Add(0, Boing(0.34f, 230, 620)).Add(0, Whoosh(0.22f, [600, 1800]), 0.25f)) { Level = 0.65f },
        [cat_landing] = new(0.35f, t => t.Add(0, Thud(130, 0.16f)).Add(0.07f, Thud(165, 0.14f), 0.7f)) { Level = 0.7f },
        [cat_bumped] = new(0.5f, t => t.Add(0, Thud(180, 0.14f)).Add(0.05f, Call(0.26f, [980, 1100, 620], Ee, Oh), 0.6f)) { Level = 0.85f },
        [cat_poop] = new(0.75f, t => t
            .Add(0, Creak(0.24f, 130, 90), 0.5f)
            .Add(0.3f, Pop(620, 190, 0.16f))
            .Add(0.46f, Bubble(420), 0.6f))
        { Level = 0.75f },
        [cat_hairbrush] = new(2.4f, t => t
            .Repeat(0, 0.55f, 4, i => Whoosh(0.42f, [1800 + i % 2 * 500, 3200], i).Fluttering(70, 0.5f))
            .Add(0.8f, Purr(1.4f, 25), 0.5f))
        { Level = 0.6f },
        [dog_eating] = new(2.2f, Munching) { Level = 0.75f },
        [cat_ragewish_running] = new(2.4f, t => t
            .Repeat(0, 0.1f, 24, i => Thud(i % 2 == 0 ? 190 : 240, 0.08f, i))
            .Add(0.3f, Growl(0.5f, 280, 400, 300), 0.45f)
            .Add(1.5f, Growl(0.3f, 420, 330), 0.4f))
        { Loops = true, Level = 0.65f },
    };

    // One breath in and one out.
    static void Purring(Track track) => track.Add(0, Purr(1.1f, 27), 0.7f).Add(1, Purr(1.5f, 23, 2));

    /// <summary>
    /// Three breaths of 2.4 s fill the 7.2 s loop: in at 0, 2.4 and 4.8, out at 1, 3.4 and 5.8.
    /// </summary>
    static void Cuddling(Track track) => track
        .Repeat(0, 2.4f, 3, i => Purr(1.1f, 27, i), 0.7f)
        .Repeat(1, 2.4f, 3, i => Purr(1.5f, 23, 10 + i))
        .Add(2.1f, Call(0.3f, [520, 660, 590], Oo, Oh), 0.35f)
        .Add(5.6f, Call(0.24f, [590, 780], Oo, Oo), 0.3f);

    static void Munching(Track track)
    {
        // Five bites, from 0 to 1.2 s. Scatter calls the lambda between drawing a crunch's time
        // and its strength, all from the track's one random sequence, so an extra draw here
        // changes whatever is drawn later.
        for (var bite = 0f; bite < 1.5f; bite += 0.3f)
            track.Scatter(bite, bite + 0.12f, 5, () => Crunch((int)track.Between(0, 99)))
                .Add(bite + 0.08f, Call(0.14f, [330, 280], Oh, Oo), 0.3f);
        // These must start well before 2.0 s, where the one-shot's closing fade of 0.2 s begins.
        track.Add(1.72f, Pop(420, 170, 0.14f), 0.6f).Add(1.82f, Bubble(300), 0.5f);
    }
}

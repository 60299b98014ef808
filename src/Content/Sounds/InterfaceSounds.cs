/*
 * Holds the recipes for the sounds of menus, rewards and wishes, in three tables keyed by clip id.
 * A recipe writes onto the track it is given, usually a short noise from Foley followed by notes
 * that Play reads from text. The longer recipes are methods below, passed by name, and run only
 * when a track is handed to them. Their later layers start at fixed seconds worked out from the
 * note steps, so a change of step or words means moving those too.
 */
using Wishnook.Content.Sounds.Kit;
using static Jorn.Audio.AudioClipID;
using static Wishnook.Content.Sounds.Kit.Foley;
using static Wishnook.Content.Sounds.Kit.Instruments;

namespace Wishnook.Content.Sounds;

/// <summary>Plucks and bells, all in C major so that they never clash with the music or each other.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// For sounds that should ring on; the controls leave Room unset to stay dry, and
    /// lootbox_waiting_idle takes a smaller 0.2.
    /// </summary>
    const float Hall = 0.3f;

    /// <summary>
    /// Direction carries the meaning: window_opened sweeps and steps upward, window_closed
    /// downward, and button_locked falls from E4 to C4. The chord of profile_open is strummed, its
    /// five notes 0.012 seconds apart.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Controls => new()
    {
        [button] = new(0.22f, t => t.Add(0, Pop(420, 784, 0.08f), 0.7f).Play(Blip, "G5", 0.1f, at: 0.012f)) { Level = 0.7f },
        [button_locked] = new(0.34f, t => t.Play(Blip, "E4 C4", 0.1f).Add(0, Thud(150, 0.1f), 0.4f)) { Level = 0.75f },
        [window_opened] = new(0.8f, t => t.Add(0, Whoosh(0.2f, [600, 2200]), 0.3f).Play(Marimba, "C5 G5", 0.07f, at: 0.03f)) { Level = 0.7f },
        [window_closed] = new(0.75f, t => t.Add(0, Whoosh(0.18f, [2000, 600]), 0.3f).Play(Marimba, "G4 C4", 0.07f)) { Level = 0.65f },
        [window_tooltip_open] = new(0.3f, t => t.Add(0, Pop(600, 1046)).Play(Blip, "E6", 0.1f, at: 0.05f, peak: 0.5f)) { Level = 0.6f },
        [tooltip_appear_orvelle] = new(0.55f, t => t.Add(0, Pop(500, 880)).Play(Chime, "A5 D6", 0.06f, 0.04f, 0.6f)) { Level = 0.6f },
        [skin_tab_switch] = new(0.28f, t => t
            .Add(0, Whoosh(0.1f, [1500, 3200]), 0.5f)
            .Play(Blip, "D5 A5", 0.04f, at: 0.03f))
        { Level = 0.6f },
        [profile_open] = new(1f, t => t
            .Add(0, Whoosh(0.2f, [900, 2600]), 0.25f)
            .Play(Pluck, "C4+E4+G4+C5+E5", 0.5f, at: 0.04f))
        { Level = 0.75f },
    };

    /// <summary>
    /// In reward_flight the eighth chime starts at 7 * 0.06 = 0.42 seconds, so the whole run falls
    /// within the 0.6 seconds of the whoosh.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Rewards => new()
    {
        [points_collect] = new(0.7f, t => t.Play(Chime, "G5 C6 E6", 0.05f)) { Level = 0.7f, Room = Hall },
        [hearts_sidepanel_tap] = new(0.6f, t => t
            .Repeat(0, 0.07f, 3, i => Bubble(520 + 130 * i))
            .Play(Chime, "G6", 0.1f, 0.2f, 0.4f))
        { Level = 0.7f },
        [reward_flight] = new(1, t => t.Add(0, Whoosh(0.6f, [700, 3600]), 0.6f).Play(Chime, "C5 D5 E5 G5 A5 C6 D6 E6", 0.06f, peak: 0.5f))
        {
            Level = 0.7f,
            Room = Hall,
        },
        [buying_product] = new(1.2f, t => t
            .Rattle(0, 0.14f, 5, 0.5f)
            .Play(Bell, "G5 C6+E6", 0.1f, at: 0.1f)
            .Sparkle(0.25f, 0.55f))
        { Room = Hall },
        [orvelle_new_reward] = new(1.5f, t => t.Play(Bell, "E5 G5 A5 C6+E6", 0.1f).Play(Pluck, "C4+G4", 0.8f, 0.3f, 0.5f)) { Room = Hall },
        [gift_open_orvelle] = new(1.8f, OpenGift) { Room = Hall },
        [lootbox_waiting_idle] = new(1.7f, OpenBox) { Room = 0.2f },
        [delivery_started] = new(1.1f, t => t.Play(Horn, "G4 - C5 .", 0.08f).Add(0.3f, Whoosh(0.7f, [1800, 500]), 0.7f)) { Level = 0.8f },
        [delivery_finished] = new(1.8f, t => t.Play(Bell, "E5+G5 C5+E5", 0.38f)) { Room = Hall },
        [level_up_appear] = new(2.6f, Fanfare) { Level = 1.15f, Room = Hall },
        [monster_catched] = new(2.2f, Catch) { Level = 1.1f, Room = Hall },
    };

    /// <summary>
    /// The bell of wish_complete enters at 0.32 seconds, exactly one step after the marimba's
    /// fourth note at 0.24. In wish_failed the whistle joins at 0.34, together with the held A3.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Wishes => new()
    {
        [wish_complete] = new(1.5f, t => t
            .Play(Marimba, "C5 E5 G5 C6", 0.08f)
            .Play(Bell, "E6", 1, 0.32f, 0.6f)
            .Sparkle(0.35f, 0.7f, 0.2f))
        { Room = Hall },
        // This one also follows a failed wish, so it neither cheers nor mourns.
        [wish_completed] = new(0.8f, t => t.Play(Chime, "G5 C6", 0.11f)) { Level = 0.55f, Room = Hall },
        [wish_failed] = new(1.2f, t => t
            .Play(Pluck, "E4 D4 A3 . .", 0.17f)
            .Add(0.34f, Whistle(0.55f, 440, 430, 330), 0.3f))
        { Level = 0.8f },
    };

    /// <summary>
    /// Paper first, then the pop at 0.38 once the last crunch has been struck, then bells. The
    /// random seed picks one of seven crunch pitches, so the rustle is uneven.
    /// </summary>
    static void OpenGift(Track track) => track
        .Scatter(0, 0.35f, 9, () => Crunch((int)track.Between(0, 99)), 0.5f)
        .Add(0.38f, Pop(260, 700, 0.14f))
        .Play(Bell, "C5 E5 G5 C6 E6", 0.06f, at: 0.44f, peak: 0.6f)
        .Sparkle(0.7f, 1.2f);

    /// <summary>
    /// Three knocks rise from 170 to 220 hertz and end by 0.3 seconds, just before the lid springs
    /// at 0.32. The index is also the seed, so their noise differs.
    /// </summary>
    static void OpenBox(Track track) => track
        .Repeat(0, 0.1f, 3, i => Thud(170 + 25 * i, 0.1f, i), 0.7f)
        .Add(0.32f, Boing(0.35f, 260, 660), 0.7f)
        .Play(Bell, "G5 C6+E6", 0.1f, at: 0.45f, peak: 0.6f)
        .Sparkle(0.6f, 1.1f);

    /// <summary>
    /// Horn and pluck share a step and both reach their final chord on the seventh word, at 6 *
    /// 0.11 = 0.66 seconds, where the bells and the kick land too. Adding a word before it in one
    /// part would pull the parts asunder.
    /// </summary>
    static void Fanfare(Track track) => track
        .Play(Horn, "G4 C5 E5 G5 . E5 G5+C6 . . . . .", 0.11f, peak: 0.6f)
        .Play(Pluck, "C3+G3+E4 . . G3+D4+B4 . . C3+G3+E4+C5 . . . . . . .", 0.11f, peak: 0.4f)
        .Play(Bell, "C6 E6 G6", 0.08f, at: 0.66f, peak: 0.4f)
        .Add(0.66f, Kick(), 0.6f)
        .Sparkle(0.9f, 1.8f, 0.25f);

    /// <summary>
    /// The marimba's last chord is its eighth word, at 0.14 + 7 * 0.09 = 0.77 seconds; flute and
    /// bass start there to hold it, as a marimba cannot.
    /// </summary>
    static void Catch(Track track) => track
        .Add(0, Pop(900, 330, 0.14f))
        .Play(Marimba, "G4 C5 E5 - D5 G5 - E5+C6", 0.09f, at: 0.14f)
        .Play(Flute, "C6", 0.6f, at: 0.77f, peak: 0.4f)
        .Play(Bass, "C3", 0.7f, at: 0.77f, peak: 0.5f)
        .Sparkle(0.85f, 1.5f, 0.25f);
}

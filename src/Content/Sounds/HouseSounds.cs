/*
 * Maps clip ids for household things, water and machines to recipes that synthesise them. A recipe
 * receives a track and chains calls that lay signals on it at given seconds: Foley and Waves make
 * the noises, and Play reads notes for an instrument from text. Building a table only stores the
 * recipes; signals are made once a recipe runs. The three vacuumcleaner sounds share a hum and a
 * spin-up time, so change them together.
 */
using Wishnook.Content.Sounds.Kit;
using Wishnook.Game.Devices;
using static Jorn.Audio.AudioClipID;
using static Wishnook.Content.Sounds.Kit.Foley;
using static Wishnook.Content.Sounds.Kit.Instruments;
using static Wishnook.Content.Sounds.Kit.Waves;

namespace Wishnook.Content.Sounds;

static class HouseSounds
{
    /// <summary>
    /// Only racing_finish and bath_water ring with this; the other sounds here leave Room unset.
    /// </summary>
    const float Tiles = 0.22f;
    /// <summary>
    /// The start glides up to this pitch in hertz, the loop stays on it and the stop glides down
    /// from it, so the pitch does not jump between clips. In the two-second loop it makes 392 whole
    /// cycles, so a steady tone meets itself at the seam.
    /// </summary>
    const float VacuumHum = 196;
    /// <summary>
    /// The start's motor lasts 1.25 times this and fades over its last 0.3, from 0.875 of the
    /// spin-up until after it ends. A spin-up above about 0.85 seconds would push the motor past
    /// the clip's 1.1 seconds.
    /// </summary>
    const float SpinUp = VacuumCleaner.SpinUpSeconds;

    /// <summary>
    /// Each read builds a new dictionary, and an id written twice would silently keep the later
    /// recipe. In racing_start G5 is the fifth word, so it starts at 4 * 0.13 = 0.52 seconds and is
    /// held for four steps, with the whoosh entering at 0.55.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Things => new()
    {
        [pick_up_object] = new(0.25f, t => t.Add(0, Whoosh(0.09f, [700, 1600]), 0.3f).Add(0.03f, Pop(300, 660, 0.14f))) { Level = 0.7f },
        [throw_object] = new(0.42f, t => t.Add(0, Whoosh(0.34f, [500, 1900, 700]))) { Level = 0.7f },
        [groundfall] = new(0.3f, t => t.Add(0, Thud(115)).Add(0, Block(330), 0.3f)) { Level = 0.65f },
        [door_sound] = new(0.9f, t => t
            .Repeat(0, 0.07f, 2, i => Block(900 - 280 * i))
            .Add(0.12f, Creak(0.55f, 210, 300, 260), 0.45f))
        { Level = 0.7f },
        [filling_food_bowl] = new(1.6f, t => t
            .Rattle(0, 0.9f, 48)
            .Rattle(0.9f, 1.2f, 4, 0.6f)
            .Add(0, Hiss(1, 3000), 0.25f))
        { Level = 0.7f },
        [stop_fight_spray] = new(0.4f, t => t.Add(0, Block(1400), 0.5f).Add(0.02f, Hiss(0.3f, 5200))) { Level = 0.6f },
        [hit_dummy] = new(0.6f, t => t.Add(0, Thud(105)).Add(0, Snare(), 0.5f).Add(0.05f, Boing(0.45f, 200, 170), 0.35f)),
        [swing_noise] = new(4, t => t
            .Repeat(0, 1, 4, i => i % 2 == 0 ? Creak(0.6f, 260, 370, 340) : Creak(0.6f, 330, 300, 220), 0.6f)
            .Repeat(0.66f, 1, 4, i => Block(240 + i % 2 * 40)))
        { Level = 0.6f },
        [slide_movement] = new(1.4f, t => t
            .Add(0, Whistle(1.15f, 1320, 1100, 620, 390))
            .Add(0, Whoosh(1.2f, [2400, 800]), 0.7f))
        { Level = 0.7f },
        [racing_start] = new(1.4f, t => t
            .Play(Beep, "G4 - G4 - G5 . . .", 0.13f)
            .Add(0.55f, Whoosh(0.7f, [500, 2400]), 0.7f))
        { Level = 0.8f },
        [racing_finish] = new(1.9f, t => t
            .Play(Horn, "C5 C5 C5 E5+G5 . . . .", 0.1f)
            .Scatter(0.4f, 1.6f, 36, () => Crunch((int)t.Between(0, 99)), 0.7f))
        { Room = Tiles },
    };

    /// <summary>
    /// Bubbles varies the pitch it is given from 0.6 to 1.6 times, so the tap's 900 means 540 to
    /// 1440 hertz.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Water => new()
    {
        [water_tap] = new(0.6f, t => t
            .Add(0, Creak(0.16f, 700, 1050), 0.6f)
            .Add(0.13f, Splash(0.42f))
            .Bubbles(0.16f, 0.4f, 5, 900, 0.5f))
        { Level = 0.65f },
        [water_flow] = new(3, t => t.Bed(noise => noise.BandPass(2100, 0.8f).LowPass(5500), 0.6f).Bubbles(0, 3, 130, 1150, 0.5f))
        {
            // A strike that runs past the end of a loop comes round to its start, so late bubbles
            // are not cut: one of 690 hertz lasts 0.08 seconds, and struck at 2.95 it ends 0.03
            // into the next round.
            Loops = true,
            Level = 0.5f,
        },
        // The glugs rise as the bowl fills.
        [water_refill] = new(1.5f, t => t
            .Add(0, Hiss(1.3f, 1900), 0.3f)
            .Repeat(0.05f, 0.14f, 8, i => Bubble(260 + 38 * i))
            .Bubbles(0, 1.2f, 24, 1100, 0.3f))
        { Level = 0.7f },
        [bath_water] = new(3.2f, t => t
            .Add(0, Noise(3.1f).BandPass(1300, 0.6f).LowPass(4500).Faded(0.15f, 0.7f))
            .Bubbles(0.1f, 2.8f, 80, 620, 0.7f))
        { Level = 0.65f, Room = Tiles },
        [shampoo_leak] = new(1.35f, t => t
            .Add(0, Whoosh(0.35f, [500, 1500]).Fluttering(28, 0.8f))
            .Repeat(0.25f, 0.13f, 3, i => Bubble(330 - 40 * i), 0.8f)
            .Bubbles(0.5f, 1, 12, 1500, 0.35f))
        { Level = 0.7f },
        [pool_wish_start] = new(1.7f, t => t
            .Add(0, Pop(340, 130, 0.2f), 0.7f)
            .Add(0.03f, Splash(1.3f))
            .Bubbles(0.15f, 1.3f, 26, 700, 0.35f))
        { Level = 0.9f },
    };

    /// <summary>
    /// The stages of auto_clean_poop overlap by 0.05 seconds so that no gap opens between motor and
    /// whoosh. vacuumcleaner_off uses a bare Tone because Motor would fade in, while this one takes
    /// over from a running loop.
    /// </summary>
    public static Dictionary<AudioClipID, Sound> Machines => new()
    {
        [autorefill_cat_food] = new(1.6f, t => t
            .Add(0, Motor(0.9f, 120, 165, 160), 0.4f)
            .Rattle(0.3f, 1, 32)
            .Play(Chime, "C6", 1, 1.1f, 0.5f))
        { Level = 0.7f },
        [auto_clean_poop] = new(2, t => t
            .Add(0, Motor(0.6f, 170, 260), 0.5f)
            .Add(0.55f, Whoosh(0.45f, [1400, 2600]).Fluttering(45, 0.6f))
            .Add(0.95f, Motor(0.55f, 260, 170), 0.5f)
            .Play(Chime, "G5 C6", 0.09f, at: 1.45f, peak: 0.5f))
        { Level = 0.7f },
        [auto_no_charges] = new(0.95f, t => t.Add(0, Motor(0.3f, 170, 90), 0.6f).Play(Beep, "E4 - C4 .", 0.1f, at: 0.26f)) { Level = 0.7f },
        [robo_vacuum_on] = new(1.5f, t => t.Play(Beep, "C5 E5 G5 C6", 0.08f).Add(0.3f, Motor(1, 80, 190, 196), 0.6f)) { Level = 0.65f },
        [robo_vacuum_off] = new(1.3f, t => t
            .Add(0, Motor(0.9f, 196, 150, 60), 0.6f)
            .Play(Beep, "G5 E5 C5 .", 0.1f, at: 0.6f))
        { Level = 0.65f },
        [treadmill_start] = new(2.6f, t => t
            .Play(Beep, "G5 - C6", 0.07f, peak: 0.6f)
            .Add(0.2f, Motor(2.3f, 55, 125, 147, 147), 0.7f)
            .Repeat(0.8f, 0.2f, 8, i => Thud(140, 0.1f, i), 0.5f))
        { Level = 0.7f },
        // Its motor reaches the hum's speed as the loop comes up, then hands over to it.
        [vacuumcleaner_start] = new(1.1f, t => t
            .Add(0, Block(700), 0.8f)
            .Add(0.03f, Motor(SpinUp * 1.25f, 60, VacuumHum, VacuumHum), 0.7f)
            .Add(0.03f, Whoosh(SpinUp * 1.25f, [400, 1500])))
        { Level = 0.45f },
        [vacuumcleaner_loop] = new(2, t => t
            .Bed(noise => noise.BandPass(1400, 1).LowPass(3800))
            .Drone(VacuumHum, [1, 0.6f, 0.4f, 0.15f, 0.2f, 0.06f], 0.35f))
        { Loops = true, Level = 0.45f },
        [vacuumcleaner_off] = new(1.2f, t => t
            .Add(0, Block(560), 0.8f)
            .Add(0, Tone(1.1f, Glide(VacuumHum, 95, 45), 1, 0.6f, 0.4f, 0.15f).Shaped(x => 1 - x), 0.5f)
            .Add(0, Noise(1).BandPass(Glide(1400, 300), 1).LowPass(3800).Shaped(x => 1 - x)))
        { Level = 0.55f },
    };
}

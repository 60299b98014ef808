/*
 * Sets up the "fight" wish, in which two pets brawl in a dust cloud until the player uses the
 * spray on them. AddTo places the bottle, registers the partner's wish, and passes that wish's
 * template to the main one, which alone is offered, checked and taught. Cloud builds the template
 * for the brawl from the three particle effects above and a trigger around them.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>Two pets in a cloud of dust, and the spray that parts them.</summary>
public static class Fighting
{
    const float FightDistance = 0.9f;

    static readonly PetClip Pounce = PetClip.Once("Pounce", 1, m => m
        .Leap(0.2f, 0.75f, 0.25f).Travel(Steady(0.22f, 0.7f) * 0.24f).Frown(1).OpenMouth(1).Reach(Rise(0.1f, 0.3f) * 70).Ears(35));

    /// <summary>
    /// The turn of 150 degrees ends at 0.32, exactly where Travel begins, so the pet has already
    /// turned away when it covers its 1.3 units. Shifting one of the two times alone would make it
    /// slide sideways or stand still in between.
    /// </summary>
    static readonly PetClip Flee = PetClip.Once("Flee", 1.3f, m => m
        .Hop(Arc(0, 0.3f) * 0.15f).Steer(Rise(0.14f, 0.32f) * 150).Travel(Steady(0.32f, 1) * 1.3f).Steps(4, Rise(0.25f, 0.35f) * 1.5f)
        .WideEyes(1).Worry(1).OpenMouth(0.8f).Arms(60).Ears(50).TailUp(-40));

    static readonly ParticleEffect Dust = Fx.SmokeBurst with
    {
        Burst = 30,
        Rate = 90,
        Area = new(0.42f, 0.22f, 0.42f),
        Speed = (0.3f, 1),
        Seconds = (0.45f, 0.7f),
        Size = (0.35f, 0.55f),
        Growth = 1.15f,
        Spin = 200,
        Colors = [Palette.Ivory, Palette.Cream, Color.Hex(0xe4d6e8)],
    };

    /// <summary>
    /// Paws is derived from this effect, and static fields are initialised in the order they are
    /// written, so Stars has to stay above it.
    /// </summary>
    static readonly ParticleEffect Stars = Fx.Sparkles with
    {
        Rate = 9,
        Spread = 80,
        Speed = (2.2f, 3),
        Drag = 2.5f,
        Size = (0.25f, 0.35f),
        Colors = [Palette.Butter, Tones.Alert],
    };

    /// <summary>
    /// Whatever is not set here comes from Stars, so a change to Stars can alter the paws too. Drag
    /// is raised from 2.5 to 4.5 along with the higher speed.
    /// </summary>
    static readonly ParticleEffect Paws = Stars with
    {
        Picture = ParticlePictures.Paw,
        Rate = 7,
        Spread = 100,
        Speed = (3, 3.8f),
        Drag = 4.5f,
        Growth = 1,
        Size = (0.18f, 0.24f),
        Colors = [Palette.Coral, Palette.Lilac.Darker(0.2f), Palette.DarkWood],
    };

    /// <summary>
    /// The burst is drawn first and the lightning bolt second, so the bolt lies on top.
    /// </summary>
    static readonly Sprite Icon = Sketch.Icon("Fight", s =>
    {
        const string burst =
            "M50 6 L60 28 L84 16 L75 40 L95 52 L73 61 L81 86 L57 74 L46 94 L37 72 L13 80 L25 57 L5 42 L30 37 L24 14 L43 26 Z";
        s.Fill(burst, Tones.Alert, 1);
        s.Fill("M56 26 L35 55 L48 55 L43 76 L66 45 L52 45 Z", Palette.Butter, 2);
    });

    public static void AddTo(HouseScene house)
    {
        SprayBottle.Add(house.Rooms[LivingRoomPlan.Room]);
        // Must exist before the main wish, whose initializer asks for its template. It gets no
        // room, checker or steps of its own, because it only comes into play through the other
        // pet's wish.
        var partner = new StopFightAggressorWish { waitAnimation = PetClips.Angry, runAnim = Flee };
        // Both wishes use the same Angry and Flee clips, so the two pets behave alike while
        // waiting and when parted; only this one has the Pounce. World.Template is given the Cloud
        // method itself, not a finished cloud.
        var fight = new StopFightWish
        {
            aggressorWishTemplate = house.Wishes.Add("fight", Icon, partner).Template,
            fightFxTemplate = World.Template(Cloud),
            fightDistance = FightDistance,
            waitAnimation = PetClips.Angry,
            jumpAnimation = Pounce,
            runAnim = Flee,
            wishBubbleShift = Vector3.Up * 1.1f,
            _repeatWishSoundDuration = 5,
        };
        house.Wishes.Add("fight", Icon, fight)
            .OfferedIn(LivingRoomPlan.Room)
            .CheckedBy<StopFightChecker>()
            .TaughtBy<StopFightWishTutorial>()
            .Step(nameof(WaterSpray), Cue.Take, 0.34f)
            .StepAtPet(Cue.Use);
    }

    /// <summary>
    /// Returns the ground-level dust system, which sits on the cloud entity itself, while the other
    /// three effects are children of it. Code holding the returned system can thus reach the whole
    /// cloud through its entity.
    /// </summary>
    static ParticleSystem Cloud()
    {
        var cloud = new Entity("Fight cloud") { Layer = Layers.Interactable };
        // With its centre at 0.4 and a radius of 0.55, the trigger reaches from 0.15 below the
        // cloud's origin to 0.95 above it. Being a trigger, it detects without blocking movement.
        cloud.Add(new SphereCollider { IsTrigger = true, Radius = 0.55f, Center = Vector3.Up * 0.4f });
        cloud.Add<PlayerTrigger>();
        foreach (var effect in (ParticleEffect[])[Dust, Stars, Paws])
            effect.AddUnder(cloud, Vector3.Up * 0.38f);
        return cloud.Add(new ParticleSystem { Effect = Fx.DustBurst with { Rate = 25, Area = new(0.5f, 0.02f, 0.5f) } });
    }
}

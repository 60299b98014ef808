/*
 * Sets up three wishes with a single step each, which is to take the pet in hand: "rage" and
 * "fear_of_height" in the living room, "stuck" in the playroom. What differs is where the pet is,
 * which clips it plays and which particles surround it. The angry clips share the face made by
 * Furious, and the two skids come from one method. For the tree and the gap AddTo first creates
 * the spot where the pet ends up, then passes it to the wish.
 */
using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Wishes;

/// <summary>The wishes of a pet that only needs picking up: raging, stuck, or too high.</summary>
public static class Rescues
{
    /// <summary>From the middle of the gap to where the pet takes its run-up, and to where it ends up wedged.</summary>
    const float RunUp = 1.2f, Wedged = 0.36f;

    /// <summary>
    /// Unlike the single-run clips, this loop moves with Advance and not with Travel. The arms
    /// swing against each other between 25 and 85.
    /// </summary>
    static readonly PetClip Rampage = PetClip.Loop("Rampage", 0.52f, m => Furious(m)
        .Steps(2, 1.6f).Lean(12).Nod(-12).Hop(Bounce(2) * 0.04f).Arms(55 + Wave(2) * 30, 55 - Wave(2) * 30).Advance(1.0f));

    /// <summary>
    /// The side is the sign of both the sway and the look: -1 gives -14 and -24, 1 gives 14 and 24.
    /// </summary>
    static readonly PetClip SkidLeft = Skid("SkidLeft", -1), SkidRight = Skid("SkidRight", 1);

    /// <summary>
    /// The height comes from the arc in Travel, up to 0.75, and Leap is given 0, so the two do not
    /// add up. The somersault lies within the leap, from 0.15 to 0.85.
    /// </summary>
    static readonly PetClip Vault = PetClip.Once("Vault", 0.85f, m => Furious(m)
        .Leap(0.1f, 0.9f, 0).Flip(Rise(0.15f, 0.85f) * 360).Travel(Steady() * 2.2f, Arc(0.1f, 0.9f) * 0.75f));

    /// <summary>
    /// The run-up starts 1.2 from the middle and the wedged place is at 0.36, so 0.84 lies between
    /// them. The clip itself covers 70 percent of that, about 0.59, and then turns the pet to face
    /// out. Changing either constant changes this distance as well.
    /// </summary>
    static readonly PetClip SqueezeIn = PetClip.Once("SqueezeIn", 1.1f, m => m
        .Leap(0.25f, 0.8f, 0.25f).Beam(During(0, 0.8f))
        .Travel(Steady(0.25f, 0.55f) * (RunUp - Wedged) * 0.7f).Steer(Rise(0.55f, 0.85f) * 180));

    /// <summary>
    /// The pet struggles for the first 0.65 of the loop, about two seconds, then stops and looks up
    /// for help. The squash never goes back to 0 but stays at -0.16 or below, which keeps the body
    /// narrow enough for the gap even in the pause.
    /// </summary>
    static readonly PetClip Struggle = PetClip.Loop("Struggle", 3, m => m
        .Squash(-0.16f - Pulse(6) * During(0, 0.65f) * 0.07f).Worry(1).WideEyes(During(0.65f, 1)).CloseEyes(During(0.03f, 0.62f, 0.03f))
        .Lean(During(0, 0.65f) * 14).Twist(Wave(6) * During(0, 0.65f) * 9).Reach(55 + Wave(9) * 30, 55 - Wave(9) * 30)
        .Legs(25 + Wave(9) * 35, 25 - Wave(9) * 35).Nod(During(0.65f, 1) * -18).Ears(40).OpenMouth(During(0.7f, 0.95f)));

    /// <summary>
    /// The shaking runs through the whole loop, while the rest comes in turns: a look down until
    /// 0.4, then shut eyes from 0.5 to 0.85 with the arms raised.
    /// </summary>
    static readonly PetClip Tremble = PetClip.Loop("Tremble", 4, m => m
        .Crouch(0.75f).Worry(1).Ears(60).TailUp(-45).Shift(Wave(44) * 0.008f).Sway(Wave(36) * 2)
        .Lean(During(0.05f, 0.4f) * 12).Nod(During(0.05f, 0.4f) * 14).Look(Wave(4) * During(0.05f, 0.4f) * 16).WideEyes(During(0, 0.5f))
        .CloseEyes(During(0.5f, 0.85f, 0.03f)).Arms(During(0.45f, 0.9f) * 75).OpenMouth(During(0.55f, 0.8f) * 0.8f));

    static readonly ParticleEffect Steam = Fx.Smoke with
    {
        Rate = 22,
        Seconds = (0.5f, 0.8f),
        Size = (0.13f, 0.2f),
        Speed = (0.7f, 1.1f),
        Colors = [Tones.Alert.WithAlpha(0.9f), Palette.Ivory.WithAlpha(0.85f)],
    };

    /// <summary>
    /// Shared by the stuck pet and the one up the tree, so a change shows on both.
    /// </summary>
    static readonly ParticleEffect Sweat =
        Fx.Water with { Rate = 9, Area = new(0.12f, 0.02f, 0.12f), Spread = 65, Speed = (1.1f, 1.6f), Size = (0.035f, 0.05f) };

    static readonly Sprite RageIcon = Sketch.Icon("Rage", s =>
    {
        s.Disc(50, 52, 40, Tones.Alert);
        s.Disc(35, 54, 6, Palette.Ink);
        s.Disc(65, 54, 6, Palette.Ink);
        s.Line("M25 37L44 47M75 37L56 47M37 75Q50 63 63 75", Palette.Ink, 7);
    });

    static readonly Sprite StuckIcon = Sketch.Icon("Stuck", s =>
    {
        s.Box(31, 12, 38, 72, 19, Palette.Butter);
        s.Box(5, 42, 32, 46, 8, Palette.Sky);
        s.Box(63, 42, 32, 46, 8, Palette.Coral);
        s.Line("M39 28L45 32L39 36M61 28L55 32L61 36", Palette.Ink, 4);
        s.Disc(50, 47, 5, Palette.Ink);
    });

    /// <summary>
    /// From back to front: the ladder, the head, the ledge that hides its lower part, then the face
    /// and a drop of sweat.
    /// </summary>
    static readonly Sprite HeightIcon = Sketch.Icon("Height", s =>
    {
        s.Line("M34 56V90M66 56V90M34 70H66M34 84H66", Palette.Wood, 8);
        s.Disc(50, 30, 22, Palette.Butter);
        s.Box(17, 47, 66, 13, 6, Palette.Mint);
        s.Disc(41, 29, 4, Palette.Ink);
        s.Disc(59, 29, 4, Palette.Ink);
        s.Line("M36 22L44 19M64 22L56 19M45 41Q50 36 55 41", Palette.Ink, 3);
        s.Fill("M81 10Q92 28 81 30Q70 28 81 10Z", Palette.Sky);
    });

    public static void AddTo(HouseScene house)
    {
        var rage = new PetRageWish
        {
            anim = Rampage,
            jumpAnim = Vault,
            turnLeftAnim = SkidLeft,
            turnRightAnim = SkidRight,
            waitAnimation = PetClips.Angry,
            moveSpeed = 0.5f,
            aura = Steam,
        };
        // Of the three, only this wish names a condition for being done: the pet must be in the
        // player's hands.
        house.Wishes.Add("rage", RageIcon, rage)
            .OfferedIn(LivingRoomPlan.Room)
            .StepAtPet(Cue.Take)
            .DoneWhen<PetOnHandsChecker>();

        var treeTop = house.Pets.PlaceAtTopOf(LivingRoomPlan.TreeTop);
        // The ledge is a child of the tree-top place, so it can be turned without turning the
        // place itself.
        treeTop.targetObject = treeTop.Entity.AddChild("Ledge");
        // The room's centre is raised to the height of the tree top before looking at it, so the
        // ledge turns only sideways. Without that it would tilt down towards the floor.
        treeTop.targetObject.LookAt(LivingRoomPlan.Room.Center with { Y = treeTop.Entity.Position.Y });
        house.Wishes.Add("fear_of_height", HeightIcon, new AcrophobiaWish { anim = Tremble, aura = Sweat })
            .OfferedIn(LivingRoomPlan.Room)
            .At(treeTop)
            .StepAtPet(Cue.Take);

        var (playroom, gap) = (PlayroomPlan.Room, PlayroomPlan.Gap);
        // A copy of the gap moved 0.36 outwards and 0.16 up, with the gap's other values kept. The
        // pet is to end there, while it starts at RunUp and looks at the middle of the gap.
        var wedge = (gap with { Position = gap.ToWorld(0, 0.16f, Wedged) }).Place("Wedged", house.Rooms[playroom]);
        house.Wishes.Add("stuck", StuckIcon, new PetStuckWish { animations = [SqueezeIn, Struggle], aura = Sweat })
            .OfferedIn(playroom)
            .At(playroom, gap.ToWorld(0, 0, RunUp), gap.Position, wedge)
            .StepAtPet(Cue.Take);
    }

    /// <summary>
    /// Each angry clip calls this first and adds its own movement to the result, so a change here
    /// reaches Rampage, Vault and both skids.
    /// </summary>
    static PetMotion Furious(PetMotion m) => m.Frown(1).Ears(35).TailUp(20).OpenMouth(0.7f);

    static PetClip Skid(string name, float side) => PetClip.Loop(name, 0.3f, m => Furious(m)
        .Steps(1, 1).Lean(-10).Sway(side * 14).Look(side * 24).Arms(70));
}

/*
 * Builds the litter tray, the cleaning machine that stands hidden behind it, and the scoop for
 * cleaning by hand. Add comes first, because AddScoop takes the PetTray that it returns. The
 * machine's mast, bucket, arm and clip share ArmLength, ArmHeight and Back, and the clip's angles
 * are fitted to PooPlace, so a change to one of these means checking the others. The same poo
 * model serves the tray, the machine's claw and the scoop, each with a copy of its own.
 */
namespace Wishnook.Content.Devices;

/// <summary>The litter tray with the cleaning arm that the shop can add to it, and its scoop.</summary>
public static class LitterTray
{
    public const float LitterHeight = 0.11f;

    const float Back = -0.55f, ArmLength = 0.45f, ArmHeight = 0.56f, HopperHeight = 0.5f;

    static readonly Color Litter = Color.Hex(0xf3dfb4);
    static readonly Vector3 PooPlace = new(0.1f, LitterHeight, -0.12f);

    static readonly Model Tray = new("Tray", s =>
    {
        s.Box(0.88f, LitterHeight, 0.78f, Litter, round: 0.02f).On(0, 0, 0);
        s.Box(1, 0.17f, 0.1f, Palette.Lilac, round: 0.045f).On(0, 0, 0.4f).MirrorZ();
        s.Box(0.1f, 0.17f, 0.9f, Palette.Lilac, round: 0.045f).On(0.45f, 0, 0).MirrorX();
        s.Extrude(Outline.Heart(0.1f), 0, Palette.Ivory).At(-0.22f, 0.085f, 0.452f).Repeat(3, 0.22f, 0, 0);
        s.Collider(1, 0.14f, 0.9f).On(0, 0, 0);
        // The flecks lie 0.002 above the litter, since at its own height they would flicker with
        // its surface.
        s.Extrude(Outline.Circle(0.016f, 6), 0, Palette.Wood).Turn(pitch: -90)
            .At(0.1f, LitterHeight + 0.002f, 0.03f).Repeat(3, 0.08f, 0, 0.07f).Around(7);
    }, Lighting.Standing);

    static readonly Model Poo = new("Poo", s =>
    {
        s.Detail = 0.7f;
        s.Egg(0.1f, 0.042f, 0.1f, Spots.Mud).At(0, 0.03f, 0);
        s.Egg(0.072f, 0.036f, 0.072f, Spots.Mud.Lighter(0.08f)).At(0, 0.078f, 0);
        s.Rod(new(0, 0.11f, 0), new(0.02f, 0.16f, 0), 0.04f, Spots.Mud.Lighter(0.16f), 0.008f);
    });

    static readonly ParticleEffect Whiff =
        Fx.Smoke with { Rate = 2, Size = (0.06f, 0.1f), Speed = (0.2f, 0.3f), Colors = [Palette.Leaf.WithAlpha(0.5f)] };

    static readonly Model Machine = new("Cleaner", s =>
    {
        s.Detail = 0.7f;
        s.Cone(0.09f, 0.05f, ArmHeight - 0.25f, Palette.Ivory).On(0, 0, Back);
        // The bucket stands one arm's length to the side, just under the place where the claw
        // rests.
        s.Lathe(Palette.Coral, [(0, 0), (0.1f, 0), (0.13f, 0.3f), (0.11f, 0.3f), (0.09f, 0.1f), (0, 0.1f)]).At(-ArmLength, 0, Back);
        s.Box(0.3f, HopperHeight, 0.2f, Palette.Ivory, round: 0.05f).On(0.33f, 0, Back).Solid();
        s.Extrude(Outline.Circle(0.08f), 0, Palette.Sky).At(0.33f, 0.33f, Back + 0.102f);
    }, Lighting.Standing);

    static readonly Model Arm = new("Arm", s =>
    {
        s.Detail = 0.7f;
        // This rod slides in the mast, whose top is at 0.31: at rest it reaches down to 0.26, and
        // with the arm lowered by 0.21 it ends at 0.05, still above the ground.
        s.Rod(default, new(0, -0.3f, 0), 0.025f, Palette.Sky);
        s.Ball(0.06f, Palette.Coral);
        s.Tube([default, new(0, 0.1f, ArmLength * 0.55f), new(0, -0.08f, ArmLength)], 0.024f, Palette.Butter);
        s.Tube([new(0, -0.08f, 0), new(0.08f, -0.12f, 0), new(0.07f, -0.2f, 0)], 0.014f, Palette.Coral).At(0, 0, ArmLength).MirrorX();
    });

    /// <summary>
    /// The origin is near the back edge, so that capAngleOpened lifts the front.
    /// </summary>
    static readonly Model Lid = new("Lid", s => s.Box(0.32f, 0.05f, 0.22f, Palette.Butter).On(0, 0, 0.1f));

    /// <summary>
    /// The arm rests at yaw -90, and the turn of 103 brings it to 13 degrees: its end is then at x
    /// 0.45 * sin 13 = 0.10 and z -0.55 + 0.45 * cos 13 = -0.11, which is over PooPlace. It dips by
    /// 0.21, which puts the claw's tips at 0.15, just above the litter, and it is up again by 0.5,
    /// before it swings back to the bucket. Changing PooPlace or the resting yaw means working out
    /// these keys anew.
    /// </summary>
    static readonly AnimatorGraph ArmMotion = AnimatorGraph.Of(
            new AnimationClip("Rest"),
            new AnimationClip("Clean", 3)
                .Turn("Arm", (0, default), (0.22f, new(0, 103, 0)), (0.5f, new(0, 103, 0)), (0.72f, default), (1, default))
                .Move("Arm", (0, default), (0.18f, default), (0.33f, new(0, -0.21f, 0)), (0.5f, default), (1, default)))
        .Transition("Rest", "Clean", When.Trigger("Clean"))
        .Transition("Clean", "Rest", When.Finished);

    static readonly Model Shovel = new("Scoop", s =>
    {
        s.Detail = 0.8f;
        s.Rod(new(0, 0.022f, -0.15f), new(0, 0.022f, 0.01f), 0.02f, Palette.Butter);
        s.Box(0.14f, 0.012f, 0.16f, Palette.Mint).On(0, 0, 0.09f);
        s.Box(0.14f, 0.05f, 0.016f, Palette.Mint, round: 0.007f).On(0, 0, 0.012f);
        s.Box(0.014f, 0.04f, 0.15f, Palette.Mint, round: 0.006f).On(0.066f, 0, 0.085f).MirrorX();
        s.Extrude(Outline.Rectangle(0.012f, 0.09f), 0, Palette.Mint.Darker(0.4f)).Turn(pitch: -90)
            .At(-0.035f, 0.013f, 0.1f).Repeat(3, 0.035f, 0, 0);
        s.Collider(0.15f, 0.08f, 0.34f).On(0, 0, 0);
    });

    static readonly Model Bag = new("Bag", s =>
    {
        s.Lathe(Palette.Leaf, [(0, -0.17f), (0.085f, -0.16f), (0.055f, -0.03f), (0.075f, 0), (0.06f, 0), (0, -0.07f)], round: 0.03f);
        s.Torus(0.057f, 0.008f, Palette.Butter).At(0, -0.035f, 0);
    });

    static readonly HandPose Level = HandPose.Present.Moved(0.02f, -0.04f, -0.04f).Turned(pitch: 40, yaw: -20);
    static readonly HandPose Tipped = Level.Moved(-0.03f, 0.04f, -0.04f).Turned(pitch: 35, yaw: -25);
    static readonly HandPose HoldingBag = HandPose.Carry.Moved(-0.04f, 0.05f, 0.1f);

    /// <summary>
    /// The events are timed to the poses: TakePoop falls at 0.26, where the right hand reaches
    /// lowest and furthest, and RemovePoop at 0.72, while the scoop is held tipped over the bag.
    /// TakeBag and RemoveBag fall at 0.32 and 0.9, when the left hand is low, so the bag comes and
    /// goes near the bottom of its path. Moving a pose means moving its event.
    /// </summary>
    static readonly HandsAnimationSettings Dig = new HandsClip("Scoop", 2.2f)
        .Right(0.14f, Level.Moved(up: 0.03f).Turned(pitch: 35))
        .Right(0.26f, Level.Moved(up: -0.06f, ahead: 0.1f).Turned(pitch: 15))
        .Right(0.4f, Level)
        .Right(0.55f, Level)
        .Right(0.7f, Tipped)
        .Right(0.78f, Tipped)
        .Left(0.3f, HandPose.Carry.Moved(up: -0.25f))
        .Left(0.55f, HoldingBag)
        .Left(0.76f, HoldingBag)
        .Left(0.9f, HandPose.Carry.Moved(up: -0.28f))
        .Event(0.26f, "TakePoop")
        .Event(0.32f, "TakeBag")
        .Event(0.72f, "RemovePoop")
        .Event(0.9f, "RemoveBag")
        .Action();

    /// <summary>
    /// The poo is enlarged three times to be readable in a small picture. The scale stands before
    /// the translation, or the height would be tripled as well.
    /// </summary>
    public static readonly Sprite Icon = Portrait.Of("Tray", () =>
    [
        (Tray.Mesh, Matrix4x4.Identity),
        (Poo.Mesh, Matrix4x4.CreateScale(3) * Matrix4x4.CreateTranslation(0, LitterHeight, 0)),
    ], pitch: 28);

    /// <summary>
    /// The arm is placed without the resting yaw that Add gives it, so here it reaches forward over
    /// the tray.
    /// </summary>
    public static readonly Sprite AutomatedIcon = Portrait.Of("Automated tray", () =>
    [
        (Tray.Mesh, Matrix4x4.Identity),
        (Machine.Mesh, Matrix4x4.Identity),
        (Arm.Mesh, Matrix4x4.CreateTranslation(0, ArmHeight, Back)),
        (Lid.Mesh, Matrix4x4.CreateTranslation(0.33f, HopperHeight, Back - 0.1f)),
    ], pitch: 24);

    public static PetTray Add(Entity room)
    {
        var entity = Tray.AddTo(LivingRoomPlan.Tray.Place("Tray", room));
        var machine = Machine.AddUnder(entity);
        // Until it is bought, as the scene's trial build must see for the paths it bakes.
        machine.ActiveSelf = false;
        // The animator on the machine finds this child by the name "Arm", and its keys are added
        // to this placement.
        var arm = Arm.AddUnder(machine, new(0, ArmHeight, Back), yaw: -90);
        var tray = new PetTray
        {
            interactableName = "Items/tray",
            interactableNameAutomatedDevice = "Items/auto_tray",
            deviceFree = entity.AddChild("Plain"),
            devicePurchased = machine,
            poo = Poo.AddUnder(entity, PooPlace),
            pooOnAutoHand = Poo.AddUnder(arm, new(0, -0.25f, ArmLength)),
            anim = machine.Add(new Animator { Graph = ArmMotion }),
            hideHandPoopDelay = 1.4f,
            cap = Lid.AddUnder(machine, new(0.33f, HopperHeight, Back - 0.1f)),
            capAngleOpened = new(-75, 0, 0),
        };
        // A child of the poo, so that it disappears with it.
        Whiff.AddUnder(tray.poo, Vector3.Up * 0.2f);
        // Comes after devicePurchased is set, because the gauge is hung under that entity.
        ChargeGauge.Fit(tray, new(0, 0.9f, Back));
        return entity.Add(tray);
    }

    public static Scoop AddScoop(Entity room, PetTray tray)
    {
        var scoop = new Scoop { itemName = "Items/scoop", applyAnim = Dig, tray = tray };
        Handheld.Place(scoop, Shovel, Grip.Fist(new(0, 0.022f, -0.09f), new(-50, -12, 0)), LivingRoomPlan.Scoop, room);
        // Lies on the blade, which is 0.012 thick. At a scale of 0.55 its radius is 0.055, which
        // fits between the side walls.
        scoop.poop = Poo.AddUnder(scoop.Entity, new(0, 0.012f, 0.1f));
        scoop.poop.LocalScale = new(0.55f);
        // The bag is an Item of its own, held by the left hand although it is a child of the
        // scoop.
        scoop.bag = Bag.AddUnder(scoop.Entity).Add(new Item { holdParent = HoldParent.LeftHand, holdPosition = new(0.07f, 0.02f, 0.03f) });
        scoop.poop.ActiveSelf = scoop.bag.Entity.ActiveSelf = false;
        return scoop;
    }
}

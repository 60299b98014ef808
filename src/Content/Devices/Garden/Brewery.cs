namespace Wishnook.Content.Devices;

/// <summary>The cauldron that simmers on the lawn, and the cup that its potion is carried in.</summary>
public static class Brewery
{
    const float BrewHeight = 0.74f, StemHeight = 0.1f;

    static readonly Color Iron = Color.Hex(0x5d4e8c), Potion = Color.Hex(0xf277e0);

    static readonly Model Pot = new("Cauldron", s =>
    {
        s.Lathe(Iron, [(0, 0.2f), (0.34f, 0.2f), (0.6f, 0.48f), (0.44f, 0.8f), (0.39f, 0.8f), (0.42f, 0.68f), (0, 0.68f)], round: 0.14f);
        s.Torus(0.44f, 0.05f, Palette.Lilac).At(0, 0.8f, 0);
        s.Cylinder(0.42f, 0.04f, Color.Hex(0xc75fdc), 0).At(0, BrewHeight - 0.02f, 0).Glow();
        s.Extrude(Outline.Star(0.1f), 0.04f, Palette.Butter, 0).At(0, 0.49f, 0.562f).Around(6);
        s.Detail = 0.6f;
        s.Torus(0.09f, 0.02f, Palette.Butter).Turn(roll: 100).At(0.545f, 0.68f, 0).MirrorX();
        s.Rod(new(0, 0.3f, 0.33f), new(0, 0.04f, 0.44f), 0.07f, Iron, 0.045f).Around(3);
        s.Rod(new(0, 0.08f, -0.08f), new(0, 0.05f, -0.46f), 0.05f, Palette.DarkWood).Around(5);
        s.Rod(new(0.18f, 0.7f, 0.2f), new(0.36f, 1.15f, 0.42f), 0.022f, Palette.Wood);
        s.Collider(1, 0.85f, 1).On(0, 0, 0);
    }, Lighting.Standing);

    static readonly Model Swirl = new("Swirl", s =>
    {
        Vector3[] arm = [.. Enumerable.Range(0, 5).Select(i => Quaternion.Yaw(i * 55) * new Vector3(0, 0, 0.04f + i * 0.075f))];
        s.Detail = 0.6f;
        s.Tube(arm, 0.045f, Potion.Lighter(0.25f), 0.012f).Scale(1, 0.2f, 1).Around(3).Glow();
    }, Lighting.None);

    static readonly ParticleEffect Bubbles = Fx.Foam with
    {
        Burst = 0,
        Rate = 8,
        Area = new(0.32f, 0, 0.32f),
        Spread = 12,
        Speed = (0.1f, 0.35f),
        Colors = [Potion.Lighter(0.5f), Palette.Lilac.Lighter(0.4f)],
    };

    static readonly ParticleEffect Flames = Fx.Smoke with
    {
        Rate = 22,
        Area = new(0.3f, 0.02f, 0.3f),
        Seconds = (0.35f, 0.55f),
        Size = (0.14f, 0.22f),
        Growth = 0.3f,
        Colors = [Palette.Butter, Color.Hex(0xffa552), Color.Hex(0xff8552)],
    };

    static readonly ParticleEffect Sprinkle = Fx.Sparkles with
    {
        Rate = 70,
        Duration = 0.7f,
        Area = new(0.02f),
        Spread = 9,
        Speed = (2, 2.6f),
        Gravity = 6,
        Seconds = (0.55f, 0.7f),
        Size = (0.05f, 0.12f),
        Growth = 1.6f,
        Colors = [Potion, Potion.Lighter(0.5f), Color.White],
    };

    static readonly Model Goblet = new("Potion cup", s =>
    {
        s.Detail = 1.2f;
        s.Lathe(Palette.Butter, [(0, 0), (0.058f, 0), (0.015f, 0.028f), (0.015f, 0.08f), (0.058f, 0.112f), (0, StemHeight)], 0.01f);
        s.Torus(0.074f, 0.007f, Palette.Butter).At(0, StemHeight + 0.13f, 0);
        s.Cone(0.056f, 0.074f, 0.125f, Color.Hex(0xd9c8ff, 0.5f), 0).On(0, StemHeight + 0.005f, 0);
        s.Collider(0.14f, StemHeight + 0.135f, 0.14f).On(0, 0, 0);
    });

    static readonly Model Draught = new("Potion", s => s.Cone(0.05f, 0.066f, 0.11f, Potion, 0).On(0, 0, 0).Glow());

    static readonly HandsAnimationSettings Dip = new HandsClip("Dip", 1.2f)
        .Right(0.3f, HandPose.Present.Moved(0, 0.08f, 0.06f).Turned(pitch: 15, roll: 75))
        .Right(0.55f, HandPose.Present.Moved(-0.06f, 0.02f, 0.1f).Turned(roll: 30))
        .Right(0.8f, HandPose.Present)
        .Action();

    static readonly HandPose Tipped = HandPose.Carry.Moved(up: 0.02f, ahead: 0.06f).Turned(pitch: 38, roll: 20);

    static readonly HandsAnimationSettings Splash = new HandsClip("Splash potion", 1.4f)
        .Repeat(Hand.Right, 0.17f, 0.7f, times: 2, Tipped, Tipped.Moved(ahead: 0.05f).Turned(pitch: 10))
        .Action();

    public static readonly Sprite Icon = Portrait.Of("Potion", () =>
    [
        (Goblet.Mesh, Matrix4x4.Identity),
        (Draught.Mesh, Matrix4x4.CreateScale(1.1f) * Matrix4x4.CreateTranslation(0, StemHeight + 0.005f, 0)),
    ]);

    public static PotionCauldron Add(Entity garden)
    {
        var entity = Pot.AddTo(GardenPlan.Cauldron.Place("Cauldron", garden));
        Swirl.AddUnder(entity, new(0, BrewHeight, 0)).Add(new Rotate { speed = new(0, -50, 0) });
        Bubbles.AddUnder(entity, new(0, BrewHeight, 0));
        Flames.AddUnder(entity, new(0, 0.1f, 0));
        return entity.Add(new PotionCauldron
        {
            interactableName = "Items/cauldron",
            interactPoint = entity.AddChild("Stand", new(0, 0, -0.95f)),
            playerPositionYDelta = 1.4f,
        });
    }

    public static PotionCup AddCup(Entity garden)
    {
        var cup = new PotionCup { itemName = "Items/cup", applyAnim = Splash, takePotionAnim = Dip, potionFullDuration = 0.8f };
        var entity = Handheld.Place(cup, Goblet, Grip.Fist(new(0, 0.05f, 0)), GardenPlan.Cup, garden).Entity;
        cup.potionCollider = entity.GetInChildren<Collider>()!;
        cup.potionModel = Draught.AddUnder(entity, new(0, StemHeight + 0.008f, 0)).Require<MeshRenderer>();
        cup.potionAddedVfx = Sprinkle.AddUnder(entity, new(0, StemHeight + 0.13f, 0), playOnEnable: false);
        return cup;
    }
}

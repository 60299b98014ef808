namespace Wishnook.Content.Devices;

/// <summary>What the player feeds the pets from: the bag of food, the bottle and the treats.</summary>
public static class Pantry
{
    const float BagHeight = 0.3f, BottleHeight = 0.3f;

    // The fingers close round the clear bottle's side, not inside it, where they would show through.
    const float BottleGrip = 0.045f;

    static readonly Model Bag = new("Pet food", s =>
    {
        s.Detail = 1.5f;
        s.Box(0.2f, BagHeight - 0.03f, 0.1f, Palette.Butter, round: 0.035f).On(0, 0, 0).Solid();
        s.Box(0.205f, 0.05f, 0.06f, Palette.Coral, round: 0.015f).On(0, BagHeight - 0.05f, 0);
        s.Group(label =>
        {
            label.Extrude(Outline.Circle(0.062f), 0.004f, Palette.Ivory);
            label.Egg(0.026f, 0.021f, 0.005f, Bowls.Kibble).At(0, -0.016f, 0.002f);
            label.Egg(0.01f, 0.013f, 0.005f, Bowls.Kibble).At(0.012f, 0.025f, 0.002f).MirrorX();
            label.Egg(0.009f, 0.012f, 0.005f, Bowls.Kibble).At(0.033f, 0.008f, 0.002f).MirrorX();
        }).At(0, 0.135f, 0.05f).MirrorZ();
    });

    static readonly Model Bottle = new("Bottle", s =>
    {
        s.Detail = 1.5f;
        s.Lathe(Color.Hex(0xdff3ff, 0.5f),
            [(0, 0), (0.055f, 0), (0.055f, 0.19f), (0.022f, 0.25f), (0.022f, 0.28f), (0, 0.28f)], round: 0.02f).Solid();
        s.Cylinder(0.029f, 0.035f, Palette.Coral).On(0, BottleHeight - 0.035f, 0);
        s.Cylinder(0.057f, 0.035f, Palette.Sky, round: 0.01f).On(0, 0, 0);
        s.Torus(0.054f, 0.006f, Palette.Ivory).At(0, 0.18f, 0);
    });

    static readonly Model BottledWater = new("Water", s => s.Cylinder(0.048f, 0.18f, Bowls.Water).On(0, 0.01f, 0));

    static readonly Model Cupcake = new("Treat", s =>
    {
        s.Detail = 1.5f;
        s.Cone(0.042f, 0.058f, 0.06f, Palette.Sky).On(0, 0, 0);
        s.Rod(new(0.04f, 0.008f, 0), new(0.054f, 0.055f, 0), 0.007f, Palette.Sky.Lighter(0.4f)).Around(12);
        s.Egg(0.066f, 0.03f, 0.066f, Color.Hex(0xffb3c7)).At(0, 0.075f, 0);
        s.Egg(0.046f, 0.026f, 0.046f, Color.Hex(0xffc9d8)).At(0, 0.103f, 0);
        s.Ball(0.018f, Tones.Alert).At(0, 0.14f, 0);
        s.Collider(0.12f, 0.15f, 0.12f).On(0, 0, 0);
    });

    // Over the bowl where the bowl stages the player, and no further than an arm bent at the elbow holds it: what falls from
    // the top drops the rest of the way. The hand gets there upright and tips in place, so that nothing is spilt on the way.
    static readonly HandPose Tipped = HandPose.Present.Moved(right: 0.07f, up: 0.22f, ahead: -0.08f).Turned(roll: 100);

    static readonly HandsAnimationSettings Pour = new HandsClip("Pour", 1.5f)
        .Right(0.15f, Tipped.Turned(pitch: -55, roll: -70))
        .Repeat(Hand.Right, 0.3f, 0.8f, times: 3, Tipped, Tipped.Turned(roll: 16))
        .Right(0.9f, Tipped.Turned(pitch: -55, roll: -70))
        .Action();

    static readonly HandsAnimationSettings HoldUnderTap = new HandsClip("Fill", 1.5f)
        .Repeat(Hand.Right, 0.25f, 0.8f, times: 1,
            HandPose.Present.Moved(-0.11f, -0.12f, 0.05f), HandPose.Present.Moved(-0.11f, -0.125f, 0.05f))
        .Action();

    // Thrown from the bag's mouth to the bowl, wherever the player stands: a little scatter, and alive until well past the
    // bowl's floor, where the dish and the floor hide it, so that none fades in the air.
    static readonly ParticleEffect FallingKibble = Fx.Water with
    {
        Rate = 60,
        Duration = 0.75f,
        Spread = 4,
        Streak = 0,
        Speed = (0.97f, 1.03f),
        Seconds = (1.2f, 1.3f),
        Colors = [Bowls.Kibble, Bowls.Kibble.Lighter(0.2f)],
    };

    public static readonly Sprite TreatIcon = Portrait.Of("Treat", () => Cupcake.Mesh);

    public static PetFood AddFood(Entity room)
    {
        var food = new PetFood { itemName = "Items/food", applyAnim = Pour, delay = 0.45f, sizeInHands = 0.8f };
        Handheld.Place(food, Bag, Grip.Fist(new(0.07f, 0.11f, 0)), LivingRoomPlan.Food, room);
        food.fx = FallingKibble.AddUnder(food.Entity, new(0, BagHeight, 0)).Hidden().Entity;
        return food;
    }

    public static WaterBottle AddBottle(Entity room)
    {
        var bottle = new WaterBottle { itemName = "Items/bottle", applyAnim = Pour, fillAnim = HoldUnderTap, sizeInHands = 0.8f };
        Handheld.Place(bottle, Bottle, Grip.Fist(new(BottleGrip, 0.09f, 0)), LivingRoomPlan.Bottle, room);
        bottle.contents = BottledWater.AddUnder(bottle.Entity);
        bottle.bottleNeck = bottle.Entity.AddChild("Neck", new(0, BottleHeight, 0));
        bottle.waterJet = Fx.Water.AddUnder(bottle.bottleNeck).Hidden().Entity;
        return bottle;
    }

    public static void AddTreats(Entity room)
    {
        foreach (var site in LivingRoomPlan.Treats)
            Handheld.Place(new Yummy { itemName = "Items/treat", applyAnim = EverydayHands.Offer }, Cupcake, Grip.Palm(), site, room);
    }
}

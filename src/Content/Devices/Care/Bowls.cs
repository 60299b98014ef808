/*
 * Builds the pets' food bowl and water bowl for a room, and their icons. AddFood and AddWater pass
 * a component, a name, a site and models to Add, which hangs the portion, the dispenser, its stock
 * and its cap under one dish and wires them into the component. Static fields initialise from top
 * to bottom, so the colours and models have to stand above the icons made from them. The icons
 * place the same models through matrices of their own, so a part moved in Add has to move in
 * AutomatedIcon too.
 */
namespace Wishnook.Content.Devices;

/// <summary>The food and water bowls, each with the dispenser that the shop can add to it.</summary>
public static class Bowls
{
    const float DishRadius = 0.22f, DishHeight = 0.12f;
    const float TankBottom = 0.24f, TankHeight = 0.34f, TankRadius = 0.14f, TankBack = -0.36f;

    public static readonly Color Kibble = Color.Hex(0xb9713c), Water = Color.Hex(0x6cc4f2);

    static readonly Model FoodDish = Dish(Palette.Coral), WaterDish = Dish(Palette.Sky);

    static readonly Model FoodPortion = new("Food", s =>
    {
        s.Egg(0.15f, 0.06f, 0.15f, Kibble.Darker(0.2f)).At(0, 0.02f, 0);
        s.Detail = 0.5f;
        // Count, radius and height of each ring: they narrow as they rise, which heaps the 25
        // pieces into a mound, and the higher ones come out lighter.
        ReadOnlySpan<(int, float, float)> rings = [(13, 0.125f, 0.055f), (9, 0.075f, 0.078f), (3, 0.028f, 0.09f)];
        foreach (var (count, radius, y) in rings)
            s.Egg(0.03f, 0.02f, 0.024f, Kibble.Lighter(y * 2)).Turn(yaw: 30, roll: 20).At(radius, y, 0).Around(count);
    });

    static readonly Model WaterPortion = new("Water", s =>
    {
        s.Detail = Shapes.CloseUp;
        // Widens upwards as the dish's wall does, and its top, 0.095 above the ground once it
        // stands on DishFloor, stays below the rim at 0.12.
        s.Cone(0.14f, 0.165f, 0.055f, Water, round: 0.004f).On(0, 0, 0);
        s.Torus(0.08f, 0.004f, Water.Lighter(0.6f)).At(0, 0.055f, 0);
    });

    /// <summary>
    /// Key times are fractions of the clip: Appear keeps the portion at nothing for 0.35 of 1.2 s,
    /// so 0.42 s, and Disappear keeps it whole for 0.75 s before it sinks.
    /// </summary>
    static readonly AnimatorGraph PortionMotion = AnimatorGraph.Of(
        new AnimationClip("Appear", 1.2f).Scale("", (0, 0f), (0.35f, 0f), (1, 1f)),
        new AnimationClip("Disappear", 2.5f).Scale("", (0, Vector3.One), (0.3f, Vector3.One), (1, new(0.8f, 0.1f, 0.8f))));

    static readonly Model Dispenser = new("Dispenser", s =>
    {
        s.Box(0.36f, TankBottom, 0.34f, Palette.Ivory, round: 0.07f).On(0, 0, TankBack);
        // The chute's front end tips down to about z -0.08, past the dish's back rim, so that it
        // ends over the dish.
        s.Box(0.11f, 0.05f, 0.2f, Palette.Butter).Turn(pitch: 20).At(0, 0.17f, -0.17f);
        s.Cylinder(TankRadius, TankHeight, Color.White.WithAlpha(0.3f)).On(0, TankBottom, TankBack);
        s.Collider(0.36f, TankBottom + TankHeight, 0.34f).On(0, 0, TankBack);
    }, Lighting.Standing);

    /// <summary>
    /// Drawn forward of its origin by the tank's radius, which puts the origin on the back edge,
    /// where capAngleOpened can turn it like a hinge.
    /// </summary>
    static readonly Model Cap = new("Cap", s =>
    {
        s.Cylinder(TankRadius + 0.015f, 0.05f, Palette.Butter).On(0, 0, TankRadius);
        s.Ball(0.03f, Palette.Coral).At(0, 0.065f, TankRadius);
    });

    static readonly Model FoodStock = Stock(Kibble), WaterStock = Stock(Water);

    public static readonly Sprite FoodIcon = Icon(FoodDish, FoodPortion), WaterIcon = Icon(WaterDish, WaterPortion);

    public static readonly Sprite FeederIcon = AutomatedIcon("Feeder", FoodDish, FoodPortion, FoodStock);
    public static readonly Sprite DrinkerIcon = AutomatedIcon("Drinker", WaterDish, WaterPortion, WaterStock);

    /// <summary>
    /// Has to match the 0.04 at which the inner floor lies in the profile in Dish, or the portion
    /// floats or sinks.
    /// </summary>
    static Vector3 DishFloor => new(0, 0.04f, 0);

    public static PetBowl AddFood(Entity room) =>
        Add(new PetBowl(), "food_bowl", LivingRoomPlan.FoodBowl, room, FoodDish, FoodPortion, FoodStock);

    public static PetWaterBowl AddWater(Entity room) =>
        Add(new PetWaterBowl(), "water_bowl", LivingRoomPlan.WaterBowl, room, WaterDish, WaterPortion, WaterStock);

    static T Add<T>(T bowl, string name, Site site, Entity room, Model dish, Model portion, Model stock) where T : Bowl
    {
        var entity = dish.AddTo((site with { Position = site.ToWorld(0, 0, 0.1f) }).Place(name, room));
        (bowl.interactableName, bowl.interactableNameAutomatedDevice) = ($"Items/{name}", $"Items/auto_{name}");
        bowl.portion = portion.AddUnder(entity, DishFloor);
        bowl.portion.Add(new Animator { Graph = PortionMotion });
        bowl.portion.ActiveSelf = false;
        bowl.deviceFree = entity.AddChild("Plain");
        bowl.devicePurchased = Dispenser.AddUnder(entity);
        // Until it is bought, as the scene's trial build must see for the paths it bakes.
        bowl.devicePurchased.ActiveSelf = false;
        // Stock and cap are children of the dispenser, so they stay hidden with it until it is
        // shown.
        bowl.stock = stock.AddUnder(bowl.devicePurchased, new(0, TankBottom, TankBack));
        (bowl.yPositionFull, bowl.yPositionEmpty, bowl.stockScaleEnd) = (TankBottom, 0, 0.68f);
        bowl.cap = Cap.AddUnder(bowl.devicePurchased, new(0, TankBottom + TankHeight, TankBack - TankRadius));
        bowl.capAngleOpened = new(-75, 0, 0);
        ChargeGauge.Fit(bowl, new(0, 0.82f, TankBack));
        // The component joins the entity last, when the parts and settings above are already in
        // its fields.
        return entity.Add(bowl);
    }

    static Model Dish(Color color) => new("Bowl", s =>
    {
        s.Lathe(color, [(0, 0), (0.235f, 0), (0.2f, 0.12f), (0.17f, 0.12f), (0.14f, 0.04f), (0, 0.04f)], round: 0.015f);
        // The wall leans in by 0.035 over a height of 0.12, about 16 degrees, and is 0.218 from
        // the axis at height 0.06, so the hearts lie flat on it.
        s.Extrude(Outline.Heart(0.07f), 0.012f, Palette.Ivory).Turn(pitch: -16).At(0, 0.06f, 0.218f).Around(4);

        s.RoundCollider(DishRadius, DishHeight);
    }, Lighting.Standing);

    /// <summary>
    /// Slimmer than the tank by 0.015 all round and 0.03 shorter, so that it shows inside the clear
    /// wall without touching it.
    /// </summary>
    static Model Stock(Color color) => new("Stock", s => s.Cylinder(TankRadius - 0.015f, TankHeight - 0.03f, color).On(0, 0, 0));

    static Sprite AutomatedIcon(string name, Model dish, Model portion, Model stock) => Portrait.Of(name, () =>
    [
        (dish.Mesh, Matrix4x4.Identity),
        (portion.Mesh, Matrix4x4.CreateTranslation(DishFloor)),
        (Dispenser.Mesh, Matrix4x4.Identity),
        (stock.Mesh, Matrix4x4.CreateTranslation(0, TankBottom, TankBack)),
        (Cap.Mesh, Matrix4x4.CreateTranslation(0, TankBottom + TankHeight, TankBack - TankRadius)),
    ], yaw: 30, pitch: 20);

    static Sprite Icon(Model dish, Model portion) =>
        Portrait.Of(
            portion.Name,
            () => [(dish.Mesh, Matrix4x4.Identity), (portion.Mesh, Matrix4x4.CreateTranslation(DishFloor))], yaw: 0, pitch: 32);
}

/*
 * Defines the three pet toys, bone, fish and carrot, and places them in the living room. Each
 * model goes through Toy, which gives them a common height and collider, and the toys table ties
 * it to its name and icon. AddTo pairs that table with the sites in LivingRoomPlan and makes a Toy
 * for each pair.
 */
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The living room's toys. Each lies along X, which is across the mouth of the pet that holds it.</summary>
public static class PetToys
{
    /// <summary>
    /// Half the height of the shared collider. Recipes are drawn around the origin, and Toy lifts
    /// them by this much.
    /// </summary>
    const float Middle = 0.04f;

    static readonly Color Orange = Color.Hex(0xff9f4a);

    static readonly Model Bone = Toy("Bone", s =>
    {
        // Its round ends come right up to the eye in a pet's mouth.
        s.Detail = Shapes.CloseUp;
        s.Rod(new(-0.09f, 0, 0), new(0.09f, 0, 0), 0.026f, Lilac);
        // One ball makes four: MirrorZ pairs it within the group, and MirrorX copies the pair to
        // the other end.
        s.Group(end => end.Ball(0.036f, Lilac.Lighter(0.25f)).At(0.11f, 0, 0.026f).MirrorZ()).MirrorX();
        s.Cylinder(0.031f, 0.04f, Butter).Turn(roll: 90);
    });

    static readonly Model Fish = Toy("Fish", s =>
    {
        s.Egg(0.1f, 0.04f, 0.062f, Sky).At(-0.03f, 0, 0);
        s.Extrude(Outline.Heart(0.13f), 0.03f, Coral).Turn(pitch: 90).Turn(yaw: 90).At(0.1f, 0, 0);
        s.Egg(0.03f, 0.01f, 0.018f, Butter).Turn(yaw: 25).At(-0.005f, 0.036f, 0.012f);
        s.Egg(0.017f, 0.008f, 0.017f, Ivory).At(-0.08f, 0.031f, -0.008f);
        s.Ball(0.009f, Ink).At(-0.082f, 0.036f, -0.008f);
    });

    static readonly Model Carrot = Toy("Carrot", s =>
    {
        s.Rod(new(0.04f, 0, 0), new(-0.13f, 0, 0), Middle, Orange, endRadius: 0.013f);
        // The leaves fan out from x = 0.06, as each is moved outwards before it is turned. The
        // outer two are lighter by 32 / 160 = 0.2, the middle one by nothing.
        foreach (var yaw in (float[])[-32, 0, 32])
            s.Group(top => top.Egg(0.05f, 0.015f, 0.019f, Leaf.Lighter(Math.Abs(yaw) / 160)).At(0.05f, 0, 0)).Turn(yaw).At(0.06f, 0, 0);
    });

    /// <summary>
    /// Static fields are initialized from top to bottom, and Icon reads the model's name at once,
    /// so this table has to stay below the three models.
    /// </summary>
    static readonly (string Term, Model Model, Sprite Icon)[] toys =
        [("Items/toy_bone", Bone, Icon(Bone)), ("Items/toy_fish", Fish, Icon(Fish)), ("Items/toy_carrot", Carrot, Icon(Carrot))];

    public static Sprite AnyIcon => toys[0].Icon;

    public static void AddTo(Entity room)
    {
        // Zip stops at the shorter list: with fewer sites than toys, the last toys are not placed,
        // and no error is raised.
        foreach (var ((term, model, icon), site) in toys.Zip(LivingRoomPlan.Toys))
        {
            var toy = new Toy { itemName = term, icon = icon, applyAnim = EverydayHands.Offer, sizeInHands = 0.7f };
            Handheld.Place(toy, model, Grip.Palm(angles: new(-12, 20, 0)), site, room);
        }
    }

    static Model Toy(string name, Action<Shapes> recipe) => new(name, s =>
    {
        s.Group(recipe).At(0, Middle, 0);
        s.Collider(0.28f, 2 * Middle, 0.12f).On(0, 0, 0);
    });

    static Sprite Icon(Model model) => Portrait.Of(model.Name, () => model.Mesh, yaw: 25, pitch: 60);
}

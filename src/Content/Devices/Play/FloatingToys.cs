using static Wishnook.Content.Palette;

namespace Wishnook.Content.Devices;

/// <summary>The toys that float in the paddling pool, each heading along +Z.</summary>
public static class FloatingToys
{
    static readonly Model Duck = Floating("Duck", s =>
    {
        s.Egg(0.085f, 0.065f, 0.11f, Butter).On(0, 0, 0);
        s.Egg(0.035f, 0.025f, 0.055f, Butter).Turn(pitch: 40).At(0, 0.105f, -0.1f);
        s.Egg(0.018f, 0.035f, 0.06f, Butter.Darker(0.1f)).Turn(pitch: 15).At(0.077f, 0.075f, -0.01f).MirrorX();
        s.Ball(0.063f, Butter.Lighter(0.15f)).At(0, 0.165f, 0.05f);
        s.Egg(0.034f, 0.013f, 0.03f, Color.Hex(0xff8a4a)).At(0, 0.15f, 0.115f);
        s.Ball(0.011f, Ink).At(0.031f, 0.18f, 0.099f).MirrorX();
    });

    static readonly Model Whale = Floating("Whale", s =>
    {
        s.Egg(0.09f, 0.08f, 0.11f, Lilac.Lighter(0.6f)).Fade(Lilac.Darker(0.15f)).On(0, 0, 0.02f);
        s.Rod(new(0, 0.07f, -0.05f), new(0, 0.13f, -0.13f), 0.045f, Lilac, endRadius: 0.018f);
        s.Egg(0.04f, 0.012f, 0.024f, Lilac).Turn(yaw: 30, roll: 20).At(0.03f, 0.15f, -0.145f).MirrorX();
        s.Egg(0.035f, 0.01f, 0.022f, Lilac).Turn(roll: -20).At(0.1f, 0.06f, 0.02f).MirrorX();
        s.Ball(0.012f, Ink).At(0.048f, 0.1f, 0.104f).MirrorX();
        s.Egg(0.012f, 0.032f, 0.012f, Ivory).Turn(roll: -28).At(0.015f, 0.185f, 0.035f).MirrorX();
    });

    static readonly Model Boat = Floating("Boat", s =>
    {
        s.Cone(0.05f, 0.08f, 0.075f, Coral).Scale(1, 1, 1.7f).On(0, 0, 0);
        s.Cylinder(0.066f, 0.012f, Ivory).Scale(1, 1, 1.7f).On(0, 0.07f, 0);
        s.Rod(new(0, 0.07f, 0.01f), new(0, 0.26f, 0.01f), 0.007f, DarkWood);
        s.Extrude(Outline.Of((0, 0), (0.115f, 0), (0, 0.155f)), 0.008f, Ivory).Turn(yaw: 70).At(0, 0.1f, 0);
        s.Extrude(Outline.Of((0, 0), (0.085f, 0), (0, 0.125f)), 0.008f, Mint).Turn(yaw: -110).At(0, 0.1f, 0.022f);
    });

    static readonly (string Term, Model Model, Sprite Icon)[] toys =
        [("Items/swim_duck", Duck, Icon(Duck)), ("Items/swim_whale", Whale, Icon(Whale)), ("Items/swim_boat", Boat, Icon(Boat))];

    public static Sprite AnyIcon => toys[0].Icon;

    public static void AddTo(Entity room)
    {
        foreach (var ((term, model, icon), site) in toys.Zip(GardenPlan.SwimToys))
        {
            var toy = new SwimToy { itemName = term, icon = icon, applyAnim = EverydayHands.Offer, sizeInHands = 0.52f };
            Handheld.Place(toy, model, Grip.Palm(angles: new(0, -125, 0)), site, room);
        }
    }

    static Model Floating(string name, Action<Shapes> recipe) => new(name, s =>
    {
        s.Detail = 1.2f;
        s.Group(recipe).Scale(1.25f);
        s.Collider(0.21f, 0.26f, 0.3f).On(0, 0, 0);
    });

    static Sprite Icon(Model model) => Portrait.Of(model.Name, () => model.Mesh, yaw: 50);
}

/*
 * Describes the kinds of fish, each as a recipe of shapes from which a coarse model for the tank
 * and a finer one for the icon are made. The recipes share Build for body, fins and eyes, and add
 * what is special to a kind. The order of All carries meaning: the aquarium gives each fish its
 * lane by index and shows the first one in its picture.
 */
namespace Wishnook.Content.Devices;

/// <summary>A kind of fish. It swims along +Z.</summary>
public sealed class Fish(string id, Action<Shapes> recipe)
{
    /// <summary>
    /// Starts in a point and widens to a notched edge along +X, which the yaw of 90 in Build turns
    /// to -Z, the tail end.
    /// </summary>
    static readonly Outline Fin = Outline.Of((0, 0), (0.07f, 0.055f), (0.05f, 0), (0.07f, -0.055f)).Rounded(0.015f, 1);

    public static IReadOnlyList<Fish> All { get; } =
    [
        new("goldfish", s => Build(s, new(0.04f, 0.055f, 0.075f), Color.Hex(0xff9d45), Color.Hex(0xffd166), finSize: 1.25f)),
        new("angelfish", s =>
        {
            Build(s, new(0.028f, 0.065f, 0.065f), Color.Hex(0xff8fb1), Palette.Lilac, finSize: 0.8f);
            var sails = Outline.Of((-0.02f, 0.04f), (0.06f, 0.125f), (0.04f, 0), (0.06f, -0.125f), (-0.02f, -0.04f));
            s.Extrude(sails, 0.006f, Palette.Lilac, 0).Turn(yaw: 90);
        }),
        new("minnow", s => Build(s, new(0.03f, 0.036f, 0.095f), Color.Hex(0x6a7ff0), Palette.Coral, finSize: 0.9f)),
        new("puffer", s =>
        {
            Build(s, new(0.065f, 0.065f, 0.07f), Color.Hex(0xffe066), Palette.Leaf, finSize: 0.65f);
            for (var i = 0; i < 7; i++)
            {
                // Spreads seven spikes around the body's long axis, about 51.4 degrees apart, and
                // leans each 15 degrees towards the tail. The float divisor keeps the fraction,
                // which whole numbers would drop.
                var turn = Quaternion.Euler(0, 0, i * 360 / 7f) * Quaternion.Euler(-15, 0, 0);
                s.Cone(0.011f, 0, 0.026f, Palette.Leaf, 0).Turn(turn).At(turn * Vector3.Up * 0.073f);
            }
        }),
    ];

    public string Id => id;

    public Model Model { get; } = Detailed(id, recipe, 0.7f);

    /// <summary>
    /// Runs the recipe again at a detail of 4 instead of 0.7, as the icon shows the fish much
    /// closer.
    /// </summary>
    public Sprite Icon { get; } = Portrait.Of(id, () => Detailed(id, recipe, 4).Mesh, yaw: 62, pitch: 8);

    static Model Detailed(string name, Action<Shapes> recipe, float detail) => new(name, s =>
    {
        s.Detail = detail;
        recipe(s);
    });

    static void Build(Shapes s, Vector3 radii, Color color, Color fins, float finSize)
    {
        s.Egg(radii.X, radii.Y, radii.Z, color.Lighter(0.45f)).Fade(color);
        // Sets the root of the tail 0.012 inside the body's end, at -0.063 for the goldfish, so
        // that no gap shows.
        s.Extrude(Fin, 0.008f, fins, 0).Scale(finSize).Turn(yaw: 90).At(0, 0, 0.012f - radii.Z);
        s.Extrude(Outline.Of((-0.03f, 0), (0.015f, 0.035f), (0.035f, -0.01f)), 0.006f, fins, 0).Turn(yaw: 90).At(0, radii.Y - 0.01f, 0);
        // The factors form a vector of length 0.95, so the eye's centre lies just under the skin
        // whatever the radii, and the ball bulges out.
        var eye = radii * new Vector3(0.7f, 0.22f, 0.6f);
        s.Ball(0.013f, Palette.Ink).At(eye).MirrorX();
        s.Extrude(Outline.Circle(0.004f, 6), 0, Color.White).Turn(yaw: 70).At(eye + new Vector3(0.0118f, 0.005f, 0.005f)).MirrorX();
    }
}

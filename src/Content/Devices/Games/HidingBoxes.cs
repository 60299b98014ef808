/*
 * Builds the cartons for hide-and-seek and the component that runs them: one start box in its own
 * colours and a row of others, told apart by their emblems. Place gives each box a collider, a
 * rocking model and a burst of sparkles, and Stir sets off the last two when the component reports
 * an interaction or a chosen box.
 */
using Wishnook.Content.Rooms.Furniture;

namespace Wishnook.Content.Devices;

/// <summary>The open cartons of hide-and-seek. Each rocks and puffs sparkles when a pet comes out of it.</summary>
public static class HidingBoxes
{
    const float Side = 0.76f, Height = 0.6f, Board = 0.025f, Flap = 0.17f;

    static readonly Color Cardboard = Palette.Wood.Lighter(0.12f);

    static readonly Model Start =
        Carton(Palette.Butter, Palette.Coral, s => s.Group(paw => Motifs.Paw(paw, Palette.Ivory)).Scale(0.36f, 0.36f, 1));

    /// <summary>
    /// Paired in order with the plan's sites by Zip, which stops at the shorter list, so a further
    /// site needs a further carton here.
    /// </summary>
    static readonly Model[] Others =
    [
        Carton(Cardboard, Palette.Sky, s => Motifs.Flat(s, Outline.Star(0.13f), Palette.Ivory)),
        Carton(Cardboard, Palette.Coral, s => Motifs.Flat(s, Outline.Heart(0.22f), Palette.Ivory)),
        Carton(Cardboard, Palette.Leaf, s => Motifs.Flat(s, Outline.Flower(0.13f), Palette.Ivory)),
        Carton(Cardboard, Palette.Lilac, s => Motifs.Flat(s, Outline.Star(0.14f, points: 4, waist: 0.4f), Palette.Ivory)),
    ];

    /// <summary>
    /// The factor 1 - t lets the rocking die away and both sines start at zero, so the box leaves
    /// and regains its resting shape without a jump. At t = 0.1 the tilt is 6 * 1 * 0.9 = 5.4
    /// degrees.
    /// </summary>
    static readonly AnimationClip Rock = new AnimationClip("Rock", 0.7f)
        .Turn("", t => new(0, 0, 6 * float.SinPi(5 * t) * (1 - t)))
        .Scale("", t => Vector3.One + new Vector3(0.06f, -0.08f, 0.06f) * float.SinPi(4 * t) * (1 - t));

    public static readonly Sprite Icon = Portrait.Of("Hiding box", () => Start.Mesh, yaw: 28, pitch: 24);

    public static HideAndSeekBoxes Add(Entity room)
    {
        var start = Place(Start, PlayroomPlan.StartBox, "Start box", room);
        var set = new HideAndSeekBoxes
        {
            StartBoxTransform = start,
            StartBox = start.Add(new HideAndSeekStartBox { interactableName = "Items/start_box" }),
            boxes = [.. PlayroomPlan.HidingBoxes.Zip(Others, (site, model) => Place(model, site, "Hiding box", room))],
        };

        set.OnInteracted += () => Stir(start);
        set.OnBoxChosen += Stir;
        return room.AddChild("Hide and seek").Add(set);
    }

    static Entity Place(Model model, Site site, string name, Entity room)
    {
        var box = site.Place(name, room);
        box.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(Side, Height, Side) });
        // The player sits on the model, a child, so that rocking moves the picture and leaves the
        // collider still.
        model.AddUnder(box).Add<ClipPlayer>();
        Fx.SparkleBurst.AddUnder(box, new(0, Height, 0), playOnEnable: false);
        return box;
    }

    static void Stir(Entity box)
    {
        // Relies on Place having put both components under the box.
        box.GetInChildren<ClipPlayer>()!.Play(Rock);
        box.GetInChildren<ParticleSystem>()!.Play();
    }

    static Model Carton(Color color, Color label, Action<Shapes> emblem) => new("Carton", s =>
    {
        s.Detail = 0.5f;
        s.Box(Side - Board, 0.02f, Side - Board, color.Darker(0.45f), 0).On(0, 0, 0);
        // One side is drawn facing forward and repeated four times. Its band, disc and emblem
        // stand 0.002, 0.005 and 0.008 off the wall, so that each covers the one before.
        s.Group(side =>
        {
            side.Box(Side, Height, Board, color, 0.01f).On(0, 0, (Side - Board) / 2);
            side.Group(hinge => hinge.Box(Side - 0.05f, 0.016f, Flap, color.Lighter(0.22f), 0).At(0, 0, Flap / 2))
                .Turn(pitch: 32).At(0, Height - 0.008f, Side / 2 - Board / 2);
            Motifs.Flat(side, Outline.Rectangle(Side - 0.02f, 0.07f), label.Lighter(0.35f)).At(0, 0.27f, Side / 2 + 0.002f);
            Motifs.Flat(side, Outline.Circle(0.18f), label).At(0, 0.27f, Side / 2 + 0.005f);
            side.Group(emblem).At(0, 0.27f, Side / 2 + 0.008f);
        }).Around(4);
    }, Lighting.Standing);
}

/*
 * Builds the gift box in two colourings, each with its own body and lid models and an icon made
 * from the same meshes. Template puts body and lid under a common Parcel, so the clips can squash
 * the whole present and still shrink or throw its parts separately. The clips find Parcel, Body
 * and Lid by name, so those names must match the tracks in Graph.
 */
using Wishnook.Content.Sprites;

namespace Wishnook.Content.Templates;

/// <summary>The present that a new pet arrives in: it fidgets until it is opened, then throws its lid off and shrinks away.</summary>
public sealed class GiftBox
{
    const float Width = 0.72f, Height = 0.56f, Ribbon = 0.13f;

    /// <summary>
    /// The idle fidget multiplies a fast sine by a slow one that rises and falls once by t = 0.4.
    /// Both are zero there, so the parcel comes to rest without a jerk and stays still for the
    /// remaining time.
    /// </summary>
    static readonly AnimatorGraph Graph = AnimatorGraph.Of(
        new AnimationClip(StringConstants.IDLE_ANIMATION, 2, loop: true)
            .Turn("Parcel", t => new(0, 0, t < 0.4f ? 5 * MathF.Sin(t * 10 * MathF.PI) * MathF.Sin(t * 2.5f * MathF.PI) : 0))
            .Move("Lid", (0.1f, Vector3.Zero), (0.2f, Vector3.Up * 0.06f), (0.3f, Vector3.Zero)),
        new AnimationClip(StringConstants.ANIMATION_OPEN, 1.2f)
            .Scale("Parcel", (0, Vector3.One), (0.2f, new(1.15f, 0.75f, 1.15f)), (0.33f, new(0.95f, 1.15f, 0.95f)))
            .Scale("Body", (0.33f, 1), (0.6f, 0))
            .Move("Lid", (0.22f, Vector3.Zero), (0.7f, new(0.3f, 1.1f, 0)))
            .Turn("Lid", (0.22f, Vector3.Zero), (0.9f, new(0, 160, -50)))
            .Scale("Lid", (0.6f, 1), (0.95f, 0)));

    readonly Model body, lid;

    GiftBox(Color paper, Color ribbon)
    {
        body = new("Gift box", s =>
        {
            Wrap(s, Width, Height, paper, ribbon);
            // A dark panel that looks like the open inside once the lid is off. Its top is at
            // 0.575, just above the ribbon's 0.572, so the ribbon does not cross the opening.
            s.Box(Width - 0.09f, 0.02f, Width - 0.09f, paper.Darker(0.6f), 0).At(0, Height + 0.005f, 0);
        }, Lighting.Standing);
        lid = new("Gift lid", s =>
        {
            Wrap(s, Width + 0.07f, 0.15f, paper.Lighter(0.2f), ribbon);
            s.Torus(0.1f, 0.035f, ribbon).Scale(1.3f, 1.5f, 0.8f).Turn(pitch: 90).Turn(roll: 28).At(0.14f, 0.24f, 0).MirrorX();
            s.Ball(0.06f, ribbon).At(0, 0.19f, 0);
        });
        Icon = Portrait.Of("Gift", () => [(body.Mesh, Matrix4x4.Identity), (lid.Mesh, Matrix4x4.CreateTranslation(LidPosition))]);
    }

    public static GiftBox Ordinary { get; } = new(Palette.Mint, Palette.Coral);
    public static GiftBox Golden { get; } = new(Palette.Butter, Palette.Lilac);

    public Sprite Icon { get; }

    /// <summary>
    /// The lid starts at 0.48 and so overlaps the top 0.08 of the body. Icon and Template both use
    /// this position, which keeps the picture like the real box.
    /// </summary>
    static Vector3 LidPosition => new(0, Height - 0.08f, 0);

    public PetBox Template() => World.Template(() =>
    {
        var root = new Entity("Gift box");
        var parcel = root.AddChild("Parcel");
        body.AddTo(parcel.AddChild("Body"));
        lid.AddTo(parcel.AddChild("Lid", LidPosition));
        // The box is 0.66 high with its middle at 0.33, so it stands on the floor and takes in the
        // lid, whose wrapping ends near 0.63. Collider and path obstacle share it.
        var (size, middle) = (new Vector3(Width, Height + 0.1f, Width), Vector3.Up * (Height + 0.1f) / 2);
        var reveal = Fx.HeartBurst.AddUnder(root, middle).Entity;
        reveal.ActiveSelf = false;
        return root.Add(new PetBox
        {
            interactableName = "Items/pet_box",
            icon = [Icon, Icon, Icon, Icons.MouseLeft, Icons.MouseLeft, Icons.MouseLeft],
            anim = root.Add(new Animator { Graph = Graph }),
            col = root.Add(new BoxCollider { Size = size, Center = middle }),
            nmo = root.Add(new PathObstacle { Size = size, Center = middle }),
            vfx = reveal,
            vfxSpawn = Fx.SmokeBurst.AddUnder(root, middle, playOnEnable: false),
            vfxClosed = Fx.Sparkles.AddUnder(root, middle * 2).Entity,
        });
    });

    static void Wrap(Shapes s, float width, float height, Color paper, Color ribbon)
    {
        s.Box(width, height, width, paper, 0.04f).On(0, 0, 0);
        // The ribbons stand out 0.01 on each side and 0.012 on top, so their faces do not flicker
        // against the paper.
        s.Box(Ribbon, height + 0.012f, width + 0.02f, ribbon, 0.02f).On(0, 0, 0);
        s.Box(width + 0.02f, height + 0.012f, Ribbon, ribbon, 0.02f).On(0, 0, 0);
    }
}

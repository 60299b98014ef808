namespace Wishnook.Content.Models.Pets;

/// <summary>One kind's art, made on first use and shared by every pet of the kind.</summary>
[Shared]
public sealed class PetLook
{
    static readonly PetLook[] all = [.. Enum.GetValues<SkeletonType>().Select(kind => new PetLook(kind))];

    readonly Lazy<PetSculpt> sculpt;
    // Apart from the fur, which the kind's portrait does not show: a window may show the portrait of a kind that no pet has.
    readonly Lazy<(Mesh Body, Mesh Ears)> shape;
    readonly Lazy<Mesh> fur;
    readonly Lock carving = new();

    PetLook(SkeletonType kind)
    {
        sculpt = new(() =>
        {
            var pet = new PetSculpt();
            RecipeOf(kind)(pet);
            return pet.Finish();
        });
        shape = new(() => Carved(() => (Sculpt.ToMesh(), Sculpt.ToMesh(PetSculpt.EarsGroup))));
        fur = new(() => Carved(() => Sculpt.ToMesh(PetSculpt.FurGroup)));
        Icon = Portrait.Of(kind.ToString(), () => [(Body, Matrix4x4.Identity), (shape.Value.Ears, Matrix4x4.Identity)], 20, 8);
    }

    /// <summary>Every clip is fitted to every kind, so all are measured ahead. Meshes are left to the pets that are loaded.</summary>
    public static IEnumerable<Action> WarmUps => all.Select(look => (Action)(() => _ = look.Anatomy));

    public Sprite Icon { get; }
    public Anatomy Anatomy => field ??= Sculpt.Anatomy;
    public Mesh Body => shape.Value.Body;
    public Mesh? Ears => shape.Value.Ears is { TriangleCount: > 0 } ears ? ears : null;
    public Mesh Fur => fur.Value;

    internal PetSculpt Sculpt => sculpt.Value;

    public static PetLook Of(SkeletonType kind) => all[(int)kind];

    /// <summary>Makes the meshes that a pet of the kind is built with.</summary>
    public void MakeMeshes() => _ = (Body, Fur);

    // The clay goes once the last mesh has been made of it, and one at a time, so that none is made of clay half gone.
    T Carved<T>(Func<T> make)
    {
        lock (carving)
        {
            var made = make();
            if (shape.IsValueCreated || fur.IsValueCreated)
                Sculpt.Clear();
            return made;
        }
    }

    static Action<PetSculpt> RecipeOf(SkeletonType kind) => kind switch
    {
        SkeletonType.Bat => Beasts.Bat,
        SkeletonType.Shadow => Beasts.Shadow,
        SkeletonType.Wolf => Beasts.Wolf,
        SkeletonType.Bee => Bees.Bee,
        SkeletonType.Bumble => Bees.Bumble,
        SkeletonType.Bird => Birds.Bird,
        SkeletonType.Chick => Birds.Chick,
        SkeletonType.Egglet => Birds.Egglet,
        SkeletonType.Fledgling => Birds.Fledgling,
        SkeletonType.Scorpion => Crawlers.Scorpion,
        SkeletonType.Scorpling => Crawlers.Scorpling,
        SkeletonType.Spider => Crawlers.Spider,
        SkeletonType.GolemEarth => Golems.Earth,
        SkeletonType.GolemFire => Golems.Fire,
        SkeletonType.GolemIce => Golems.Ice,
        SkeletonType.Fungi => Mushrooms.Fungi,
        SkeletonType.Spore => Mushrooms.Spore,
        SkeletonType.Toadstool => Mushrooms.Toadstool,
        SkeletonType.FlowerPotMonster => Plants.FlowerPot,
        SkeletonType.PlantChewer => Plants.Chewer,
        SkeletonType.Seed => Plants.Seed,
        SkeletonType.Sprout => Plants.Sprout,
        SkeletonType.Shade => Spirits.Shade,
        SkeletonType.Spook => Spirits.Spook,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}

using System.Collections.Frozen;

namespace Wishnook.Content.Models.Wardrobe;

/// <summary>The art of one row of the wardrobe table. It needs no offsets, since each kind's mounts are fitted to its build.</summary>
[Shared]
public sealed class Garment
{
    /// <summary>The kinds whose ears or feelers stand clear of a hat. Everybody else's topknot is tucked under it.</summary>
    static readonly IReadOnlyList<MeshType> SideEared =
        [MeshType.Bat, MeshType.Bee, MeshType.Bumble, MeshType.Fledgling, MeshType.PlantChewer, MeshType.Shadow, MeshType.Wolf];

    static readonly FrozenDictionary<string, Garment> all = new Garment[]
    {
        new("party_hat", Hats.Party, Covers.Topknot),
        new("straw_hat", Hats.Straw, Covers.Topknot),
        new("beanie", Hats.Beanie, Covers.Topknot),
        new("cap", Hats.Cap, Covers.Topknot),
        new("propeller_hat", Hats.Propeller, Covers.Topknot),
        new("top_hat", Hats.Top, Covers.Topknot),
        new("flower_crown", Hats.FlowerCrown, Covers.Topknot),
        new("chef_hat", Costumes.Chef, Covers.Topknot),
        new("wizard_hat", Costumes.Wizard, Covers.Topknot),
        new("crown", Costumes.Crown, Covers.Topknot),
        new("sailor_hat", Costumes.Sailor, Covers.Topknot),
        new("pirate_hat", Costumes.Pirate, Covers.Ears),
        new("bunny_ears", Costumes.BunnyEars, Covers.Ears),
        new("bell_collar", Collars.Bell),
        new("bow_tie", Collars.BowTie),
        new("scarf", Collars.Scarf),
        new("bandana", Collars.Bandana),
        new("medal", Collars.Medal),
        new("pearl_necklace", Collars.Pearls),
        new("flower_garland", Collars.Garland),
        new("star_collar", Collars.Stars),
        new("rosette", Collars.Rosette),
        new("ruff", Collars.Ruff),
        new("heart_locket", Collars.Locket),
    }.ToFrozenDictionary(garment => garment.icon.Name);

    readonly Lazy<Mesh> mesh;
    readonly Sprite icon;
    readonly Covers covers;

    Garment(string id, Action<Sculpt> recipe, Covers covers = Covers.Nothing)
    {
        this.covers = covers;
        mesh = new(() =>
        {
            var sculpt = new Sculpt(cell: 1.7f, unit: 0.01f);
            recipe(sculpt);
            return sculpt.ToMesh();
        });
        icon = Portrait.Of(id, () => mesh.Value, yaw: 18, pitch: 24);
    }

    enum Covers { Nothing, Topknot, Ears }

    public static IEnumerable<Action> WarmUps => all.Values.Select(garment => (Action)(() => _ = garment.mesh.Value));

    public static Garment Of(string id) => all[id];

    /// <summary>Gives a table row its icon and its way with ears.</summary>
    public void Furnish(WardrobeItem item)
    {
        item.ItemIcon = icon;
        item.IsEarsHidden = covers != Covers.Nothing;
        item.HideEarsExceptions = covers == Covers.Topknot ? [.. SideEared] : [];
    }

    // A collar's shadow would be lost in its wearer's. What a pet wears is the pet to the look, and to nothing else.
    public Entity Template() => World.Template(() =>
    {
        var entity = new Entity(icon.Name).Add(new MeshRenderer { Mesh = mesh.Value, CastsShadow = covers != Covers.Nothing }).Entity;
        var drawn = mesh.Value.Bounds;
        new Entity("Reach", entity) { Layer = Layers.Interactable }.Add(new BoxCollider { IsTrigger = true, Center = drawn.Center, Size = drawn.Size });
        return entity;
    });
}

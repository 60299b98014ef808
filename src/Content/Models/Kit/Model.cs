using Wishnook.Content.Models.Kit.Solids;

namespace Wishnook.Content.Models.Kit;

/// <summary>A prop made from a recipe, once for the process and only when first needed. Keep it in a static readonly field.</summary>
/// <example><code>
/// static readonly Model Stool = new("Stool", s =>
/// {
///     s.Cylinder(0.2f, 0.06f, Palette.Coral).On(0, 0.4f, 0).Solid();
///     s.Rod(new(0.17f, 0, 0), new(0.1f, 0.4f, 0), 0.02f, Palette.Wood).Around(3);
/// }, Lighting.Standing);
///
/// Stool.AddTo(entity);
/// </code></example>
[Shared]
public sealed class Model
{
    readonly Lighting lighting;
    readonly Lazy<Baked> baked;

    public Model(string name, Action<Shapes> recipe, Lighting lighting = Lighting.Loose)
    {
        (Name, Recipe, this.lighting) = (name, recipe, lighting);
        baked = new(Bake);
    }

    public string Name { get; }

    /// <summary>The opaque, the glowing and the translucent mesh, as far as it has them.</summary>
    public IReadOnlyList<Mesh> Meshes => [.. baked.Value.Looks.Select(look => look.Mesh)];

    /// <summary>The first of <see cref="Meshes"/>, which for most props is the only one.</summary>
    public Mesh Mesh => baked.Value.Looks[0].Mesh;

    /// <summary>Its named parts, such as the furniture of a room.</summary>
    public IReadOnlyList<Part> Parts => baked.Value.Parts;

    public Bounds Bounds => Meshes.Aggregate(Bounds.Empty, (all, mesh) => all.Including(mesh.Bounds));

    internal Action<Shapes> Recipe { get; }

    /// <summary>Makes it now. Only large scenery needs this: a scene's rehearsal makes all the rest.</summary>
    public void WarmUp() => _ = baked.Value;

    /// <summary>Gives the entity a renderer for each mesh, and the recipe's colliders.</summary>
    public Entity AddTo(Entity entity)
    {
        foreach (var (mesh, glows, isTranslucent) in baked.Value.Looks)
        {
            entity.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = new() { Unlit = glows, Translucent = isTranslucent },
                CastsShadow = lighting is Lighting.Loose or Lighting.Standing && !isTranslucent,
            });
        }

        foreach (var block in baked.Value.Blocks)
            block.AddTo(entity);
        return entity;
    }

    /// <summary>Puts it on a new child of <paramref name="parent"/>, and returns that.</summary>
    public Entity AddUnder(Entity parent, Vector3 localPosition = default, float yaw = 0) =>
        AddTo(parent.AddChild(Name, localPosition, yaw));

    Baked Bake()
    {
        var (solids, blocks, parts) = (new List<PlacedSolid>(), new List<Block>(), new List<Part>());
        new Shapes().Group(Recipe).Collect(Matrix4x4.Identity, new(Color.White, 1), solids, blocks, parts);
        var oven = new Oven(solids, lighting);
        var looks = new List<Look>();
        var kinds = solids.Where(solid => !solid.Finish.IsHidden)
            .GroupBy(solid => (IsTranslucent: solid.Finish.Color.A < 1, solid.Finish.Glows));
        foreach (var kind in kinds.OrderBy(kind => kind.Key))
        {
            if (oven.Bake(Name, kind) is { } mesh)
                looks.Add(new(mesh, kind.Key.Glows, kind.Key.IsTranslucent));
        }

        return new(looks, blocks, parts);
    }

    sealed record Look(Mesh Mesh, bool Glows, bool IsTranslucent);

    sealed record Baked(List<Look> Looks, List<Block> Blocks, List<Part> Parts);
}

using Wishnook.Engine.UI;

namespace Wishnook.Engine.Scenes;

/// <summary>
/// What a scene shows as it opens, as its trial build found it: a renderer can upload and paint these while the loading screen
/// is up, rather than on the scene's first frame.
/// </summary>
/// <param name="Meshes">Those of active renderers, each once; with whether it casts a shadow.</param>
/// <param name="Pictures">The sprites of active images, and of those under a <see cref="ReadiedWithScene"/>, each once.</param>
/// <param name="Textures">Those of active materials, each once.</param>
/// <param name="Surfaces">
/// A mesh and material for each kind of surface that it draws: skinned or not, textured or not, worn or not, lit or not,
/// translucent or not.
/// </param>
[Shared]
public sealed record ScenePreview(
    IReadOnlyList<(Mesh Mesh, bool CastsShadow)> Meshes,
    IReadOnlyList<Texture> Pictures,
    IReadOnlyList<Texture> Textures,
    IReadOnlyList<(Mesh Mesh, Material Material)> Surfaces)
{
    internal static ScenePreview Of(IEnumerable<Entity> roots)
    {
        var meshes = new Dictionary<Mesh, bool>(ReferenceEqualityComparer.Instance);
        var pictures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        var surfaces = new Dictionary<(bool, bool, bool, bool, bool), (Mesh, Material)>();
        foreach (var root in roots)
        {
            if (!root.ActiveSelf)
                continue;
            foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            {
                if (renderer is not { Enabled: true, Mesh: { } mesh })
                    continue;
                meshes[mesh] = renderer.CastsShadow || meshes.GetValueOrDefault(mesh);
                var material = renderer.Material;
                surfaces.TryAdd(
                    (mesh.Skin is not null, material.Texture is not null, material.Dirt > 0 || material.Dissolve > 0, material.Unlit,
                        material.Translucent || material.Tint.A < 1),
                    (mesh, material));
                if (renderer.Material.Texture is { } texture)
                    textures.Add(texture);
            }

            AddPictures(root.GetAllInChildren<Graphic>(), pictures);
            foreach (var hidden in root.GetAllInChildren<ReadiedWithScene>(includeInactive: true))
                AddPictures(hidden.Entity.GetAllInChildren<Graphic>(includeInactive: true), pictures);
        }

        return new([.. meshes.Select(pair => (pair.Key, pair.Value))], [.. pictures], [.. textures], [.. surfaces.Values]);
    }

    static void AddPictures(List<Graphic> graphics, HashSet<Texture> pictures)
    {
        foreach (var graphic in graphics)
        {
            if (graphic.Enabled && ((graphic as Image)?.Sprite ?? (graphic as TiledImage)?.Sprite) is { } sprite)
                pictures.Add(sprite.Texture);
        }
    }
}

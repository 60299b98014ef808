using System.Collections.Concurrent;
using System.Diagnostics;

namespace Wishnook.Desktop.Rendering;

/// <summary>
/// Readies what the scene on its way in will show first while its loading screen is up, so that its first frame finds it done:
/// its meshes are cut on other threads and uploaded a few in each frame, each kind of surface, its shadows and the sky are drawn
/// once out of sight, and its pictures are painted.
/// </summary>
sealed class Preloader(Gpu gpu, CanvasPass canvases, ShadowPass shadows, SurfacePass surfaces, SkyPass sky)
{
    // A loading frame may take this much longer, which the moving bar hides.
    static readonly TimeSpan budget = TimeSpan.FromMilliseconds(8);

    // Each takes a software driver a while to compile.
    const int WarmUpsPerFrame = 2;

    ScenePreview? preview;
    ConcurrentQueue<Cuts> ready = new();
    int warmed;

    /// <summary>The meshes of the scene that it readies, or readied last, until that scene has drawn its first frame.</summary>
    public IEnumerable<Mesh> Readied => preview?.Meshes.Select(mesh => mesh.Mesh) ?? [];

    /// <returns>Whether it drew, and so left another target or viewport in use.</returns>
    public bool Advance()
    {
        if (SceneDirector.Pending?.Preview is not { } next)
        {
            Forget();
            return false;
        }

        if (next != preview)
            Begin(next);
        // What is already there is counted as used, so that it is not freed before the scene needs it.
        foreach (var (mesh, _) in next.Meshes)
        {
            gpu.Meshes.Touch(mesh);
            gpu.Silhouettes.Touch(mesh);
        }

#pragma warning disable RS0030 // Stopwatch: the loading frame's share is wall-clock time
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < budget && ready.TryDequeue(out var cuts))
#pragma warning restore RS0030
        {
            gpu.Meshes.Provide(cuts.Mesh, () => new(cuts.Mesh.Positions, cuts.Surface));
            if (cuts.Silhouette is { } silhouette)
                gpu.Silhouettes.Provide(cuts.Mesh, () => new(cuts.Mesh.Positions, silhouette));
        }

        return WarmUp(next);
    }

    bool WarmUp(ScenePreview next)
    {
        var done = 0;
        for (; done < WarmUpsPerFrame && warmed < next.Surfaces.Count; done++)
        {
            var (mesh, material) = next.Surfaces[warmed];
            // Its picture would be painted in this frame, which is left to the painters.
            if (gpu.Meshes.Touch(mesh) is not { } uploaded || material.Texture is PixelTexture { IsPainted: false })
                break;
            surfaces.WarmUp(uploaded, mesh.Skin is not null, material);
            warmed++;
        }

        // The mesh that stands for a kind of surface may cast no shadow, so shadows are cast with any mesh that does.
        foreach (var (mesh, castsShadow) in next.Meshes)
        {
            if (done < WarmUpsPerFrame && castsShadow && gpu.Silhouettes.Touch(mesh) is { } silhouette
                && shadows.WarmUp(silhouette, mesh.Skin is not null))
                done++;
        }

        if (done < WarmUpsPerFrame && sky.WarmUp())
            done++;
        return done > 0;
    }

    /// <summary>Once the scene has drawn its first frame, lets go of the pictures that it did not draw, and of the rest.</summary>
    void Forget()
    {
        if (preview is null)
            return;
        canvases.LetGoOfUndrawn([.. preview.Pictures, .. preview.Textures]);
        (preview, ready) = (null, new());
    }

    void Begin(ScenePreview next)
    {
        if (preview is not null)
            canvases.LetGoOfUndrawn([.. preview.Pictures, .. preview.Textures]);
        (preview, ready, warmed) = (next, new(), 0);
        canvases.Prepaint(next.Pictures);
        var into = ready;
        _ = Task.Factory.StartNew(
            () =>
            {
                // Uploaded whole, whatever size they are seen at.
                Parallel.ForEach(next.Textures.OfType<PixelTexture>().Where(texture => !texture.IsPainted), texture => _ = texture.Pixels);
                Parallel.ForEach(next.Meshes, mesh => into.Enqueue(Cut(mesh.Mesh, mesh.CastsShadow)));
            },
            TaskCreationOptions.LongRunning);
    }

    static Cuts Cut(Mesh mesh, bool castsShadow) =>
        new(mesh, GpuMesh.Cut(mesh), castsShadow ? GpuMesh.Cut(Silhouette.Of(mesh)) : null);

    sealed record Cuts(Mesh Mesh, List<MeshChunk.Cut> Surface, List<MeshChunk.Cut>? Silhouette);
}

using System.Diagnostics;

namespace Wishnook.Desktop.Rendering;

/// <summary>
/// Uploads what the scene on its way in will show first, a little in each frame of its loading screen, and has its pictures
/// painted on other threads, so that its first frame finds them ready.
/// </summary>
sealed class Preloader(Gpu gpu, CanvasPass canvases)
{
    // A loading frame may take this much longer, which the moving bar hides.
    static readonly TimeSpan budget = TimeSpan.FromMilliseconds(12);

    ScenePreview? preview;
    int uploaded;

    public void Advance()
    {
        if (SceneDirector.Pending?.Preview is not { } next)
            return;
        if (next != preview)
            Begin(next);
        var meshes = preview!.Meshes;
        // What is already there is asked for again, so that it is not freed before the scene needs it.
        for (var i = 0; i < uploaded; i++)
            Touch(meshes[i]);
#pragma warning disable RS0030 // Stopwatch: the loading frame's share is wall-clock time
        var started = Stopwatch.GetTimestamp();
        while (uploaded < meshes.Count && Stopwatch.GetElapsedTime(started) < budget)
#pragma warning restore RS0030
            Touch(meshes[uploaded++]);
    }

    void Begin(ScenePreview next)
    {
        (preview, uploaded) = (next, 0);
        canvases.Prepaint(next.Pictures);
    }

    void Touch((Mesh Mesh, bool CastsShadow) mesh)
    {
        _ = gpu.Meshes[mesh.Mesh];
        if (mesh.CastsShadow)
            _ = gpu.Silhouettes[mesh.Mesh];
    }
}

using System.Diagnostics;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Bench;

/// <summary>Takes a headless game from scene to scene, and draws it in the window on request.</summary>
sealed class Tour(PlaySession game, GameWindow window, Renderer renderer)
{
    public void Travel(int scene)
    {
        SceneManager2.Instance.LoadScene(scene);
        Draw();
        game.StepUntil(() => SceneDirector.ActiveIndex == scene);
        game.FinishLoading();
        game.StepSeconds(1);
        Draw();
    }

    /// <summary>Draws what the player would see from there. The game stands still, and finds the player where it left them.</summary>
    public Glance Look(Vector3 from, float yaw) => StandingAt(from, yaw, () =>
    {
#pragma warning disable RS0030 // Stopwatch: the bench measures frames on the wall clock
        var (start, workBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
#pragma warning restore RS0030
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
#pragma warning disable RS0030 // Stopwatch: the bench measures frames on the wall clock
        var (time, work) = (Stopwatch.GetElapsedTime(start), Environment.CpuUsage.TotalTime - workBefore);
#pragma warning restore RS0030
        return new Glance(from, yaw, Drawing.Last, time, work, bytes);
    });

    /// <summary>How long the same view takes with nothing but its meshes, unlit.</summary>
    public TimeSpan LookBare(Glance view) => StandingAt(view.From, view.Yaw, () =>
    {
#pragma warning disable RS0030 // Stopwatch: the bench measures frames on the wall clock
        var start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        renderer.DrawBare();
        window.Present();
#pragma warning disable RS0030 // Stopwatch: the bench measures frames on the wall clock
        return Stopwatch.GetElapsedTime(start);
#pragma warning restore RS0030
    });

    /// <summary>The same view with every pet lined up in it.</summary>
    public Glance LookAtCrowd(Glance view)
    {
        var pets = World.FindAll<Pet>().ConvertAll(pet => (pet.Entity, pet.Entity.Position));
        foreach (var (index, (pet, _)) in pets.Index())
            pet.Position = view.From + Quaternion.Yaw(view.Yaw) * new Vector3((index % 3 - 1) * 0.7f, 0, 3 + index / 3 * 0.7f);
        var crowded = Look(view.From, view.Yaw);
        foreach (var (pet, position) in pets)
            pet.Position = position;
        return crowded;
    }

    static T StandingAt<T>(Vector3 from, float yaw, Func<T> look)
    {
        var player = Camera.Main!.Entity.Root;
        var (position, rotation) = (player.Position, player.Rotation);
        (player.Position, player.Rotation) = (from, Quaternion.Yaw(yaw));
        var seen = look();
        (player.Position, player.Rotation) = (position, rotation);
        return seen;
    }

    void Draw()
    {
        renderer.Draw();
        window.Present();
    }
}

/// <param name="Work">Processor time over all threads, which a busy machine does not stretch.</param>
sealed record Glance(Vector3 From, float Yaw, DrawnFrame Frame, TimeSpan Time, TimeSpan Work, long Bytes);

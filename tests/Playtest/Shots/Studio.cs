using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Shots;

/// <summary>Photographs the game that is running on this thread. Pictures have the size of <see cref="Screen.Pixels"/>.</summary>
sealed class Studio : IDisposable
{
    readonly GameWindow window = new("Wishnook shots");
    readonly Renderer renderer;
    readonly string folder, filter;
    string prefix = "";

    public Studio(string folder, string filter)
    {
        (this.folder, this.filter) = (folder, filter);
        renderer = new(window);
    }

    public int Saved { get; private set; }

    /// <summary>What the pictures showed to be wrong; any one fails the run.</summary>
    public List<string> Faults { get; } = [];

    public bool TakesEverySet => filter == "";

    /// <summary>Whether a picture of this name would be saved; a set may skip slow preparations for the others.</summary>
    public bool Wants(string name) => (prefix + name).StartsWith(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether some picture whose name starts so would be saved.</summary>
    public bool WantsAny(string start) => Wants(start) || filter.StartsWith(prefix + start, StringComparison.OrdinalIgnoreCase);

    /// <summary>What the player sees.</summary>
    public void Capture(string name) => Save(name, null, overlay: true);

    /// <summary>The world from a camera of the shot's own, without the hands and the HUD.</summary>
    public void Capture(string name, Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var tripod = new Entity("Shot camera") { Position = from };
        tripod.LookAt(at);
        var sees = LayerMask.All.Without(Layers.Hands, Layers.Preview);
        var camera = tripod.Add(new Camera { FieldOfView = fieldOfView, Sees = sees, Enabled = false });
        foreach (var bubble in World.FindAll<Billboard>())
            bubble.Face(camera);

        // Without the hands, what they hold would hang in the air.
        var held = World.Find<TakeItemAbility>()?.currentItem?.Entity.GetAllInChildren<MeshRenderer>().FindAll(part => part.Enabled);
        held?.ForEach(part => part.Enabled = false);
        Save(name, camera, overlay: false);
        held?.ForEach(part => part.Enabled = true);
        tripod.Destroy();
    }

    public void Fault(string fault)
    {
        Faults.Add(fault);
        Terminal.Problem(fault);
    }

    /// <summary>Draws a frame without saving it.</summary>
    public void Rehearse() => renderer.Draw();

    /// <summary>A set that throws is a fault; the others are still taken.</summary>
    public void Take(ShotSet set)
    {
        prefix = $"{set.Name}-";
        if (!Wants("") && !filter.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            return;
        try
        {
            set.Take(this);
        }
        catch (Exception exception)
        {
            Fault($"{set.Name} failed: {exception}");
        }
        finally
        {
            foreach (var fault in MarkWatch.TakeFaults())
                Fault($"{set.Name}, {fault}");
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void Save(string name, Camera? camera, bool overlay)
    {
        if (!Wants(name))
            return;
        var path = Path.Combine(folder, $"{prefix}{name}.png");
        window.Resize(Screen.Pixels);
        renderer.Draw(camera, overlay);
        window.SavePicture(path);
        window.Present();
        Saved++;
        Terminal.Line($"{path}  {Drawing.Last.DrawCalls} draw calls, {Drawing.Last.Triangles} triangles");
    }
}

using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Shots;

/// <summary>
/// Photographs the game that is running on this thread. Pictures have the size of <see cref="Screen.Pixels"/>, whatever the
/// screen's: the window takes that size for each.
/// </summary>
sealed class Studio : IDisposable
{
    /// <summary>
    /// The card and the monitor that every picture tells of, whatever this computer's: the developer panel shows them, and the
    /// pictures are held to approved ones. The monitor is the one they were first approved on, its dots per inch as its driver
    /// rounded them, and larger than any shot's window, which is so never full screen.
    /// </summary>
    public static readonly GraphicsDevice Device =
        new("Studio card", "Wishnook", "OpenGL 3.3 (Core Profile)", new(2560, 1440), RefreshRate: 60, Dpi: 96.047264f);

    readonly GameWindow window = new("Wishnook shots");
    readonly Renderer renderer;
    readonly string folder, filter;
    Approvals approvals;
    string prefix = "", again = "";

    /// <param name="approving">Takes the pictures that differ from their approved copies, or have none, as approved.</param>
    public Studio(string folder, string filter, bool approving = false)
    {
        (this.folder, this.filter) = (folder, filter);
        approvals = new(approving);
        renderer = new(window, Device);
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
    /// <param name="held">Whether it is held to its approved copy; a picture that only a narrower run takes is not.</param>
    public void Capture(string name, bool held = true) => Save(name, null, overlay: true, held);

    /// <summary>What the player sees at each of those frames, counted from now, each named by its frame after the name.</summary>
    public void CaptureAtFrames(PlaySession game, string name, IEnumerable<int> frames)
    {
        var stepped = 0;
        foreach (var frame in frames)
        {
            game.Step(frame - stepped);
            stepped = frame;
            Capture($"{name}-{frame}");
        }
    }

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
        Save(name, camera, overlay: false, held: true);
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
            Fault($"{again}{set.Name} failed: {exception}");
        }
        finally
        {
            foreach (var fault in MarkWatch.TakeFaults())
                Fault($"{again}{set.Name}, {fault}");
        }
    }

    /// <summary>
    /// Takes the set once more, held to the same approved pictures: a set that leaves something behind for the next would draw
    /// the first set otherwise after every other than it did in a fresh process.
    /// </summary>
    public void TakeAgain(ShotSet set)
    {
        (approvals, again) = (new(approving: false), "taken again after every set, ");
        Take(set);
    }

    /// <summary>After every set: an approved picture that the run was asked for and did not take is a fault too.</summary>
    public void Finish()
    {
        if (approvals.Approving && Faults.Count > 0)
            return;
        foreach (var fault in approvals.Untaken(filter))
            Fault(fault);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void Save(string name, Camera? camera, bool overlay, bool held)
    {
        if (!Wants(name))
            return;
        var path = Path.Combine(folder, again == "" ? $"{prefix}{name}.png" : $"{prefix}{name}.again.png");
        window.Resize(Screen.Pixels);
        if (window.Pixels != Screen.Pixels)
        {
            var (got, asked) = (window.Pixels, Screen.Pixels);
            Fault($"{prefix}{name}: the window is {got.X}×{got.Y}, not {asked.X}×{asked.Y}; a window manager may keep it so.");
        }
        renderer.Draw(camera, overlay);
        window.SavePicture(path);
        window.Present();
        Saved++;
        float? most = null;
        var fault = held ? approvals.Hold(prefix + name, path, out most) : null;
        var likeness = most is { } figure ? $", {figure:F1} from the approved" : "";
        Terminal.Line($"{path}  {Drawing.Last.DrawCalls} draw calls, {Drawing.Last.Triangles} triangles{likeness}");
        if (fault is not null)
            Fault(again + fault);
    }
}

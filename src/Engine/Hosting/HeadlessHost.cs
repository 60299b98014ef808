namespace Wishnook.Engine.Hosting;

/// <summary>
/// Runs a game with no window: a stepped clock, seeded randomness, injected input and a throwaway user folder.
/// An exception logged by the game is rethrown at the end of its frame.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    const int LinesKept = 4000;

    readonly GameDefinition game;
    readonly List<Exception> exceptions = [];
    readonly List<(Action Work, TaskCompletionSource Done)> held = [];
    string? userFolder;

    /// <summary>An empty world, for trying components out.</summary>
    public HeadlessHost() : this(new GameDefinition()) { }

    /// <param name="beforeBoot">Runs before the first scene is built; the place to prepare a save.</param>
    public HeadlessHost(GameDefinition game, int seed = 1, Action? beforeBoot = null)
    {
        this.game = game;
        Seed = seed;
        Launch(beforeBoot);
    }

    public Runtime Runtime { get; private set; } = null!;
    public InputFeed Input => Runtime.Input;
    public SteppedClock Clock { get; } = new();
    public int Seed { get; }
#pragma warning disable RS0030 // Directory: the host makes its folder and writes its log before the game's storage exists
    public string UserFolder => userFolder ??= Directory.CreateTempSubdirectory("wishnook-").FullName;
#pragma warning restore RS0030
    public ISaveSlot Save { get; set; } = new MemorySave();
    public string SystemLanguage { get; set; } = "en";
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Work for the background waits until <see cref="RunHeldWork"/>, as on a machine where it takes a while.</summary>
    public bool HoldsBackgroundWork { get; set; }

    public int HeldWork => held.Count;

    /// <summary>The latest log lines.</summary>
    public List<LogEntry> Lines { get; } = [];

    TimeProvider IHost.Clock => Clock;

    public event Action? Stepped;

    /// <summary>
    /// A window that draws fewer frames runs the frames that are due between two draws, with the input of one: whoever drives
    /// the host then looks and acts only so often. Each step is rounded up to a whole number of these.
    /// </summary>
    public int FramesPerLook { get; set; } = 1;

    public void Step(int frames = 1)
    {
        var look = Math.Max(1, FramesPerLook);
        for (var i = 0; i < (frames + look - 1) / look * look; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            Runtime.Frame();
            ThrowLogged();
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    public void StepUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryStepUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s of game time for: {what}. {Rng.DescribeDraws()}");
    }

    public bool TryStepUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames -= Math.Max(1, FramesPerLook))
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Presses a key or mouse button for one frame and releases it in the next.</summary>
    public void Tap(Key key)
    {
        Input.Press(key);
        Step();
        Input.Release(key);
        Step();
    }

    /// <summary>Quits and starts again with the same save.</summary>
    public void Restart(Action? beforeBoot = null)
    {
        Runtime.Dispose();
        ThrowLogged();
        Launch(beforeBoot);
    }

    /// <summary>Starts again from whatever had been saved, as after a crash.</summary>
    public void KillAndRestart()
    {
        Runtime.Abandon();
        Launch(null);
    }

    /// <summary>Hands over the exceptions logged so far, for a test that expects them.</summary>
    public List<Exception> CatchLogged(Action action)
    {
        try
        {
            action();
            ThrowLogged();
            return [];
        }
        catch (AggregateException logged)
        {
            return [.. logged.InnerExceptions];
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (userFolder is not null)
#pragma warning disable RS0030 // Directory: the host makes its folder and writes its log before the game's storage exists
            Directory.Delete(userFolder, recursive: true);
#pragma warning restore RS0030
        ThrowLogged();
    }

    void IHost.Write(LogEntry entry)
    {
        if (Lines.Count == LinesKept)
            Lines.RemoveRange(0, LinesKept / 2);
        Lines.Add(entry);
        if (entry.Exception is not null)
            exceptions.Add(entry.Exception);
    }

    void IHost.Open(Uri address) => OpenedAddresses.Add(address);

    public void RunHeldWork()
    {
        foreach (var (work, done) in held)
        {
            if (Run(work) is { } failure)
                done.SetException(failure);
            else
                done.SetResult();
        }

        held.Clear();
    }

    // At once unless held, so that a run does not depend on how fast the machine is.
    Task IHost.RunInBackground(Action work)
    {
        if (HoldsBackgroundWork)
        {
            held.Add((work, new()));
            return held[^1].Done.Task;
        }

        return Run(work) is { } failure ? Task.FromException(failure) : Task.CompletedTask;
    }

    static Exception? Run(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    void Launch(Action? beforeBoot)
    {
        Runtime = new Runtime(game, this);
        beforeBoot?.Invoke();
        Runtime.Boot();
        ThrowLogged();
    }

    void ThrowLogged()
    {
        if (exceptions.Count == 0)
            return;
        var logged = new AggregateException("The game logged an exception.", exceptions);
        exceptions.Clear();
        throw logged;
    }
}

using System.Runtime.CompilerServices;
using Wishnook.Content;

namespace Wishnook.Playing;

/// <summary>The real game, headless, from its boot until it is disposed. It starts with the loading screen behind it.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822",
    Justification = "A play asks its session about the game; that the answer is found in the scene today is the session's business.")]
public sealed class PlaySession : IDisposable
{
    const float LongestLoad = 30;

    readonly bool tabletCallsPet;
    readonly PreparedSave? firstSave;

    /// <param name="save">None for a new player, who begins in the forest.</param>
    /// <param name="transcript">Records the play from the boot on, across restarts.</param>
    public PlaySession(PreparedSave? save = null, int seed = 1, Transcript? transcript = null)
    {
        firstSave = save;
        Transcript = transcript;
        Host = new(WishnookGame.Create(), seed, () => BeforeBoot(save));
        if (transcript is not null)
            Host.Stepped += transcript.Observe;
        Robot = new(Host);
        MarkWatch.Join(Host);
        tabletCallsPet = save?.TabletCallsPet ?? true;
        FinishLoading();
    }

    public HeadlessHost Host { get; }
    public Transcript? Transcript { get; }
    public Robot Robot { get; }

    /// <summary>"House" or "Forest".</summary>
    public string Scene => SceneDirector.ActiveName;

    /// <summary>"Loading", "Game" or "Menu".</summary>
    public string State => GameStateManager.Instance.currentState;

    public int Score => Prefs.GetInt(StringConstants.PROGRESSION_KEY);

    /// <summary>At home with the tutorials done, and whatever <paramref name="more"/> adds.</summary>
    public static PlaySession InHouse(Func<PreparedSave, PreparedSave>? more = null, int seed = 1)
    {
        var save = new PreparedSave().InHouse().TutorialsDone();
        return new(more?.Invoke(save) ?? save, seed);
    }

    public float Balance(CurrencyType currency) => CurrencyManager.Instance.GetCurrencyValue(currency);

    /// <summary>Adds what the score lacks of the pass's mark for that reward.</summary>
    public void EarnUpTo(string rewardId) => GameController.Instance.AddScore(RewardsManager.Instance.Get(rewardId)!.score - Score);

    /// <summary>The scene's first component of the class, active or not.</summary>
    public T Find<T>() where T : class =>
        World.Find<T>() ?? World.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Scene} has no {typeof(T).Name}.");

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    public void StepUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.StepUntil(condition, seconds, what);

    /// <summary>Steps until the scene that is loading can be played.</summary>
    public void FinishLoading()
    {
        StepUntil(
            () => SceneDirector.ActiveIndex != SceneIndex.Boot && !SceneManager2.Instance.IsLoading && !GameStateManager.IsLoading,
            LongestLoad,
            "the loading screen to go");
        if (!tabletCallsPet)
            World.Find<PetTab>()?.StopRoutines();
    }

    /// <summary>
    /// Has the robot carry the pet, by its id, to the tablet, and waits until it sits there. No wish is dealt meanwhile, and
    /// the one it had is dropped, so that neither the deal nor the tablet's own call decides who sits.
    /// </summary>
    public Pet SeatAtTablet(string petId)
    {
        var (scheduler, tablet) = (WishesManager.Instance, Find<PetTab>());
        var pet = PetsManager.Instance.GetPet(petId) ?? throw new InvalidOperationException($"The house has no pet {petId}.");
        var dealing = !scheduler.disable;
        scheduler.disable = true;
        WishTrial.Drop(pet.Get<Wish>());
        Robot.Take(pet);
        Robot.Act(tablet);
        Robot.WaitUntil(() => tablet.busy && tablet.currentCharacter == pet, 5, $"{petId} to sit at the tablet");
        scheduler.disable = !dealing;
        return pet;
    }

    /// <summary>Quits, and boots again from what was saved, with any further changes.</summary>
    public void Restart(PreparedSave? changes = null)
    {
        Host.Restart(() => BeforeBoot(changes));
        FinishLoading();
    }

    public void Dispose() => Host.Dispose();

    void BeforeBoot(PreparedSave? save)
    {
        save?.Write();
        Transcript?.Join();
        SceneDirector.Loaded += () => firstSave?.HoldBackExtras();
        Log.Written += FailOnSilentFault;
    }

    // The game logs these and plays on with a feature missing; a test should stop.
    static void FailOnSilentFault(LogEntry entry)
    {
        string[] faults = ["but type missmatch", "failed to start", "An asset failed to load"];
        if (entry.Level == LogLevel.Error && faults.Any(entry.Message.Contains))
            Log.Exception(new InvalidOperationException(entry.Message));
    }
}

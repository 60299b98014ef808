namespace Wishnook.Game.Player;

/// <summary>Shows that what the crosshair is on lies beyond the hands' reach, and says so when a click falls short.</summary>
public sealed class ReachHint : Component
{
    /// <summary>Long enough to be read after a quick click.</summary>
    const float WordSeconds = 1.5f;

    public InteractionCommunicator communicator = null!;

    /// <summary>How far the eye notices what the hands cannot reach.</summary>
    public float sightDist = 15;

    /// <summary>The crosshair's look while it is on such a thing.</summary>
    public Entity farMark = null!;

    public Entity word = null!;

    readonly List<Hit> hits = [];
    readonly List<IInteractable> found = [];
    float wordFor = WordSeconds;

    public bool IsOutOfReach { get; private set; }

    protected override void Update()
    {
        var finder = communicator.finder;
        IsOutOfReach = finder.IsActive && finder.currentInteractable is null && SeesFar(finder);
        farMark.ActiveSelf = IsOutOfReach;
        if (IsOutOfReach && VirtualButtons.WasPressed(VirtualButtons.Act))
            wordFor = 0;
        else if (!IsOutOfReach && finder.currentInteractable is not null)
            wordFor = WordSeconds;
        wordFor += Time.UnscaledDelta;
        word.ActiveSelf = wordFor < WordSeconds;
    }

    bool SeesFar(InteractableFinder finder)
    {
        finder.Look(finder.director.Position, finder.director.Forward, hits, found, sightDist);
        return found.Count > 0;
    }
}

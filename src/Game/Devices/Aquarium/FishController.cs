/*
 * Keeps one fish's unlock in Prefs and moves the fish while it is shown. OnStart restores the
 * saved state through ShowFish or HideFish, and OpenFish unlocks it during play. SwimToNextPoint
 * then calls itself at the end of each leg, so the round goes on until HideFish kills the tween.
 */
namespace Wishnook.Game.Devices;

/// <summary>A fish of the aquarium. Once it is unlocked, it swims round its way points for good.</summary>
[RunOrder(-1)]
public sealed class FishController : Component
{
    const string FISH_OPEN = "fish_open_";

    public string fishName = "";

    /// <summary>Not under the fish, or it would swim along.</summary>
    public ParticleSystem appearParticle = null!;

    /// <summary>None, or at least two.</summary>
    public Entity[] movePoints = [];

    public float moveDuration = 1, rotateDuration = 0.3f;

    /// <summary>
    /// The first leg heads for the second point. With three points the targets run 1, 2, 0, 1 and
    /// so on.
    /// </summary>
    int moveIndex = 1;
    Tween? movementSequence;

    public event Action? onFishShown;

    public bool IsFishActive { get; private set; }
    public bool IsUnlockStatus { get; private set; }
    /// <summary>
    /// Built from fishName, so two fishes with one name would share an unlock, and renaming a fish
    /// loses its saved one.
    /// </summary>
    public string FishKey => FISH_OPEN + fishName;

    public void OpenFish()
    {
        Prefs.SetInt(FishKey, 1);
        // Must be set before ShowFish, which refuses a locked fish.
        IsUnlockStatus = true;
        ShowFish();
    }

    public void ShowFish()
    {
        if (!IsUnlockStatus)
            return;
        IsFishActive = Entity.ActiveSelf = true;
        appearParticle.Entity.Position = Entity.Position;
        appearParticle.Play();
        if (movePoints.Length > 0)
            SwimToNextPoint();
        // Raised last, so that listeners already find IsFishActive true.
        onFishShown?.Invoke();
    }

    public void HideFish()
    {
        movementSequence?.Kill();
        IsFishActive = Entity.ActiveSelf = false;
    }

    protected override void OnStart()
    {
        IsUnlockStatus = Prefs.GetInt(FishKey) > 0;
        if (IsUnlockStatus)
            ShowFish();
        else
            HideFish();
    }

    void SwimToNextPoint()
    {
        movementSequence?.Kill();
        var point = movePoints[moveIndex % movePoints.Length].Position;
        // The turn is joined to the move, so both start together; by default it ends after 0.3 of
        // the leg's 1 second. Its direction is taken once, from where the fish is as the leg
        // begins.
        movementSequence = Tween.Sequence(this)
            .Append(Entity.TweenPosition(point, moveDuration).Eased(Ease.Linear))
            .Join(Entity.TweenRotation(Quaternion.Look(point - Entity.Position), rotateDuration).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                moveIndex = (moveIndex + 1) % movePoints.Length;
                SwimToNextPoint();
            });
    }
}

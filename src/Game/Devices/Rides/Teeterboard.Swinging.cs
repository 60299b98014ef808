namespace Wishnook.Game.Devices;

/// <summary>One tilt of a swing, to an angle about the pivot's own X axis.</summary>
public readonly record struct TeeterboardAnimParameters(float angle, float durationTime = 1);

// The push, and the swing that follows it.
public sealed partial class Teeterboard
{
    const float SwingSoundSeconds = 4;

    public Entity _teeterboardPivot = null!;
    public Curve _ease = Ease.InOutSine;
    public TeeterboardAnimParameters[] _pushAnimationPositions = [];

    readonly HashSet<object> _blockers = [];
    readonly HashSet<TeeterboardWish> _teeterboardWishes = [];

    public bool swinging { get; private set; }

    /// <summary>The wish hears of the next push.</summary>
    public void AddWish(TeeterboardWish wish) => _teeterboardWishes.Add(wish);

    public void RemoveWish(TeeterboardWish wish) => _teeterboardWishes.Remove(wish);

    /// <summary>No push starts while a pet is getting on or off.</summary>
    public void AddBlocker(object blocker) => _blockers.Add(blocker);

    public void RemoveBlocker(object blocker) => _blockers.Remove(blocker);

    protected override void OnDestroy() => ScheduleManager.Existing?.UnScheduleAll(this);

    void TryPushTeeterboard()
    {
        if (!swinging && _blockers.Count == 0 && Array.Exists(_places, place => !place.IsFree))
            PlayTeeterboardAnimation();
    }

    void PlayTeeterboardAnimation()
    {
        SetSwinging(true);
        foreach (var wish in _teeterboardWishes)
            wish.CompleteWaitTeeterboardPush();

        var swing = Tween.Sequence(this);
        foreach (var (angle, durationTime) in _pushAnimationPositions)
            swing.Append(_teeterboardPivot.TweenLocalRotation(Quaternion.Euler(angle, 0, 0), durationTime).Eased(_ease));
        swing.OnComplete(CompleteTeeterboardAnimation);
        PlaySwingSound();
    }

    void PlaySwingSound()
    {
        PlaySound(AudioClipID.swing_noise);
        ScheduleManager.Instance.Schedule(this, SwingSoundSeconds, PlaySwingSound);
    }

    void CompleteTeeterboardAnimation()
    {
        ScheduleManager.Instance.UnScheduleAll(this);
        SetSwinging(false);
    }

    // Nobody gets off during a swing, and the wait for the next one counts from its end.
    void SetSwinging(bool value)
    {
        swinging = value;
        foreach (var place in _places)
        {
            place.petOnTeeterboardBehaviour?.DropTimer();
            place.petOnTeeterboardBehaviour?.IsGetOutTimerActive = !value;
        }
    }
}

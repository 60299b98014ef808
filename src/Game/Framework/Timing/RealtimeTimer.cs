/*
 * Stores start and finish as dates in Prefs, and counts as active while both keys exist. Start or
 * Initialize hooks CheckForStop to the service's update event; it compares the finish with the
 * current UTC time and calls Complete when that has passed. Deinitialize unhooks the timer but
 * leaves the stored countdown for a later Initialize.
 */
namespace Vantrel.Realtime;

/// <summary>A countdown on the wall clock that runs on while the game is closed. Its owner must deinitialise it.</summary>
public sealed class RealtimeTimer(RealtimeService realtimeService, string timerKey)
{
    bool shouldCheckForStop;

    public event Action? OnTimeOver;

    public string StartTimeKey { get; } = timerKey + "_Start";
    public string FinishTimeKey { get; } = timerKey + "_Finish";
    public DateTime StartTime { get; private set; }
    public DateTime FinishTime { get; private set; }
    public static DateTime DateTimeNow => Time.UtcNow;
    public bool IsTimerActive => Prefs.Has(StartTimeKey) && Prefs.Has(FinishTimeKey);
    /// <summary>
    /// Negative once the finish has passed. FinishTime is loaded by Initialize, so call that before
    /// relying on this for a stored timer.
    /// </summary>
    public TimeSpan TimeLeft => IsTimerActive ? FinishTime - DateTimeNow : TimeSpan.Zero;
    public bool IsTimeOver => TimeLeft <= TimeSpan.Zero;

    public void Start(float durationSeconds)
    {
        if (IsTimerActive)
            Log.Info($"Trying to Start already active timer with key {timerKey}");
        StoredDate.Write(StartTimeKey, DateTimeNow);
        StoredDate.Write(FinishTimeKey, DateTimeNow.AddSeconds(durationSeconds));
        Initialize();
    }

    /// <summary>Resumes the stored countdown. One that is over, or absent, completes in the next frame.</summary>
    public void Initialize()
    {
        shouldCheckForStop = true;
        if (IsTimerActive)
        {
            StartTime = StoredDate.Read(StartTimeKey) ?? DateTimeNow;
            // A date that can't be read counts as now, which ends the countdown at the next check.
            FinishTime = StoredDate.Read(FinishTimeKey) ?? DateTimeNow;
        }

        // Removing first keeps a single subscription when Initialize runs again.
        realtimeService.OnUpdateEvent -= CheckForStop;
        realtimeService.OnUpdateEvent += CheckForStop;
    }

    public void AddTime(float seconds)
    {
        if (!IsTimerActive)
        {
            Log.Error($"Add time is impossible! Timer {timerKey} is not active!");
            return;
        }

        // Extends the finish, not the present: 30 seconds added to a timer 10 seconds overdue
        // leave 20.
        FinishTime = FinishTime.AddSeconds(seconds);
        StoredDate.Write(FinishTimeKey, FinishTime);
    }

    public void Stop()
    {
        shouldCheckForStop = false;
        Prefs.Delete(StartTimeKey);
        Prefs.Delete(FinishTimeKey);
    }

    public void Complete()
    {
        // Must come before the event, so that a handler can call Start without its new keys being
        // deleted.
        Stop();
        OnTimeOver?.Invoke();
    }

    public void Deinitialize()
    {
        realtimeService.OnUpdateEvent -= CheckForStop;
        OnTimeOver = null;
    }

    void CheckForStop()
    {
        if (shouldCheckForStop && IsTimeOver)
            Complete();
    }
}

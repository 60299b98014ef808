namespace Rovan.Schedule;

public interface IScheduler
{
    /// <param name="useUnscaledTime">Keep counting while a menu has stopped time.</param>
    Guid Schedule(object? source, float delay, Action? callback, bool useUnscaledTime = false);

    /// <summary>Runs at the scheduler's next pass, which may still be in this frame.</summary>
    Guid ScheduleNextFrame(object? source, Action? callback);

    void ScheduleLateUpdate(Action? action);

    void UnSchedule(Guid id);

    /// <summary>Cancels the first matching entry only.</summary>
    void UnSchedule(object? source, Action? callback);

    void UnScheduleAll(object? source);
}

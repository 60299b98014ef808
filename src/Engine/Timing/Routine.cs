/*
 * Runs an iterator in slices, keeping nested iterators on a stack. Advance checks whether what was
 * last yielded is over and, if so, takes steps until one yields something that must be waited for.
 * An exception ends the routine and is logged.
 */
namespace Wishnook.Engine.Timing;

/// <summary>A running routine, as returned by <see cref="Component.StartRoutine"/>.</summary>
[Shared]
public sealed class Routine
{
    // Sixty steps of 1/60 s must count as a whole second.
    const double Slack = 1e-5;

    readonly Stack<IEnumerator> stack = new();
    object? awaited;
    double due;
    int yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (IsRunning && IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    static double Now(Wait wait) => wait.IsReal ? Runtime.Current.Clock.Unscaled : Runtime.Current.Clock.Scaled;

    bool IsDue() => awaited switch
    {
        null => true,
        Routine other => !other.IsRunning,
        Wait { Condition: { } condition } => condition(),
        Wait wait => wait == Wait.EndOfFrame || (Time.Frame > yieldedInFrame && Now(wait) + Slack >= due),
        _ => Time.Frame > yieldedInFrame,
    };

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                // The iterator below resumes in the same frame. The &= keeps a Stop made by the
                // steps themselves.
                IsRunning &= stack.Count > 0;
            }
            else if (steps.Current is IEnumerator nested)
                stack.Push(nested);
            else if (BeginWait(steps.Current))
                return;
        }
    }

    bool BeginWait(object? yielded)
    {
        // Null in awaited means not yet begun, and due at once. A yielded null is therefore stored
        // as the stack, which matches only the last case of IsDue and waits a frame.
        awaited = yielded ?? stack;
        yieldedInFrame = Time.Frame;
        if (yielded is Wait wait)
            due = Now(wait) + wait.Duration;
        // Only a finished routine or a condition that already holds lets the steps run on;
        // Seconds(0) still costs a frame.
        return yielded is not (Routine or Wait { Condition: not null }) || !IsDue();
    }
}

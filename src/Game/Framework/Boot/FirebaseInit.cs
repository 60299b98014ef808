using Wishnook.Services.Platform;

namespace Wishnook.Game.Framework;

/// <summary>Starts crash reporting. It counts as ready when the SDK has answered, or has taken too long.</summary>
public sealed class FirebaseInit : Component
{
    public float timer = 20;

    public bool ready { get; private set; }

    protected override void OnStart() => StartRoutine(StartReporting());

    protected override void Update()
    {
        if (timer > 0)
            timer -= Time.Delta;
        else
            ready = true;
    }

    // Polled, because the answer may come on any thread.
    IEnumerator StartReporting()
    {
        var check = Sdks.CloudAnalytics.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        ready = true;
        if (check is { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
            Sdks.CloudAnalytics.StartCollecting(uncaughtExceptionsAreFatal: true);
    }
}

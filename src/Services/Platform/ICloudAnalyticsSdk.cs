namespace Wishnook.Services.Platform;

public enum DependencyStatus { Available, Unavailable }

/// <summary>What the game needs of the SDK that takes ad milestones and crash reports.</summary>
public interface ICloudAnalyticsSdk
{
    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void StartCollecting(bool uncaughtExceptionsAreFatal);

    /// <param name="parameters">Each value is a text or a double.</param>
    void LogEvent(string name, params (string Key, object Value)[] parameters);

    /// <summary>Attaches a note to any later crash report.</summary>
    void SetCrashKey(string key, string value);
}

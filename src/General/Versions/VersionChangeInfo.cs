namespace Module.General.VersionHandler;

public enum VersionComparisonResult : byte { Same, Upgrade, Downgrade }

/// <summary>How the running version stands to the one that ran last.</summary>
public readonly record struct VersionChangeInfo(VersionComparisonResult ComparisonResult, int CurrentVersionNumber, int LastVersionNumber);

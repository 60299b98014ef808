namespace Vantrel.Services.Analytics;

[Flags]
public enum AnalyticsProviderType
{
    None = 0,

    /// <summary>Where the game's own events go.</summary>
    AppMetrica = 1,

    Facebook = 2,
    Firebase = 4,

    /// <summary>Where attribution milestones go.</summary>
    Tenjin = 8,
}

using System.Globalization;

namespace Tessary.DevPanel;

static class FrameRate
{
    public const string Template = "FPS: {0:0.00}";

    public static IFrameDataProvider Source => PerformanceAnalytics.Instance!.GetFrameDataProvider();

    /// <summary>While the sampler is off, the frames that it holds are old ones.</summary>
    public static bool IsSampled => PerformanceAnalytics.Instance is { IsActive: true };

    public static string Describe(this IFrameDataProvider frames, string template) =>
        string.Format(CultureInfo.InvariantCulture, template, IsSampled && frames.AverageFrameTime > 0 ? 1 / frames.AverageFrameTime : "—");
}

namespace Wishnook.Engine.Timing;

public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of a game frame, and the scaled length of a physics step.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Scaled seconds of this frame, or of this physics step while one runs.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Step;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Scaled => (float)Runtime.Current.Clock.Scaled;

    public static float Unscaled => (float)Runtime.Current.Clock.Unscaled;
    public static int Frame => Runtime.Current.Clock.Frame;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Clamp(value, 0, 100);
    }

    public static TimeProvider Clock => Runtime.Current.Host.Clock;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static float DeltaOf(bool unscaled) => unscaled ? UnscaledDelta : Delta;
}

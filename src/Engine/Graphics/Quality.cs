namespace Wishnook.Engine.Graphics;

public enum QualityLevel { Low, Medium, High }

/// <summary>How much the renderer is asked to spend on looks. At the lowest level, moving things cast no shadows.</summary>
public static class Quality
{
    static readonly PerRun<QualityLevel> level = new(() => QualityLevel.High);

    public static QualityLevel Level
    {
        get => level.Value;
        set => level.Value = (QualityLevel)Math.Clamp((int)value, 0, (int)QualityLevel.High);
    }
}

namespace Wishnook.Engine.Puppets;

/// <summary>One playing of a clip on a numbered track. A clip that does not loop holds its last pose.</summary>
[Shared]
public sealed class PuppetTrack(int index, PuppetClip clip, bool loop)
{
    float progress;
    float? fadeSpeed;

    /// <summary>At the clip's end; for a loop, each time round.</summary>
    public event Action? Completed;

    public int Index => index;
    public PuppetClip Clip => clip;
    public float Speed { get; set; } = 1;

    /// <summary>How far it overrides the tracks below it.</summary>
    public float Weight { get; set; } = 1;

    internal float Phase => loop ? progress % 1 : MathF.Min(progress, 1);
    internal bool IsGone => fadeSpeed is not null && Weight <= 0;

    internal void FadeOut(float seconds)
    {
        fadeSpeed = seconds > 0 ? Weight / seconds : 0;
        if (seconds <= 0)
            Weight = 0;
    }

    internal void Advance(float delta)
    {
        if (fadeSpeed is { } speed)
        {
            Weight -= speed * delta;
            return;
        }

        var laps = (int)progress;
        progress += delta * Speed / MathF.Max(clip.Length, Time.Step);
        if ((int)progress > laps && (loop || laps == 0))
            Completed?.Invoke();
    }
}

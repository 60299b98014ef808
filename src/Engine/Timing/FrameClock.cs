/*
 * Counts scaled and real time in frames of fixed length and deals out physics steps. Tick opens a
 * frame; BeginPhysicsStep then sets Delta for each step, and restores the frame's own value when
 * it returns false.
 */
namespace Wishnook.Engine.Timing;

internal sealed class FrameClock
{
    float frameDelta;
    float physicsStepsOwed;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public int Frame { get; private set; }

    public void Tick(bool suspended)
    {
        var scale = suspended ? 0 : Scale;
        Frame++;
        Delta = frameDelta = Time.Step * scale;
        Scaled += (double)scale / Time.FramesPerSecond;
        Unscaled += 1.0 / Time.FramesPerSecond;
        // Fractions carry over: at scale 0.5 a step falls due every second frame.
        physicsStepsOwed += scale;
    }

    /// <summary>False once this frame has had its share of steps.</summary>
    public bool BeginPhysicsStep()
    {
        var owed = physicsStepsOwed >= 1;
        if (owed)
            physicsStepsOwed--;
        Delta = owed ? Time.Step : frameDelta;
        return owed;
    }
}

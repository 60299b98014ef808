namespace Wishnook.Engine.Graphics;

/// <summary>
/// A unit vector in 32 bits, ten to each axis, as the graphics card reads it: a third of three floats, turned by no more
/// than a tenth of a degree.
/// </summary>
public readonly record struct PackedDirection
{
    const int Steps = 511;

    readonly uint bits;

    public PackedDirection(Vector3 direction)
    {
        var steps = Vector3.Round(Vector3.Clamp(direction, -Vector3.One, Vector3.One) * Steps);
        bits = Field(steps.X) | Field(steps.Y) << 10 | Field(steps.Z) << 20;
    }

    /// <summary>What the shader reads, which is a step off unit length at most.</summary>
    public Vector3 Read() => new Vector3(Signed(0), Signed(10), Signed(20)) / Steps;

    static uint Field(float steps) => (uint)(int)steps & 0x3FF;

    float Signed(int shift) => (int)(bits << (22 - shift)) >> 22;
}

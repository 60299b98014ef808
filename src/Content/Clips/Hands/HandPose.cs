namespace Wishnook.Content.Clips.Hands;

/// <summary>
/// A hand as the eye sees it, written for the right hand; the left one shows the mirror image. Unturned, it is ready for a
/// handshake, and what it grips stands upright. Positive roll turns the palm down, and tips what it holds to the left.
/// </summary>
/// <param name="Position">The middle of the fist, in metres from the eye: right, up and ahead.</param>
/// <param name="Angles">Pitch, yaw and roll.</param>
/// <param name="Curl">0 is a flat hand, 1 a fist.</param>
/// <param name="Pointing">1 stretches the index finger out.</param>
public readonly record struct HandPose(Vector3 Position, Vector3 Angles = default, float Curl = 0.3f, float Pointing = 0)
{
    /// <summary>Empty, at the bottom of the view.</summary>
    public static HandPose Rest => new(new(0.23f, -0.275f, 0.64f), new(-46, -14, 82), Curl: 0.2f);

    /// <summary>Holding something by its handle.</summary>
    public static HandPose Carry => new(new(0.2f, -0.21f, 0.58f), new(-4, -12, 0), Curl: 0.85f);

    /// <summary>Holding something on the open palm.</summary>
    public static HandPose Palm => new(new(0.2f, -0.22f, 0.6f), new(-8, -22, -82), Curl: 0.35f);

    /// <summary>Holding something out, just below the crosshair.</summary>
    public static HandPose Present => new(new(0.11f, -0.13f, 0.7f), new(0, -12, 0), Curl: 0.85f);

    /// <summary>Open, and about to touch what is under the crosshair.</summary>
    public static HandPose Reach => new(new(0.08f, -0.13f, 0.74f), new(-45, -10, 78), Curl: 0);

    public Quaternion Rotation => Quaternion.Euler(Angles);

    public HandPose Moved(float right = 0, float up = 0, float ahead = 0) =>
        this with { Position = Position + new Vector3(right, up, ahead) };

    public HandPose Turned(float pitch = 0, float yaw = 0, float roll = 0) => this with { Angles = Angles + new Vector3(pitch, yaw, roll) };

    public HandPose Curled(float curl) => this with { Curl = curl };
}

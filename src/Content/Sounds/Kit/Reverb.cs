namespace Wishnook.Content.Sounds.Kit;

/// <summary>A small, soft room: parallel echoes that lose their treble, then smeared in time.</summary>
sealed class Reverb
{
    const float Feedback = 0.8f;
    const float Damping = 0.45f;
    const float Smear = 0.5f;
    const float RingSeconds = 3;

    // Lengths in samples; being primes, no two echoes ever fall together.
    readonly Delay[] echoes = [new(1201), new(1327), new(1493), new(1657), new(1811), new(1987)];
    readonly Delay[] smears = [new(521), new(347), new(131)];

    /// <summary>How long before its start a loop is heard for, as the room is still ringing from its end.</summary>
    public static int RingLength => Waves.Count(RingSeconds);

    public long HeldBytes => sizeof(float) * (echoes.Sum(echo => echo.Length) + smears.Sum(smear => smear.Length));

    public static float[] Apply(float[] dry, float amount, bool loops)
    {
        var room = new Reverb();
        for (var i = loops ? -RingLength : 0; i < 0; i++)
            room.Hear(dry[(i % dry.Length + dry.Length) % dry.Length]);
        return Array.ConvertAll(dry, sample => room.Wet(sample, amount));
    }

    /// <summary>Lets the room ring from a sample without hearing it yet.</summary>
    public void Hear(float sample) => Next(sample);

    public float Wet(float sample, float amount) => sample + amount * Next(sample);

    float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in echoes)
        {
            sum += echo.Oldest;
            echo.Softened = float.Lerp(echo.Oldest, echo.Softened, Damping);
            echo.Push(input + echo.Softened * Feedback);
        }

        foreach (var smear in smears)
        {
            var fed = sum + smear.Oldest * Smear;
            sum = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        return sum / 4;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int cursor;

        public int Length => length;

        public float Softened { get; set; }
        public float Oldest => line[cursor];

        public void Push(float sample)
        {
            line[cursor] = sample;
            cursor = (cursor + 1) % length;
        }
    }
}

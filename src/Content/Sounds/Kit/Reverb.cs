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

    public static float[] Apply(float[] dry, float amount, bool loops)
    {
        var room = new Reverb();
        // A loop begins with the room still ringing from its end.
        for (var i = loops ? -Waves.Count(RingSeconds) : 0; i < 0; i++)
            room.Next(dry[(i % dry.Length + dry.Length) % dry.Length]);
        return Array.ConvertAll(dry, sample => sample + amount * room.Next(sample));
    }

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

        public float Softened { get; set; }
        public float Oldest => line[cursor];

        public void Push(float sample)
        {
            line[cursor] = sample;
            cursor = (cursor + 1) % length;
        }
    }
}

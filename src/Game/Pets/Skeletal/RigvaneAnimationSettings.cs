using Wishnook.Engine.Puppets;

namespace Wishnook.Game.Pets.Skeletal;

public enum SequencePhase { Start, Loop, End }

/// <summary>A sequence of clips: a start, a middle that may repeat until it is told to end, and an end.</summary>
public sealed class RigvaneAnimationSettings : Asset
{
    const int Automatic = -1;

    public List<PuppetClip> clips = [];
    public bool loop;
    public float speed = 1;

    /// <summary>The repeated clips, by index. Left alone, they are all but the first and the last.</summary>
    public int loopFrom = Automatic, loopTo = Automatic;

    /// <summary>The first and last index of a phase. The first may lie beyond the clips: then there is nothing to play.</summary>
    public (int First, int Last) DefineRange(SequencePhase phase)
    {
        var last = clips.Count - 1;
        if (!loop)
            return (0, last);
        if (loopFrom == Automatic && loopTo == Automatic && clips.Count <= 2)
            return phase == SequencePhase.End ? (1, last) : (0, 0);
        return phase switch
        {
            SequencePhase.Start => (0, loopFrom == Automatic ? 0 : loopFrom - 1),
            SequencePhase.Loop => (
                loopFrom == Automatic ? Math.Min(1, last) : loopFrom,
                loopTo == Automatic ? Math.Max(last - 1, 0) : loopTo),
            _ => (loopTo == Automatic ? last : loopTo + 1, last),
        };
    }
}

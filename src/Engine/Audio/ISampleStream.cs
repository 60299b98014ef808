namespace Wishnook.Engine.Audio;

/// <summary>Makes a clip's samples in order, a piece at a time, so that a long one is never kept whole.</summary>
public interface ISampleStream
{
    /// <summary>What it holds to make the rest.</summary>
    long HeldBytes { get; }

    /// <summary>Fills the next samples, from -1 to 1; after the last it begins again at the first.</summary>
    void Read(Span<float> into);
}

namespace Vantrel.Services;

/// <summary>One entry of the order in which ad formats are first loaded.</summary>
public sealed class AdTypeOrder
{
    /// <summary>Otherwise the format waits until the one before it is ready.</summary>
    public bool isStartLoadImmediately;
    public AdType adType;
}

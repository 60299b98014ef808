namespace Wishnook.Services.Platform;

/// <summary>What the game needs of a social network's SDK.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called whether or not it worked.</param>
    void Initialize(Action onComplete);

    void ActivateApp();
}

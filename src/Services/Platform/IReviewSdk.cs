namespace Wishnook.Services.Platform;

/// <summary>The store's own way of asking for a review: it is requested first, and launched later.</summary>
public interface IReviewSdk
{
    /// <returns>The token to launch with, or null if the store refuses.</returns>
    Task<object?> RequestFlow();

    /// <summary>Ends when the player is back in the game.</summary>
    Task LaunchFlow(object token);
}

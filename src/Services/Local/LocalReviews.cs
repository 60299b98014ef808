namespace Wishnook.Services.Local;

/// <summary>Always answers. Having no form of its own, it sends the player to the game's store page.</summary>
public sealed class LocalReviews : IReviewSdk
{
    public static string StorePage =>
        VantrelSettings.LoadOrDefault().StorePageOf($"org.example.{App.ProductName.ToLowerInvariant()}") ?? "";

    public Task<object?> RequestFlow() => Task.FromResult<object?>(StorePage);

    public Task LaunchFlow(object token)
    {
        App.OpenUrl((string)token);
        return Task.CompletedTask;
    }
}

using Wishnook.Game.Forest;

namespace Wishnook.Game.Framework;

/// <summary>The moment for a window that opens by itself: never behind the loading screen, over another, or ahead of a new pet.</summary>
public static class UnaskedWindows
{
    const float DueSeconds = 1;

    /// <summary>No loading screen hides the scene, nor is it being left.</summary>
    public static bool SceneIsOnShow =>
        GameStateManager.Existing is not { Initied: false } && !GameStateManager.IsLoading && SceneManager2.Existing is not { IsLoading: true };

    /// <summary>The scene can be seen, and the catches from the forest have become deliveries.</summary>
    public static bool HasArrived => SceneIsOnShow && (DeliveryManager.Existing is null || !CatchRecord.Ids.Any());

    public static bool IsDeliveryDue =>
        DeliveryManager.Existing?.Deliveries.Exists(static delivery => delivery.timeLeftSeconds <= DueSeconds) ?? false;

    /// <summary>Nothing is shown, and the scene can be seen. A window opened behind the loading screen of a trip dies unseen with the scene.</summary>
    public static bool MayOpen => !UIManager.Instance.IsShowingSomething && HasArrived;

    public static Wait FreeScreen => Wait.Until(static () => MayOpen && !IsDeliveryDue);
}

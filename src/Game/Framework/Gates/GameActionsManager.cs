/*
 * Holds a separate gate for each kind of action, so a forbidder added to one leaves the others as
 * they were.
 */
namespace Wishnook.Game.Framework;

/// <summary>The game's six gates.</summary>
public sealed class GameActionsManager : AbstractSingleton<GameActionsManager>
{
    public GameAction playerMovement = new();
    public GameAction playerRotation = new();
    public GameAction activateWish = new();
    public GameAction showAds = new();
    public GameAction lockInterface = new();
    public GameAction takeItem = new();
}

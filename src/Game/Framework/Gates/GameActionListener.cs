/*
 * Forwards a gate's three events to subscribers of its own, adding the gate as the argument.
 */
namespace Wishnook.Game.Framework;

/// <summary>Relays a gate's notifications while it is enabled.</summary>
public sealed class GameActionListener : Component
{
    /// <summary>
    /// Assign it before enabling and keep it until disabled: OnDisable unsubscribes from the gate
    /// held at that moment, so a swap in between would leave the old one attached.
    /// </summary>
    public GameAction? action;

    public event Action<GameAction>? onAction, onForbid, onAllow;

    protected override void OnEnable()
    {
        if (action is null)
            return;
        action.action += RelayAction;
        action.onForbid += RelayForbid;
        action.onAllow += RelayAllow;
    }

    protected override void OnDisable()
    {
        if (action is null)
            return;
        action.action -= RelayAction;
        action.onForbid -= RelayForbid;
        action.onAllow -= RelayAllow;
    }

    void RelayAction() => onAction?.Invoke(action!);

    void RelayForbid() => onForbid?.Invoke(action!);

    void RelayAllow() => onAllow?.Invoke(action!);
}

/*
 * Turns component callbacks into events, so that a plain class such as RealtimeTimer can be called
 * each frame. Without listeners a callback does nothing. Listeners must unsubscribe when they are
 * done, since the event keeps them referenced and called.
 */
namespace Vantrel.Realtime;

/// <summary>Lets objects that are not components follow the frame and the application.</summary>
public sealed class RealtimeService : SelfInstancingMono
{
    public event Action? OnUpdateEvent, OnFixedUpdateEvent, OnLateUpdateEvent, OnApplicationQuitEvent;
    public event Action<bool>? OnApplicationFocusEvent, OnApplicationPauseEvent;

    protected override void Update() => OnUpdateEvent?.Invoke();

    protected override void PhysicsUpdate() => OnFixedUpdateEvent?.Invoke();

    protected override void LateUpdate() => OnLateUpdateEvent?.Invoke();

    protected override void OnFocusChanged(bool focused) => OnApplicationFocusEvent?.Invoke(focused);

    protected override void OnPauseChanged(bool paused) => OnApplicationPauseEvent?.Invoke(paused);

    protected override void OnQuit() => OnApplicationQuitEvent?.Invoke();
}

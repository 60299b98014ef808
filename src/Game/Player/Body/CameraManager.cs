/*
 * Follows UIManager's shown and hidden events and keeps the ids of the open windows that viewIds
 * lists. The camera and additionalItems are switched only when that set stops being empty or
 * becomes empty again.
 */
namespace Wishnook.Game.Player;

/// <summary>Switches the main camera off while a window that covers the whole screen is shown.</summary>
public sealed class CameraManager : AbstractSingleton<CameraManager>
{
    const float SearchInterval = 0.5f;

    public Camera? mainCamera;
    public List<string> viewIds = [];

    /// <summary>Switched together with the camera.</summary>
    public List<Entity> additionalItems = [];

    readonly HashSet<string> stack = [];

    public bool isActive { get; private set; } = true;

    protected override void Initialize()
    {
        UIManager.Instance.OnVewShown += OnShown;
        UIManager.Instance.OnVewHidden += OnHidden;
        FindCamera();
    }

    protected override void OnDestroy()
    {
        UIManager.Existing?.OnVewShown -= OnShown;
        UIManager.Existing?.OnVewHidden -= OnHidden;
    }

    /// <summary>
    /// Tries again every 0.5 seconds until there is a camera, in unscaled time so that a paused
    /// game does not hold it up.
    /// </summary>
    void FindCamera()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera is null)
            ScheduleManager.Instance.Schedule(this, SearchInterval, FindCamera, useUnscaledTime: true);
    }

    void OnShown(View view)
    {
        if (viewIds.Contains(view.viewID) && stack.Add(view.viewID))
            Refresh();
    }

    void OnHidden(View view)
    {
        if (stack.Remove(view.viewID))
            Refresh();
    }

    void Refresh()
    {
        // With two listed windows open, closing one changes nothing; closing the second brings the
        // camera back.
        if (isActive == (stack.Count == 0))
            return;
        isActive = !isActive;
        mainCamera?.Enabled = isActive;
        foreach (var item in additionalItems)
            item.ActiveSelf = isActive;
    }
}

namespace Wishnook.Game.Devices;

/// <summary>A pin over a device that has something to offer. It leaves a new player alone until the first wishes are over.</summary>
public sealed class DeviceMarker : Component
{
    public Vector3 shift;

    Routine? waiting;

    /// <summary>Replaces the pin that is there. Without an icon it has the usual one.</summary>
    public void Show(Sprite? icon = null)
    {
        Hide();
        waiting = StartRoutine(ShowAfterTutorial(icon));
    }

    public void Hide()
    {
        waiting?.Stop();
        TutorialManager.Instance.UnPointObject(Entity);
    }

    IEnumerator ShowAfterTutorial(Sprite? icon)
    {
        var tutorial = World.Find<FirstWishesTutorial>();
        while (tutorial.IsAlive())
            yield return null;
        var marker = TutorialManager.Instance.PointObject(Entity, shift, icon is null ? null : [icon]);
        (marker.stickToEdge, marker.hide) = (false, true);
    }
}

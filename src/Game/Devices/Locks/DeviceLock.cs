namespace Wishnook.Game.Devices;

/// <summary>Keeps a device locked, and marked, until its offer has been paid once.</summary>
public sealed class DeviceLock : Component
{
    /// <summary>Stored as 1 once the device is unlocked.</summary>
    public string key = "";

    public UnlockMenu offer = null!;
    public DeviceMarker marker = null!;

    Action? onUnlocked;

    /// <summary>Setting it unlocks the device for this visit only.</summary>
    public bool activated { get => field || Prefs.GetInt(key) == 1; set; }

    /// <param name="then">Runs once the offer is paid and its window has closed; never if it is declined.</param>
    public void Offer(Action then)
    {
        (onUnlocked, offer.onWatched) = (then, AdWatched);
        UIManager.Instance.Show(offer);
    }

    protected override void OnStart()
    {
        if (!activated)
            marker.Show();
    }

    void AdWatched(bool state)
    {
        if (!state)
            return;
        Prefs.SetInt(key, 1);
        marker.Hide();
        UIManager.Instance.Hide(offer);
        onUnlocked?.Invoke();
    }
}

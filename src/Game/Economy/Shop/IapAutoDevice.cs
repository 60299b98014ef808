/*
 * Switches a device to automatic mode, both when given and when restored. A device that does not
 * implement IAutomatedDevice is logged and reported as not given.
 */
namespace Wishnook.Game.Economy;

/// <summary>The automatic mode of a bowl or of the tray.</summary>
public sealed class IapAutoDevice : OneTimeGood
{
    public Component device = null!;

    public static bool IsValidObject(Component? component) => component is IAutomatedDevice;

    protected override bool TryGive()
    {
        if (!IsValidObject(device))
        {
            Log.Error("IAutomatedDevice is missing!");
            return false;
        }

        ((IAutomatedDevice)device).SetAutomatedMode(true);
        return true;
    }

    protected override void Restore() => TryGive();
}

namespace Wishnook.Playing;

public sealed partial class PreparedSave
{
    internal bool TabletCallsPet { get; private set; }

    /// <summary>As in real play, the tablet takes a free pet soon after the start. Otherwise every pet is left to the test.</summary>
    public PreparedSave WithTabletCalling()
    {
        TabletCallsPet = true;
        return this;
    }

    /// <summary>Uncollected score, for which the tablet's window opens at the start.</summary>
    public PreparedSave WithTabletReward(int reward) => With(() => Prefs.SetInt(PetTab.RewardKey, reward));
}

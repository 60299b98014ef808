/*
 * Leads the aquarium from broken, through repaired, to full of fishes. An empty-handed player
 * opens the repair menu first and the fish menu afterwards, until all fishes are out. The repair
 * is kept in Prefs, while each FishController keeps its own unlock. Both a paid repair and a shown
 * fish end in ShowState, which derives the look, collider and marker from that saved and live
 * state.
 */
namespace Wishnook.Game.Devices;

/// <summary>Starts out broken. The player repairs it, and then unlocks its fishes one by one.</summary>
public sealed class AquariumController : InterfaceApplyItem
{
    const string AQUARIUM_STATUS = "aquarium_status";

    /// <summary>The broken and the repaired look.</summary>
    public Entity lockedAquarium = null!, activeAquarium = null!;

    public FishController[] fishes = [];

    /// <summary>The only collider under the aquarium, so that without it the player's look finds nothing here.</summary>
    public Collider interactCollider = null!;

    public Sprite iconRewardAquariumRepair = null!, iconRewardAquariumFish = null!;
    public GetAquariumMenu aquariumMenu = null!;
    public DeviceMarker marker = null!;

    public static bool isAquariumOpened => Prefs.GetInt(AQUARIUM_STATUS) > 0;
    /// <summary>
    /// True for an empty array as well, so an aquarium without fishes offers no interaction and
    /// shows no marker.
    /// </summary>
    public bool IsAllFishesActive => Array.TrueForAll(fishes, static fish => fish.IsFishActive);

    public override bool CanApply(Item? item) => item is null && !IsAllFishesActive;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is null)
            InteractWithAquarium();
    }

    public void InteractWithAquarium()
    {
        if (!isAquariumOpened)
            UIManager.Instance.Show(aquariumMenu);
        else if (!IsAllFishesActive)
            UIManager.Instance.Show<InteractAquariumMenu>();
    }

    /// <summary>
    /// A name that matches no fish is logged as an error, so callers need only test the result.
    /// </summary>
    public bool TryGetFish(string fishName, [NotNullWhen(true)] out FishController? fish)
    {
        fish = Array.Find(fishes, candidate => candidate.fishName == fishName);
        if (fish is null)
            Log.Error($"Not found fish {fishName}");
        return fish is not null;
    }

    protected override void OnStart()
    {
        aquariumMenu.onWatched = OnRepairPaid;
        foreach (var fish in fishes)
            fish.onFishShown += ShowState;
        // Covers fishes that were shown before the subscription above, and the case where none is
        // unlocked.
        ShowState();
    }

    void OnRepairPaid(bool paid)
    {
        if (!paid)
            return;
        // Saved before ShowState, which reads the status back from Prefs.
        Prefs.SetInt(AQUARIUM_STATUS, 1);
        ShowState();
    }

    void ShowState()
    {
        (lockedAquarium.ActiveSelf, activeAquarium.ActiveSelf) = (!isAquariumOpened, isAquariumOpened);
        // Once all fishes are out the collider is detached, which ends interaction here; otherwise
        // it is put back under the aquarium.
        interactCollider.Entity.SetParent(IsAllFishesActive ? null : Entity);
        if (IsAllFishesActive)
            marker.Hide();
        else
            marker.Show(isAquariumOpened ? iconRewardAquariumFish : iconRewardAquariumRepair);
    }
}

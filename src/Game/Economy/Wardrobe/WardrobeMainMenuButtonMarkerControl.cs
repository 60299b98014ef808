namespace Wishnook.Game.Economy;

/// <summary>Marks the wardrobe button while there is an item that the player has not seen.</summary>
public sealed class WardrobeMainMenuButtonMarkerControl : Component
{
    public Image _nonSawItemMarker = null!;

    protected override void OnCreate()
    {
        Refresh("");
        WardrobeManager.Instance.onItemSaw += Refresh;
        WardrobeManager.Instance.onItemOpened += Refresh;
    }

    protected override void OnDestroy()
    {
        WardrobeManager.Existing?.onItemSaw -= Refresh;
        WardrobeManager.Existing?.onItemOpened -= Refresh;
    }

    void Refresh(string itemId) => _nonSawItemMarker.Entity.ActiveSelf = WardrobeManager.Instance.HasNotSeenMark(WardrobeItemType.None);
}

namespace Wishnook.Game.Menus;

/// <summary>Marks the archive button while there is a pet that has not been seen in its window.</summary>
public sealed class PetsArchiveMainMenuButtonMarkerControl : Component
{
    public Image _nonSawItemMarker = null!;

    protected override void OnStart()
    {
        PetsArchive.Instance.onInitialized += Refresh;
        PetsArchive.Instance.onPetsSeen += Refresh;
        PetsArchive.Instance.onPetAdded += Mark;
        Refresh();
    }

    protected override void OnDestroy()
    {
        PetsArchive.Existing?.onInitialized -= Refresh;
        PetsArchive.Existing?.onPetsSeen -= Refresh;
        PetsArchive.Existing?.onPetAdded -= Mark;
    }

    void Refresh() => _nonSawItemMarker.Entity.ActiveSelf = !PetsArchive.Instance.IsAllPetsSeen();

    void Mark(Pet pet) => _nonSawItemMarker.Entity.ActiveSelf = true;
}

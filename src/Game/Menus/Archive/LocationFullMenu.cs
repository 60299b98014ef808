/*
 * Picks the header for the full place and shows the window, whose buttons either just go back or
 * go on to the archive. SetPetsArchivePlaceIDStatus is the way in, and the buttons do nothing
 * until Initialize has hooked them up.
 */
using static Wishnook.Game.Economy.PetsArchive;

namespace Wishnook.Game.Menus;

/// <summary>Says that a place has no room left, and leads to the archive window.</summary>
public sealed class LocationFullMenu : Menu
{
    public LocalizedText menuHeader = null!;
    public Button _okButton = null!, _discardButton = null!;
    public string _metaActivitiesKeyMessage = "meta_activities", _houseModWindowOpenKeyMessage = "house_mod_window_open";

    public SerializableDictionary<PlaceID, string> _headerKeys = new()
    {
        [PlaceID.House] = "window_house_full_header",
        [PlaceID.Cafe] = "window_cafe_full_header",
    };

    public override void Initialize()
    {
        _okButton.Clicked += OpenArchive;
        _discardButton.Clicked += GoBack;
    }

    public void SetPetsArchivePlaceIDStatus(PlaceID status)
    {
        // A place with no key here still gets the window, under whatever header was set last.
        if (_headerKeys.TryGetValue(status, out var term))
            menuHeader.Term = term;
        UIManager.Instance.Show<LocationFullMenu>();
    }

    void OpenArchive()
    {
        GoBack();
        UIManager.Instance.GetView<PetsArchiveMenu>()?.Open();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, _metaActivitiesKeyMessage, _houseModWindowOpenKeyMessage);
    }
}

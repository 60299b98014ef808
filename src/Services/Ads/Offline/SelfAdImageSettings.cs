namespace Vantrel.Services.Ads;

/// <summary>One game that the offline promotion can show.</summary>
public sealed class SelfAdImageSettings
{
    public const string IMAGE_VERTICAL = "vertical";
    public const string IMAGE_HORIZONTAL = "horizontal";

    /// <summary>The folder of resources that holds its two pictures.</summary>
    public string _gameFolderName = "";

    public string _applicationIdentifier = "";

    public Sprite? GetSprite(VantrelAdsProvider.Orientation orientation) => Resources.Load<Sprite>(
        $"{_gameFolderName}/{(orientation == VantrelAdsProvider.Orientation.horizontal ? IMAGE_HORIZONTAL : IMAGE_VERTICAL)}");

    public string? GetGameURL() => VantrelSettings.LoadOrDefault().StorePageOf(_applicationIdentifier);
}

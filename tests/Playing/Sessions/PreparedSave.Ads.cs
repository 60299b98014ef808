using Vantrel.Services;

namespace Wishnook.Playing;

public sealed partial class PreparedSave
{
    /// <summary>For a long run with nobody playing, which the popup after two idle minutes would pause. It lasts until a restart.</summary>
    public PreparedSave WithoutAdBreaks() => With(() =>
    {
        var settings = VantrelSettings.Load()!;
        settings.firstSessionInterstitialPlayCooldown = settings.interstitialPlayCooldown = float.PositiveInfinity;
    });
}

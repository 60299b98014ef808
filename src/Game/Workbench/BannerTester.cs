/*
 * Drives one banner through the mediation service. The options and the shown flag persist between
 * calls, so each change of size or offset keeps the others. Such changes go through Apply, which
 * creates the banner again from the full options and shows it only if it was already showing.
 */
using Wishnook.Services.Platform;

namespace Wishnook.Game.Workbench;

/// <summary>For the buttons of a test scene: sizes, moves, shows and hides a banner.</summary>
public sealed class BannerTester : Component
{
    const int WidthStep = 160;

    public string bannerID = "";
    public int s;

    BannerOptions options = new(BannerPosition.BottomCenter, FixedWidth: null, Color.Black, Refreshes: true);
    bool isShown;

    public void SetSize()
    {
        // Starting from 0, successive calls give widths of 320, 480, 640 and 160, then repeat.
        s = (s + 1) % 4;
        Apply(options with { FixedWidth = WidthStep + WidthStep * s });
    }

    public void SetBottom() => Apply(options with { Offset = Vector2.Zero });

    public void SetDown() => Apply(options with { Offset = new(0, -100) });

    public void ShowBanner()
    {
        isShown = true;
        Apply(options);
    }

    public void HideBanner()
    {
        isShown = false;
        Sdks.Mediation.HideBanner(bannerID);
        Info();
    }

    public void Info() => Log.Warning($"{Sdks.Mediation.BannerLayout(bannerID)} {Sdks.Mediation.AdaptiveBannerHeight(-1)}");

    void Apply(BannerOptions changed)
    {
        Sdks.Mediation.CreateBanner(bannerID, options = changed);
        if (isShown)
            Sdks.Mediation.Show(AdType.Banner, bannerID, placement: null);
        Info();
    }
}

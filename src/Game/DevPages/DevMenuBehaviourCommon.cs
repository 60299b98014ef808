/*
 * Builds the page of general switches: build version, ads, the mediation debugger, the tablet
 * timer and the score multiplier. SetWidgets binds each active control to a small handler or
 * lambda. Those act directly on the game's services and static state, so the page itself stores
 * nothing.
 */
using Tessary.DevPanel;
using Wishnook.Services.Platform;

namespace Tallowfen.DevMenu;

public sealed class DevMenuBehaviourCommon : CustomDevMenuBehaviour
{
    const string NO_ADS_REASON_DEBUG = "no_ads_debug";
    const float SecondsShortOfFull = 2;

    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Common");
        TextFieldWidget.Create(DevMenu, "Версия билда", text: App.Version);
        TumblerWidget.Create(DevMenu, "Статус NoAds", false, SwitchNoAds);
        TumblerWidget.Create(DevMenu, "Реклама дебаг мод");
        ButtonWidget.Create(DevMenu, "Applovin debug", "Show", () => Sdks.Mediation.ShowDebugger());
        ButtonWidget.Create(DevMenu, "Заполнить таймер планшета", "Заполнить", FillTablet);
        SliderIntWidget.Create(DevMenu, "Множитель очков", 1, 10, 1, times => WishesListUI.scoreMult = times);
        DevMenu.EndGroup();
    }

    /// <summary>
    /// Adds or removes one reason under its own key, so reasons that other code has given stay in
    /// place.
    /// </summary>
    static void SwitchNoAds(bool on)
    {
        if (on)
            AdsService.Instance.AddNoAdsReason(NO_ADS_REASON_DEBUG);
        else
            AdsService.Instance.RemoveNoAdsReason(NO_ADS_REASON_DEBUG);
    }

    static void FillTablet()
    {
        // Does nothing in a scene without a tablet. With maxWorkingTime 60 and workingTime 45 it
        // passes 60 - 45 - 2 = 13.
        if (SceneObject.Find<PetTab>("") is { } tablet)
            tablet.AddSec(tablet.maxWorkingTime - tablet.workingTime - SecondsShortOfFull);
    }
}

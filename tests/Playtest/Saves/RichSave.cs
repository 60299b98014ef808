/*
 * Builds the save by playing one game through two soaks, the second on an advanced save, then
 * setting directly what random play may not have touched. The direct changes go through the
 * running game's managers and objects, so they come after the last restart and before the game is
 * disposed.
 */
using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Saves;

/// <summary>A save with every kind of key, as the game itself has written them.</summary>
static class RichSave
{
    /// <summary>
    /// The empty save gets this many minutes and the advanced one twice as many: 6 and 12.
    /// </summary>
    const int MinutesOfPlay = 6;

    static readonly string[] rareFlags =
        ["aquarium_status", "InterestBasedAds", "IapShop:heartsOwed", "NumRateTries", RateMenu.DontRateKey, "SocialMediaNotify"];

    public static Dictionary<string, object> Make()
    {
        using var game = new PlaySession();
        var run = new SoakRun(game);
        run.PlayFor(MinutesOfPlay);
        game.Restart(PreparedSave.Advanced());
        run.PlayFor(2 * MinutesOfPlay);
        game.Restart();
        game.Robot.TakeControl();
        AddWhatPlayMayMiss();
        AddExtras();
        // Lets the game run on for a second after the direct changes, before its save is read.
        game.StepSeconds(1);
        return game.Host.Save.Read(out _);
    }

    /// <summary>
    /// Goes through the game's own methods where it can, so that the values have the form the game
    /// writes. It needs at least one wardrobe item and one fish controller, and throws without
    /// them.
    /// </summary>
    static void AddWhatPlayMayMiss()
    {
        var (wardrobe, roster) = (WardrobeManager.Instance, PetsManager.Instance);
        var outfit = wardrobe.WardrobeItemsIds.First();
        wardrobe.SetItemStatus(outfit, WardrobeItemStatus.Opened);
        wardrobe.SetPetItem("wolf", outfit);
        wardrobe.SetItemSeen(outfit);
        wardrobe.SetSeenFirstTime(outfit);
        roster.SetNewName("wolf", "Rex");
        PetsArchive.Instance.SaveSorting();
        PetsArchive.Instance.SetAllPetsVisible();
        DeliveryManager.Instance.Create(RewardsManager.Instance.Get("shade")!, deliveryTime: 3600, silent: false);
        World.FindAll<DeviceLock>().ForEach(padlock => Prefs.SetFlag(padlock.key));
        World.FindAll<AutomatedDevice>().ForEach(device => device.SaveData());
        World.FindAll<FishController>(includeInactive: true)[0].OpenFish();
        CatchRecord.Add("spore");
        (SoundManager.Instance.SoundVolume, SoundManager.Instance.MusicVolume) = (1, 0);
    }

    /// <summary>
    /// Sets flags straight in the preferences, without the purchases or visits that would lead to
    /// them; a good with the id "x" gets "IapShop:granted:x".
    /// </summary>
    static void AddExtras()
    {
        Array.ForEach(rareFlags, key => Prefs.SetFlag(key));
        World.FindAll<OneTimeGood>().ForEach(good => Prefs.SetFlag($"IapShop:granted:{good.id}"));
        World.FindAll<SocialPetElement>(includeInactive: true).ForEach(link => Prefs.SetFlag(link._socialElementSettings.Name));
        DailyRewardsManager.Instance.TryClaim(0);
    }
}

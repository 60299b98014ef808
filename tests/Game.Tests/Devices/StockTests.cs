/*
 * Plays the house to check how automated devices spend, store and restore their charges. One test
 * refills the pet bowl by hand and restarts the game. The other writes three devices' counts and
 * reads them back from Prefs. A device is switched to automated mode before its stock is touched,
 * and the bowl again after the restart.
 */
namespace Wishnook.Game.Tests.Devices;

/// <summary>An automated device's stock, filled by hand and kept across a restart.</summary>
public sealed class StockTests
{
    [Fact]
    public void ARefillFillsTheStockPutsOutAPortionOnlyIfNoneIsOutAndIsKept()
    {
        using var game = PlaySession.InHouse();
        var bowl = game.Find<PetBowl>();
        bowl.SetAutomatedMode(true);
        game.Robot.Take(game.Find<PetFood>());
        game.Robot.Act(bowl);
        // The refill fills the stock to ChargesMax and one charge then becomes the portion in the
        // bowl, hence the count of one less.
        game.StepUntil(() => bowl.ChargesLeft == bowl.ChargesMax - 1 && bowl.portion.ActiveSelf, seconds: 3);
        Assert.Equal(bowl.ChargesMax - 1, Prefs.GetInt("AutoFeeder:charges left"));

        game.Restart();
        bowl = game.Find<PetBowl>();
        bowl.SetAutomatedMode(true);
        Assert.Equal((bowl.ChargesMax - 1, true), (bowl.ChargesLeft, bowl.portion.ActiveSelf));

        // With a portion out already, a refill has none to put out, so the stock stays full.
        game.Robot.Take(game.Find<PetFood>());
        game.Robot.Act(bowl);
        game.StepSeconds(3);
        Assert.Equal(bowl.ChargesMax, bowl.ChargesLeft);
    }

    [Fact]
    public void EachDeviceKeepsItsCountUnderItsOwnKey()
    {
        using var game = PlaySession.InHouse();
        AutomatedDevice[] devices = [game.Find<PetBowl>(), game.Find<PetWaterBowl>(), game.Find<PetTray>()];
        foreach (var (i, device) in devices.Index())
        {
            device.SetAutomatedMode(true);
            device.ChargesLeft = i + 1;
        }

        // The counts 1, 2 and 3 differ, so devices sharing a key would overwrite one another and
        // show here. The default of -1 keeps a missing key apart from a stored count.
        Assert.Equal([1, 2, 3], ((string[])["AutoFeeder", "AutoDrinker", "AutoTray"]).Select(key => Prefs.GetInt(key + ":charges left", -1)));
    }
}

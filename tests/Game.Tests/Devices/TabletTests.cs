/*
 * Runs the tablet that pets sit at to earn a reward, from the seat to the claim window. The tests
 * seat a pet, push the working time on with AddSec instead of waiting, then compare the reward in
 * Prefs, on the label or in the score. Restarts check what is earned while the game is closed and
 * what becomes of an archived pet. A seated pet is expected to be missing from the wishes
 * manager's list, which GetsWishes reads.
 */
namespace Wishnook.Game.Tests.Devices;

public class TabletTests
{
    static bool GetsWishes(Pet pet) => WishesManager.Instance.CharactersList.Any(record => record.character == pet);

    /// <summary>
    /// Hands back a running session with the wolf already seated. The caller owns the session and
    /// has to dispose of it; the tablet and pet belong to the run before any restart, so look them
    /// up again after one.
    /// </summary>
    static PlaySession WithAPetAtWork(out PetTab tablet, out Pet pet)
    {
        var game = PlaySession.InHouse(save => save.WithPets("wolf").WithoutAdBreaks());
        tablet = game.Find<PetTab>();
        pet = game.SeatAtTablet("wolf");
        return game;
    }

    // Of five pets, with two wishes at most in the house, some are free whenever the tablet calls.
    [Fact]
    public void ItCallsAPetThatWorksUntilItIsLiftedOrTheTabletIsFull()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("wolf", "bat", "bee", "sprout").WithoutAdBreaks().WithTabletCalling());
        var tablet = game.Find<PetTab>();
        game.StepUntil(() => tablet.busy, 40, "a pet to sit at the tablet");
        var pet = tablet.currentCharacter!;
        WishesManager.Instance.disable = true;
        Assert.Same(tablet, SceneObject.Find<PetTab>(""));
        Assert.False(GetsWishes(pet));

        game.Robot.Take(pet);
        Assert.True(GetsWishes(pet) && !tablet.busy && Prefs.GetInt(PetTab.StateKey) == 0);

        game.Robot.Act(tablet);
        game.StepSeconds(3);
        Assert.True(tablet.busy && !GetsWishes(pet));
        Assert.Equal(tablet.placePoint.Entity.Position, pet.Entity.Position);

        // Leaves two seconds of working time, so the pet gets up well within the 15-second wait.
        tablet.AddSec(tablet.maxWorkingTime - tablet.workingTime - 2);
        game.StepUntil(() => Vector3.Distance(pet.Entity.Position, tablet.Entity.Position) > 1, 15, "the pet to leave");
        Assert.True(GetsWishes(pet));
        // maxTime counts minutes and accumulationSpeed is per hour, hence the division by 60. The
        // cast drops a part-earned unit, and the stored reward and the label must agree on the
        // whole number.
        var full = (int)(tablet.maxTime * tablet.accumulationSpeed / 60);
        Assert.Equal((full, $"{full}"), (Prefs.GetInt(PetTab.RewardKey), tablet.lblReward.Text));
    }

    [Fact]
    public void AnArchivedPetLeavesItsSeatAndIsNeverCalledAgain()
    {
        using var game = WithAPetAtWork(out var tablet, out var pet);
        game.Find<PetsArchive>().Replace(pet.initialName, PetsArchive.PlaceID.Archive);
        game.Step();
        Assert.False(tablet.busy || GetsWishes(pet));

        // Now it is put away behind the loading screen.
        game.Restart();
        Assert.False(GetsWishes(PetsManager.Instance.GetPet(pet.initialName)!));
    }

    /// <summary>
    /// The rows cover a short absence, a very long one that the tablet's capacity may cut short, a
    /// clock set back by 30 minutes, which must take nothing away, and an empty seat, which earns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 6)]
    [InlineData(true, 5000, 5000)]
    [InlineData(true, -30, 0)]
    [InlineData(false, 6, 0)]
    public void ItEarnsWhileTheGameIsClosedIfAPetWasSeated(bool seated, int minutesAway, int minutesCredited)
    {
        using var game = WithAPetAtWork(out var tablet, out var pet);
        // Earns exactly 2 at any speed: at 60 an hour this adds 120 seconds, or two minutes at one
        // a minute.
        tablet.AddSec(2 * 3600 / tablet.accumulationSpeed);
        game.Step();
        if (!seated)
            game.Robot.Take(pet);
        // The clock moves while the save is being prepared, so the minutes pass between the two
        // runs and not during play.
        game.Restart(new PreparedSave().With(() => game.Host.Clock.Now += TimeSpan.FromMinutes(minutesAway)));
        var window = Assert.IsType<PetTabMenu>(UIManager.Instance.CurrentView);
        Assert.True(window.offlinePanel.IsActive);

        var perMinute = window.tab.accumulationSpeed / 60;
        // The sum is cut down to a whole number, as the reward is. The extra 0.01 keeps a full
        // tablet's product from falling just under a whole number and losing one.
        var expected = (int)MathF.Min(2 + minutesCredited * perMinute, window.tab.maxTime * perMinute + 0.01f);
        game.Robot.Press(window.btnClaim);
        Assert.Equal((expected, 0), (game.Score, window.tab.reward));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnAdOrATicketTriplesTheRewardButBuysNothingFromAnEmptyTablet(int tickets)
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, tickets));
        var (tablet, window) = (game.Find<PetTab>(), game.Find<PetTabMenu>());
        // Without tickets the ad button is tried, with two the ticket button. Both must triple 1
        // into 3, and the balance check covers both: 0 stays 0, 2 becomes 1.
        var triple = tickets > 0 ? window.btnGetTicket : window.btnGetAd;
        game.Robot.Act(tablet);
        Assert.True(window.normalPanel.IsActive && window.grayCam.ActiveSelf);
        Assert.False(triple.Interactable || window.btnClaim.Interactable);

        tablet.AddSec(3600 / tablet.accumulationSpeed);
        game.Step();
        Assert.Equal(("Collect 1", "without a bonus"), (window.normalClaim1.Text, window.normalClaim2.Text));
        game.Robot.Press(triple);
        game.StepUntil(() => !window.Entity.IsActive);
        Assert.Equal((3, 0), (game.Score, tablet.reward));
        Assert.Equal(Math.Max(0, tickets - 1), game.Balance(CurrencyType.Ticket));
    }

    [Fact]
    public void TheCollectCaptionHasTwoLinesInEveryLanguage()
    {
        using var game = PlaySession.InHouse(save => save.WithTabletReward(1));
        foreach (var language in Translations.Languages)
        {
            Translations.CurrentLanguage = language.Name;
            // The second line is the one that would be empty if a translation had no line break.
            Assert.NotEmpty(game.Find<PetTabMenu>().normalClaim2.Text);
        }
    }
}

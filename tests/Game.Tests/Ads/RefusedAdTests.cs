/*
 * Checks that a rewarded offer survives every way an ad can fall through and still pays exactly
 * once when one is watched. `Open` brings up the window for one offer, and `Press` scripts the
 * next ad, presses the window's button and lets the ad run out. The same window and button serve
 * all four presses, so state left by one refusal is carried into the next.
 */
namespace Wishnook.Game.Tests.Ads;

public sealed class RefusedAdTests : HouseAdsTest
{
    public enum Offer { Tablet, Cleaner, Aquarium, Delivery, Hat, Gift }

    /// <summary>
    /// Built from the enum, so a new offer becomes a test case by itself and needs its own branch
    /// in `Open`.
    /// </summary>
    public static TheoryData<Offer> Offers => [.. Enum.GetValues<Offer>()];

    [Theory, MemberData(nameof(Offers))]
    public void An_offer_outlasts_a_skip_a_failure_and_no_fill_and_then_pays_once(Offer offer)
    {
        EnterHouse(save => (offer == Offer.Cleaner ? save.AllRoomsOpen() : save).WithCurrency(CurrencyType.Ticket, 0));
        Open(offer);
        Game.StepSeconds(1);
        var window = UIManager.Instance.CurrentView!;
        var button = window.Entity.GetInChildren<AdNotReadyChecker>()!.Require<Button>();
        // The gift's payment is looked for under another analytics name than that of the other
        // offers.
        var payment = offer == Offer.Gift ? "decorations" : "reward_watch";

        foreach (var script in (AdScript[])[AdScript.Skip, AdScript.Failure, AdScript.NoFill])
        {
            Press(button, script);
            Assert.Empty(Reported(payment));
            Assert.Same(window, UIManager.Instance.CurrentView);
            // The game must stay paused behind the window after each refusal.
            Assert.Equal(0, Time.Scale);
        }

        // Lifts what the last refusal left behind; otherwise the rewarded press would find no ad
        // either.
        Mediation.NoFill.Clear();
        Press(button, AdScript.Reward);
        Assert.Single(Reported(payment));
        // Four presses make three requests: the skip, the failure and the reward. The one without
        // fill never gets as far as a request.
        Assert.Equal(3, Requested(AdType.Rewarded));

        // Must come before the windows are closed, or an ad break on leaving could get in the way
        // of the last check.
        Ads.AddNoAdsReason("no break on leaving");
        // Closes at most three windows, so one that will not close fails the check below instead
        // of looping for ever.
        for (var closed = 0; closed < 3 && UIManager.Instance.IsShowingSomething; closed++)
            Game.Robot.CloseWindow();
        AssertPlayGoesOn();
    }

    void Press(Button button, AdScript script)
    {
        Script(script, AdType.Rewarded);
        // Gives the window a moment to switch its button to suit the new script before the button
        // is looked at.
        Game.StepSeconds(0.2f);
        // Some windows switch the button off while there is no ad.
        if (script != AdScript.NoFill || button.Interactable)
            Game.Robot.Press(button);
        Game.StepSeconds(4.5f);
    }

    /// <summary>
    /// Some offers need preparing first: the tablet gets 3600 added, the delivery is created
    /// unpaused, and the pass is earned up to the gift before its claim button is pressed.
    /// </summary>
    void Open(Offer offer)
    {
        switch (offer)
        {
            case Offer.Tablet:
                Game.Find<PetTab>().AddSec(3600);
                Game.Robot.Act(Game.Find<PetTab>());
                break;
            case Offer.Cleaner:
                Game.Robot.Act(Game.Find<RoboCleaner>());
                break;
            case Offer.Aquarium:
                Game.Robot.Act(Game.Find<AquariumController>());
                break;
            case Offer.Delivery:
                DeliveryManager.Instance.Create(RewardsManager.Instance.Get("bee")!, 3600, silent: false).paused = false;
                Game.Robot.Press(Game.Find<DeliveryCard>());
                break;
            case Offer.Hat:
                Game.Host.Click("MainCanvas/HUDRight/Wardrobe");
                Game.Find<WardrobeWindowController>().CurrentContainer.TryGetButton("top_hat", out var hat);
                Game.Robot.Press(hat!);
                break;
            case Offer.Gift:
                Game.Host.Click("MainCanvas/HUDRight/Pass");
                var gift = Game.Find<Orvelle>().Marks.OfType<GiftMark>().First();
                Game.EarnUpTo(gift.id);
                Game.Robot.Press(gift.btnClaim!);
                break;
        }
    }
}

/*
 * Follows deliveries from their creation to the claimed pet, through the countdown, the restart,
 * the ad or ticket that shortens the wait, and the naming of the pet. Send creates a running
 * delivery, and the robot then works the card and the window as a player would. The naming tests
 * compare the field, the label and the stored name, which have to agree.
 */
using Wishnook.Services.Platform;
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Economy;

public sealed class DeliveryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no session is shared, and Dispose
    /// ends it.
    /// </summary>
    readonly PlaySession game = PlaySession.InHouse(save => save.WithoutAdBreaks());

    static DeliveryManager Post => DeliveryManager.Instance;
    /// <summary>
    /// The local mediation lets a test queue the outcome of the next ad.
    /// </summary>
    static LocalMediation Ads => (LocalMediation)Sdks.Mediation;
    /// <summary>
    /// Looked up at each use, so it still finds the right window after a restart.
    /// </summary>
    DeliveryMenu Window => game.Find<DeliveryMenu>();
    Robot Robot => game.Robot;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Deliveries_wait_while_paused_and_survive_a_damaged_record()
    {
        var held = Send("bee", 100);
        Send("bat", 100);
        Send("wolf", 100);
        held.paused = true;
        game.StepSeconds(5);
        held.paused = false;
        Post.DoAccelerate(held, 10.5f);
        // The five paused seconds cost nothing, and of the 10.5 seconds asked for about 10 come
        // off: 100 - 10 = 90.
        Assert.Equal(90, held.timeLeftSeconds, 0.1f);

        // Records are numbered in the order sent: bee 0, bat 1, wolf 2. The bat's unknown reward
        // drops its delivery, while the wolf's unreadable time only replaces the time left with
        // about 30 seconds.
        game.Restart(new PreparedSave().With(() =>
        {
            Prefs.SetString("DeliveryRewardId1", "gone");
            Prefs.SetString("DeliveryTime2", "soon");
        }));
        Assert.Equal(["bee", "wolf"], Post.Deliveries.Select(delivery => delivery.reward.id));
        Assert.InRange(Post.Get("bee")!.timeLeftSeconds, 75, 89);
        Assert.InRange(Post.Get("wolf")!.timeLeftSeconds, 28, 30);
    }

    [Fact]
    public void Arrivals_are_claimed_one_after_another_even_for_a_pet_that_is_owned()
    {
        Send("bee", 0);
        Send("chick", 0);
        game.Step(3);
        // The last one sent is shown first, and claiming it brings up the other in the same
        // window.
        foreach (var id in (string[])["chick", "bee"])
        {
            Assert.Equal(id, Window.currentDelivery!.reward.id);
            Robot.Press(Window.btnClaim);
        }

        // Two claims leave a single box, because the chick is already owned and needs none.
        game.StepUntil(() => game.State == "Game" && PetsManager.Instance.BoxesCount == 1);
        Assert.Empty(Post.Deliveries);
        Assert.Empty(World.FindAll<DeliveryCard>());
        game.Restart();
        Assert.Empty(Post.Deliveries);
    }

    [Fact]
    public void A_failed_ad_leaves_the_window_working_and_a_ticket_brings_the_pet()
    {
        var delivery = Send("bee", 1500);
        Robot.Press(game.Find<DeliveryCard>());
        Ads.NextOutcomes.Enqueue(AdOutcome.Failed);
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
        Robot.Press(Window.btnGetAd);
        game.StepSeconds(4);
        // The four seconds of waiting may pass, but nothing like the half hour an ad takes off, so
        // the failed ad gave nothing.
        Assert.InRange(delivery.timeLeftSeconds, 1480, 1500);

        var ledger = Ledger.Funding(CurrencyType.Ticket, 1);
        // A ticket takes off 1800 seconds, more than the 1500 at the start, so the pet arrives at
        // once.
        Robot.Press(Window.btnGetTicket);
        game.Step();
        Assert.True(Window.panelReward.IsActive);
        ledger.Expect((CurrencyType.Ticket, -1));
    }

    [Fact]
    public void The_countdown_on_the_hud_takes_the_new_language_at_once()
    {
        Send("bee", 4000);
        game.Step(2);
        Translations.CurrentLanguage = "Russian";
        // 4000 seconds are 1 hour, 6 minutes and 40 seconds. The few steps taken cannot use up the
        // 40, so the seconds alone are left open.
        Assert.Matches(@"^01 ч 06 мин \d\d с$", game.Find<DeliveryCard>().lblTime.Text);
    }

    [Fact]
    public void A_player_with_tickets_may_watch_an_ad_instead()
    {
        var delivery = Send("bee", 4000);
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, 1));
        Robot.Press(game.Find<DeliveryCard>());
        game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
        Robot.Press(Window.btnGetTicket.Entity.FindChild("Ad instead")!.Rect);
        // An ad is worth 1800 seconds, so less than 2200 must remain. The ticket stays in the
        // purse.
        game.StepUntil(() => delivery.timeLeftSeconds < 4000 - 1800);
        Assert.Equal(1, game.Balance(CurrencyType.Ticket));
    }

    [Fact]
    public void A_level_up_that_comes_during_the_naming_has_the_screen_to_itself_and_the_pet_is_still_claimed()
    {
        Send("bee", 0);
        Robot.Press(Window.btnRename);
        // The level-up is earned while the naming is open, so both the naming and the delivery
        // window have to make way for it.
        game.EarnUpTo("ball_1");
        game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);
        Assert.False(Window.setPetNameMenu.IsActive || Window.IsActive);

        Robot.CloseWindow();
        // Closing the level-up must bring the delivery window back with its claim still to be
        // made.
        Robot.Press(Window.btnClaim);
        game.StepUntil(() => game.State == "Game" && PetsManager.Instance.BoxesCount == 1);
    }

    [Fact]
    public void The_reward_window_keeps_only_a_name_that_will_do()
    {
        var window = UIManager.Instance.Show<RewardMenu>()!;
        window.SetReward(RewardsManager.Instance.Get("bee")!);
        // A name of underscores is refused and the pet's own name comes back, in the field as well
        // as in storage.
        foreach (var (typed, kept) in ((string, string)[])[("___", "Buzzy"), ("Honey", "Honey")])
        {
            Robot.Type(window.input, typed);
            Assert.Equal((kept, kept), (window.input.Text, PetsManager.PetGivenName("bee")));
        }

        Robot.CloseWindow();
        game.StepUntil(() => game.State == "Game");
    }

    [Fact]
    public void The_name_in_the_field_is_the_one_stored_and_is_drawn_as_typed()
    {
        Send("bee", 0);
        var naming = Window.setPetNameMenu;
        Robot.Press(Window.btnRename);
        // Keys go straight to the input here, so the field is still being edited when the refused
        // text and its warning are checked.
        game.Host.Input.Type("___");
        game.Step();
        Assert.Equal("___", naming.petName.Text);
        Assert.True(naming.caution.IsActive && naming.petName.IsEditing);
        var warning = naming.caution.Text;
        // Switching the language there and back shows that a warning already on screen is
        // translated in place.
        Translations.CurrentLanguage = Translations.Languages[1].Name;
        Assert.NotEqual(warning, naming.caution.Text);
        Translations.CurrentLanguage = Translations.Languages[0].Name;
        Assert.Equal(warning, naming.caution.Text);
        // Back gives up the edit, so the refused text must reach neither the pet nor the label.
        Robot.Tap(Bindings.Back);
        Assert.Null(TextField.Editing);
        Assert.Equal("Buzzy", Window.lblName.Text);

        Robot.Press(Window.btnRename);
        Robot.Type(naming.petName, "<b>B\te</b>");
        // The tab is dropped and the tags are kept as plain characters; with rich text off the
        // label draws them as typed.
        Assert.Equal(("<b>Be</b>", "<b>Be</b>", false), (PetsManager.PetGivenName("bee"), Window.lblName.Text, Window.lblName.RichText));
        Assert.NotNull(PetsManager.IsAppropriateName("B\ne", null));
    }

    [Fact]
    public void A_later_rename_takes_a_ticket_or_else_an_ad()
    {
        // Picks the naming menu that charges, and includes inactive ones because it has not been
        // opened yet.
        var naming = World.FindAll<SetPetNameMenu>(includeInactive: true).First(menu => !menu.free);
        void Rename(string name, Button button)
        {
            naming.Show(PetsManager.PetGivenName("chick"), "chick", "rew_namechange_customization", SetPetNameMenu.MenuCallSource.None);
            Robot.Type(naming.petName, name);
            // Typing alone must not store the name; that waits for the button that pays.
            Assert.NotEqual(name, PetsManager.PetGivenName("chick"));
            Robot.Press(button);
            game.StepUntil(() => PetsManager.Instance.GetPet("chick")!.Entity.Name == name && !naming.IsActive);
        }

        var ledger = Ledger.Funding(CurrencyType.Ticket, 1);
        Rename("Ada", naming.btnChangeTickets);
        ledger.Expect((CurrencyType.Ticket, -1));

        // With the tickets spent, an ad is offered.
        CurrencyManager.Instance.SetCurrencyValue((CurrencyType.Ticket, 0));
        Rename("Bo", naming.btnChangeAds);
        Assert.Equal(0, game.Balance(CurrencyType.Ticket));
    }

    static Delivery Send(string id, float seconds)
    {
        var delivery = Post.Create(RewardsManager.Instance.Get(id)!, seconds, silent: false);
        // Clears the pause so that the countdown runs. With 0 seconds the pet arrives as the game
        // steps.
        delivery.paused = false;
        return delivery;
    }
}

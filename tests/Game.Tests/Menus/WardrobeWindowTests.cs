/*
 * Plays through the wardrobe window: trying on, buying and wearing items, the routes from locked
 * items to other windows, the carousel of pets and the renaming of a pet. A test starts its
 * session through the Open helper or by itself, and the properties then find the window in that
 * session. Two figures matter throughout: the pet in the house and its model in the window, which
 * may differ while an item is only tried on. Disposal ends the session after the test.
 */
using Wishnook.Content.Tables;
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Menus;

public sealed class WardrobeWindowTests : IDisposable
{
    const string HudButton = "MainCanvas/HUDRight/Wardrobe";

    /// <summary>
    /// Has to be set at the start of a test, since the properties, the helpers and the disposal all
    /// use it.
    /// </summary>
    PlaySession game = null!;

    /// <summary>
    /// Looked up at each use, so that it is also right after a scene was loaded anew.
    /// </summary>
    WardrobeWindowController Window => game.Find<WardrobeWindowController>();
    PetInteractionPanel Carousel => Window.petInteractionPanel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnItemIsTriedOnBoughtWornAndTakenOff()
    {
        Open(save => save.WithMoneyFor(CurrencyType.Ticket, 1));
        // The ledger is made before the purchase, so that it can compare the balance after it.
        var (pet, model, ledger) = (Carousel.CurrentPet!.WardrobePetVisual!, Carousel.CurrentUiPetVisual.PetVisual!, new Ledger());

        Select("top_hat");
        // Selecting dresses the model only; the pet in the house changes once the item is bought
        // and equipped.
        Assert.Equal((true, false), (Shows(model, "top_hat"), Shows(pet, "top_hat")));
        game.Robot.Press(Window.buyTicketButton);
        game.Robot.Press(Window.equipButton);
        Assert.True(Shows(pet, "top_hat"));
        Assert.Equal("Opened", Prefs.GetString("top_hat_status"));
        ledger.Expect((CurrencyType.Ticket, -1));

        // With the tickets spent, an ad is offered.
        CurrencyManager.Instance.SetCurrencyValue((CurrencyType.Ticket, 0));
        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Skipped);
        Select("bunny_ears");
        game.Robot.Press(Window.buyAdButton);
        game.StepSeconds(4);
        // The skipped ad must not unlock the item, which stays on offer.
        Assert.Equal(ButtonStatus.Ad, Window.CurrentContainer.SelectedButton.CurrentButtonStatus);

        game.Robot.Press(Window.wardrobePopupButton[WardrobeItemType.Collar]);
        // Leaving the hats drops the one only tried on and puts the worn one back on the model.
        Assert.Equal((true, false), (Shows(model, "top_hat"), Shows(model, "bunny_ears")));

        game.Robot.Press(Window.wardrobePopupButton[WardrobeItemType.Hat]);
        Assert.Equal(WornFirstThenUsableThenLocked("top_hat"), Window.CurrentContainer.Entity.GetAllInChildren<WardrobeItemButton>()
            .Select(button => (button.WardrobeItemId, button.CurrentButtonStatus)));
        game.Robot.Press(Window.takeOffButton);
        // The empty choice counts as equipped now, and the hat is gone from both the model and the
        // pet.
        Assert.Equal((false, false, true), (Shows(model, "top_hat"), Shows(pet, "top_hat"), Window.equippedButton.IsUsable));
    }

    [Fact]
    public void AnItemWhoseStoredStatusIsDamagedIsOnOfferAgain()
    {
        // The stored text matches no status, so the item must fall back to being offered for an ad
        // instead of failing the window.
        Open(save => save.With(() => Prefs.SetString("top_hat_status", "Op#ned")));
        Select("top_hat");
        Assert.True(Window.buyAdButton.IsActive);
    }

    [Fact]
    public void LockedItemsLeadToTheDailyRewardsAndToTheShopAndBackAgain()
    {
        Open(save => save);
        Select("sailor_hat");
        game.Robot.Press(Window.btnDailyRewards);
        Assert.IsType<DailyRewardMenu>(UIManager.Instance.CurrentView);
        // Closing leads back to the wardrobe, where the next selection needs its buttons.
        game.Robot.CloseWindow();

        Select("pirate_hat");
        game.Robot.Press(Window.btnToShop);
        game.Robot.Press(game.Find<IapPack>().itemCard);
        // The purchase takes time, and the shop is closed only when it has finished.
        game.StepUntil(() => !game.Find<IapShop>().isBusy);
        game.Robot.CloseWindow();
        Select("pirate_hat");
        Assert.True(Window.equipButton.IsActive);
    }

    [Fact]
    public void TheCarouselGoesRoundAndDressesThePetThatIsArriving()
    {
        Open(save => save.WithPets("chick", "bee", "bat"));
        var (leaving, first) = (Carousel.CurrentUiPetVisual, Carousel.CurrentPet);
        var rest = leaving.petTransform.Rotation;
        game.Robot.Drag(Carousel.rotationController, new(440, 400));
        Assert.NotEqual(rest, leaving.petTransform.Rotation);

        // A slow swipe, so that the second press and the choice of the cap surely fall within it.
        Carousel.duration = 2;
        game.Robot.Press(Carousel.forwardButton);
        var second = Carousel.CurrentPet!;
        game.Robot.Press(Carousel.forwardButton);
        Select("cap");
        Assert.True(Carousel.isSwipeProcess);
        game.StepUntil(() => !Carousel.isSwipeProcess);

        // The press during the swipe was ignored, and the carousel moved on by one pet only.
        Assert.Same(second, Carousel.CurrentPet);
        Assert.Equal(Carousel.petCurrentPoint.Position, Carousel.CurrentUiPetVisual.petTransform.Position);
        Assert.Equal((true, false), (Shows(Carousel.CurrentUiPetVisual.PetVisual!, "cap"), Shows(leaving.PetVisual!, "cap")));
        // Opposite quaternions describe the same rotation, so the absolute value is compared: 1
        // means that the pet that left is back in its resting pose.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rest, leaving.petTransform.Rotation)), 3);

        // Each newcomer has its star once, and the starter never.
        string[] newcomers = ["bat", "bee"];
        List<string> starred = [];
        // Five turns back among three pets pass each more than once, so a star shown twice would
        // be collected twice.
        for (var turn = 0; turn < 5; turn++)
        {
            game.Robot.Press(Carousel.backwardButton);
            game.StepUntil(() => !Carousel.isSwipeProcess);
            if (Carousel.informationPanel.starImage.IsActive)
                starred.Add(Carousel.CurrentPet!.initialName);
            if (turn == 0)
                Assert.Same(first, Carousel.CurrentPet);
        }

        // The pet visited by the forward swipe had its star then and is left out. If that was the
        // bee, only the bat remains.
        Assert.Equal(newcomers.Except([second.initialName]), starred.Order());
    }

    [Fact]
    public void OnePetAloneStaysInTheMiddleAlsoOnALaterVisitToTheHouse()
    {
        game = PlaySession.InHouse(save => save.WithPets());
        // Going to the forest and back builds the house a second time, which is the visit being
        // tested.
        foreach (var scene in new[] { SceneIndex.Forest, SceneIndex.House })
        {
            SceneManager2.Instance.LoadScene(scene);
            game.StepUntil(() => SceneDirector.ActiveIndex == scene, seconds: 30);
            game.FinishLoading();
        }

        game.Host.Click(HudButton);
        // Switched on by hand so that it can be pressed even if the window hides it for a single
        // pet.
        Carousel.forwardButton.Entity.ActiveSelf = true;
        game.Robot.Press(Carousel.forwardButton);

        Assert.Equal((false, "chick"), (Carousel.isSwipeProcess, Carousel.CurrentPet!.initialName));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void TheWayToAGiftLeavesOnePassToClose(bool fromPass)
    {
        game = PlaySession.InHouse();
        game.Host.Click(fromPass ? "MainCanvas/HUDRight/Pass" : HudButton);
        if (fromPass)
            game.Robot.Press(game.Find<Orvelle>().Entity.FindDescendant("Pass wardrobe")!.Rect);

        Select("crown");
        // A gift is locked by the pass and is not even tried on.
        Assert.False(Shows(Carousel.CurrentUiPetVisual.PetVisual!, "crown"));
        game.Robot.Press(Window.inTownButton);
        Assert.IsType<Orvelle>(UIManager.Instance.CurrentView);

        // One step back must close everything; a second pass opened over the first would still be
        // showing.
        UIManager.Instance.GoBack();
        Assert.False(UIManager.Instance.IsShowingSomething);
    }

    [Fact]
    public void ANewNameReachesTheRestOfTheGameAndEscClosesOneWindowAtATime()
    {
        Open(save => save.WithMoneyFor(CurrencyType.Ticket, 1));
        var (rename, ledger) = (UIManager.Instance.GetView<SetPetNameMenu>()!, new Ledger());
        List<string> renamed = [];
        Events<GameEvents>.AddListener<string>(GameEvents.OnPetNameChanged, renamed.Add);

        game.Robot.Press(Carousel.informationPanel.changeSkinButton);
        game.Robot.Type(rename.petName, "Sunny");
        game.Robot.Press(rename.btnChangeTickets);
        // Listeners receive the id of the pet, not its new name.
        Assert.Equal(["chick"], renamed);
        Assert.Equal("Sunny", Carousel.informationPanel.petName.Text);
        ledger.Expect((CurrencyType.Ticket, -1));

        game.Robot.Press(Carousel.informationPanel.changeSkinButton);
        // Allows two presses for the name window but stops once it is gone, so that no press is
        // left over to close the wardrobe too.
        for (var presses = 0; presses < 2 && rename.Entity.IsActive; presses++)
            game.Host.Tap(Key.Escape);
        Assert.Equal((false, true), (rename.Entity.IsActive, Window.Entity.IsActive));
        game.Robot.CloseWindow();
        // Closing the wardrobe must leave the main camera showing the pets in the house.
        Assert.True(Camera.Main!.Sees.Has(Layers.Pet));
    }

    [Fact]
    public void WithoutTicketsANameIsPaidForByAWatchedAdAndABadNameIsNotOffered()
    {
        Open(save => save.WithCurrency(CurrencyType.Ticket, 0).WithoutAdBreaks());
        var rename = UIManager.Instance.GetView<SetPetNameMenu>()!;
        game.Robot.Press(Carousel.informationPanel.changeSkinButton);
        Assert.Equal((true, false), (rename.btnChangeAds.Entity.IsActive, rename.btnChangeTickets.Entity.IsActive));
        // A leading space makes the name unacceptable. The good name comes last because the ads
        // below need it in the field.
        foreach (var (name, acceptable) in (ReadOnlySpan<(string, bool)>)[(" Sunny", false), ("Sunny", true)])
        {
            game.Robot.Type(rename.petName, name);
            Assert.Equal((acceptable, !acceptable), (rename.btnChangeAds.Interactable, rename.caution.Entity.IsActive));
        }

        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Skipped);
        // The first ad is skipped, so the name stays and the window remains open. The second is
        // watched to the end, which renames the pet and closes the window.
        foreach (var renamed in (bool[])[false, true])
        {
            // The next ad may need time to load after the first, and the button has to accept
            // presses again.
            game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded) && rename.btnChangeAds.Interactable);
            game.Robot.Press(rename.btnChangeAds);
            game.StepSeconds(4);
            Assert.Equal((renamed, !renamed), (Carousel.informationPanel.petName.Text == "Sunny", rename.Entity.IsActive));
        }

        // Two ads were started, but only the one watched through is reported.
        Assert.Equal(["""reward_watch {"name_change":""}"""], Ads.ServicesTest.Reported(AnalyticsChannel.App, "reward_watch"));
    }

    // The empty entry, then each hat of the table by what the player can do with it, and in the table's order within that.
    static IEnumerable<(string?, ButtonStatus)> WornFirstThenUsableThenLocked(string worn)
    {
        ButtonStatus[] order =
        [
            ButtonStatus.Equipped, ButtonStatus.Opened, ButtonStatus.Ad,
            ButtonStatus.LockedByShop, ButtonStatus.LockedByDailyReward, ButtonStatus.LockedByOrvelle,
        ];
        // The status for items bought by an ad has a different name in the two enums. The others
        // share theirs, and parsing throws if one does not.
        static ButtonStatus Shown(WardrobeItemStatus status) =>
            status == WardrobeItemStatus.LockedByAd ? ButtonStatus.Ad : Enum.Parse<ButtonStatus>(status.ToString());
        // Takes the starting status from the table, so it holds only while the test has changed no
        // hat but the worn one.
        var hats = GameTables.Current.Wardrobe.GetItemsByType(WardrobeItemType.Hat)
            .Select(hat => ((string?)hat.Id, hat.Id == worn ? ButtonStatus.Equipped : Shown(hat.DefaultStatus)));
        // OrderBy is stable, which keeps hats of equal status in the table's order. The empty
        // entry is put in front afterwards, outside the sorting.
        return hats.OrderBy(hat => Array.IndexOf(order, hat.Item2)).Prepend((null, ButtonStatus.Opened));
    }

    /// <summary>
    /// An item whose model the pet does not have counts as not shown, the same as one that is
    /// switched off.
    /// </summary>
    static bool Shows(WardrobePetVisual pet, string item) => pet.TryGetObject(item, out var model) && model.Enabled;

    void Open(Func<PreparedSave, PreparedSave> save)
    {
        game = PlaySession.InHouse(save);
        game.Host.Click(HudButton);
    }

    /// <summary>
    /// Finds items of the open category only, so a test has to switch category first to reach
    /// another kind. A missing button fails here rather than at the press.
    /// </summary>
    void Select(string item)
    {
        Assert.True(Window.CurrentContainer.TryGetButton(item, out var button));
        game.Robot.Press(button);
    }
}

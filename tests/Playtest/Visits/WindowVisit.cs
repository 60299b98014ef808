using Wishnook.Content.Windows.Kit;

namespace Wishnook.Playtest.Visits;

/// <summary>One window, opened and used as a player would. WardrobeVisit is listed by the windows command as "wardrobe".</summary>
abstract class WindowVisit
{
    public string Name => Subclasses.NameOf(this, "Visit");

    /// <summary>The occasion for an interstitial that the visit must raise, if any.</summary>
    protected virtual string? Trigger => null;

    /// <summary>False for a window that the player must answer: Esc must then leave it open, and its cross be hidden.</summary>
    protected virtual bool CanBeDismissed => true;

    public WindowCensus Census { get; } = new();

    /// <summary>How the visit moves each balance, to the unit; any other must stay as it was.</summary>
    protected virtual (CurrencyType Currency, float Change)[] Change => [];

    /// <summary>
    /// The window must close straight after it opens, by Esc and by its cross, each in a game of its own, and again by Esc after
    /// use if it is still open; each time the player must then be able to walk on, and the balances must be as due.
    /// </summary>
    public void Run()
    {
        CloseOnOpening(byCross: false);
        CloseOnOpening(byCross: true);
        using var game = Start();
        var ledger = new Ledger();
        var triggers = new List<string>();
        Events<GameEvents>.AddListener<string>(GameEvents.OnInterstitialTrigger, triggers.Add);
        Census.Follow(game);
        OpenWindow(game);
        RequireLegibleInSmallestWindow(game);
        Use(game);
        if (UIManager.Instance.IsShowingSomething)
            game.Robot.CloseWindow();
        RequirePlayGoesOn(game, "after use");
        ledger.Expect(Change);
        if (Trigger is not null)
            game.StepUntil(() => triggers.Count(Trigger.Equals) == 1, seconds: 1, what: $"{Trigger} to be raised once");
    }

    /// <summary>The frame's cross, which a window that cannot be dismissed hides.</summary>
    static Button? CrossOf(View window) =>
        window.Entity.GetAllInChildren<Button>().Find(button => button.Entity.Name == "Close" && button.Entity.IsActive);

    void CloseOnOpening(bool byCross)
    {
        if (byCross && !CanBeDismissed)
            return;
        using var game = Start();
        var window = OpenWindow(game);
        var how = byCross ? "its cross" : "Esc";
        if (!CanBeDismissed)
        {
            RequireUndismissable(game, window);
            return;
        }

        if (!byCross)
            game.Robot.CloseWindow();
        else if (CrossOf(window) is { } cross)
            game.Robot.Press(cross);
        else
            return;
        game.StepUntil(() => UIManager.Existing?.CurrentView != window, seconds: 2, what: $"{window.Entity.Name} to close by {how}");
        // Such as the next of a returning player's greetings.
        for (var more = 0; more < 5 && UIManager.Instance.IsShowingSomething; more++)
            game.Robot.CloseWindow();
        RequirePlayGoesOn(game, $"after {window.Entity.Name} was closed by {how}");
    }

    static void RequireUndismissable(PlaySession game, View window)
    {
        if (CrossOf(window) is not null)
            throw new InvalidOperationException($"{window.Entity.Name} must be answered, yet shows its cross");
        game.Robot.Tap(Bindings.Back);
        game.StepSeconds(1);
        if (UIManager.Instance.CurrentView != window)
            throw new InvalidOperationException($"{window.Entity.Name} must be answered, yet Esc closed it");
    }

    View OpenWindow(PlaySession game)
    {
        Open(game);
        game.StepUntil(() => UIManager.Instance.IsShowingSomething, what: "the window to open");
        return UIManager.Instance.CurrentView!;
    }

    static void RequirePlayGoesOn(PlaySession game, string when)
    {
        game.StepUntil(
            () => game.State == "Game" && Time.Scale == 1 && InputClaim.Topmost is null && !UIManager.Instance.IsShowingSomething,
            what: $"play to go on {when}");
        game.Robot.TakeControl();
        var player = game.Find<FirstPersonController>().Entity;
        var start = player.Position;
        game.Host.Input.Press(Key.W);
        game.StepUntil(() => Vector3.Distance(player.Position, start) > 0.2f, what: $"the player to walk {when}");
        game.Host.Input.Release(Key.W);
    }

    static void RequireLegibleInSmallestWindow(PlaySession game)
    {
        var pixels = Screen.Pixels;
        Screen.Pixels = Screen.SmallestWindowFor(Texts.Smallest);
        // Past the window's pop, which scales its texts for a moment.
        game.StepSeconds(0.5f);
        var illegible = Widgets.IllegibleLabels().Select(label => $"\"{label.Text}\" in {label.Entity.Path}").ToList();
        Screen.Pixels = pixels;
        game.Step();
        if (illegible.Count > 0)
            throw new InvalidOperationException($"Too small to read in the smallest window: {string.Join(", ", illegible)}");
    }

    protected static void PressSideButton(PlaySession game, string name) => game.Host.Click($"MainCanvas/HUDRight/{name}");

    protected static void PressNamed(PlaySession game, string name) =>
        game.Robot.Press(UIManager.Instance.CurrentView!.Entity.GetAllInChildren<Button>().Single(button => button.Entity.Name == name));

    protected static T Await<T>(PlaySession game, float seconds = 10) where T : View
    {
        game.StepUntil(() => UIManager.Existing?.CurrentView is T, seconds, $"the {typeof(T).Name}");
        return (T)UIManager.Instance.CurrentView!;
    }

    protected static Button PayButtonOf(OfferMenu offer) => offer.btnGetAd.Entity.ActiveSelf ? offer.btnGetAd : offer.btnGetTicket;

    /// <summary>Score as a player earns it: what the tablet made while the game was closed, which its window offers at the start.</summary>
    protected static void CollectTabletEarnings(PlaySession game)
    {
        var score = game.Score;
        game.Robot.Press(Await<PetTabMenu>(game).btnClaim);
        game.StepUntil(() => game.Score > score && UIManager.Instance.CurrentView is not PetTabMenu);
    }

    /// <summary>On a later trip, with one ball unless <paramref name="more"/> says otherwise.</summary>
    protected static PlaySession StartInForest(Func<PreparedSave, PreparedSave>? more = null)
    {
        var game = PlaySession.InHouse(save =>
        {
            save.WithCurrency(CurrencyType.Balls, 1);
            return more?.Invoke(save) ?? save;
        });
        TravelToForest(game);
        return game;
    }

    /// <summary>By the button of the progress bar, as a player goes.</summary>
    protected static void TravelToForest(PlaySession game)
    {
        game.Robot.Press(game.Find<ProgressionUI>());
        game.Robot.Press(Await<GoToForestMenu>(game).btnGo);
        game.StepUntil(() => game.Scene == "Forest", seconds: 30);
        game.FinishLoading();
    }

    protected virtual PlaySession Start() => PlaySession.InHouse();

    protected abstract void Open(PlaySession game);

    /// <summary>It may leave the window open. Check what came of it with <see cref="PlaySession.StepUntil"/>.</summary>
    protected abstract void Use(PlaySession game);
}

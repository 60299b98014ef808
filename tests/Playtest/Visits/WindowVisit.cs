using Wishnook.Content.Windows.Kit;

namespace Wishnook.Playtest.Visits;

/// <summary>One window, opened and used as a player would. WardrobeVisit is listed by the windows command as "wardrobe".</summary>
abstract class WindowVisit
{
    public string Name => Subclasses.NameOf(this, "Visit");

    /// <summary>The occasion for an interstitial that the visit must raise, if any.</summary>
    protected virtual string? Trigger => null;

    public WindowCensus Census { get; } = new();

    /// <summary>How the visit moves each balance, to the unit; any other must stay as it was.</summary>
    protected virtual (CurrencyType Currency, float Change)[] Change => [];

    /// <summary>Afterwards Esc must close the window, the player must be able to walk on, and the balances must be as due.</summary>
    public void Run()
    {
        using var game = Start();
        var ledger = new Ledger();
        var triggers = new List<string>();
        Events<GameEvents>.AddListener<string>(GameEvents.OnInterstitialTrigger, triggers.Add);
        Census.Follow(game);
        Open(game);
        game.StepUntil(() => UIManager.Instance.IsShowingSomething, what: "the window to open");
        RequireLegibleInSmallestWindow(game);
        Use(game);
        if (UIManager.Instance.IsShowingSomething)
            game.Robot.CloseWindow();
        game.StepUntil(() => game.State == "Game" && Time.Scale == 1 && InputClaim.Topmost is null, what: "play to go on");
        if (Trigger is not null)
            game.StepUntil(() => triggers.Count(Trigger.Equals) == 1, seconds: 1, what: $"{Trigger} to be raised once");
        game.Robot.TakeControl();
        var player = game.Find<FirstPersonController>().Entity;
        var start = player.Position;
        game.Host.Input.Press(Key.W);
        game.StepUntil(() => Vector3.Distance(player.Position, start) > 0.2f, what: "the player to walk");
        ledger.Expect(Change);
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

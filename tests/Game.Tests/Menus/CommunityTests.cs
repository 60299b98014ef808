/*
 * Checks the windows that lead out of the game: the rating request, the social links and the strip
 * of promoted games. The host records each address instead of the test having to watch a browser,
 * so the tests count what was opened and compare it with the thanks, score and flags left in the
 * game. RefusingStore stands in for a review service that grants nothing.
 */
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Menus;

public sealed class CommunityTests
{
    /// <summary>
    /// Three stars earn thanks and open no page. Five stars open the store page if the review flow
    /// is granted, but a refusal ends in thanks. With the flow switched off the store is not asked,
    /// so four stars open the page even though it would refuse.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, 0, true)]
    [InlineData(5, true, true, 1, false)]
    [InlineData(5, true, false, 0, true)]
    [InlineData(4, false, false, 1, false)]
    public void OnlyAGoodRatingLeadsToTheStore(int stars, bool reviewFlow, bool storeAnswers, int pagesOpened, bool thanked)
    {
        using var game = PlaySession.InHouse();
        if (!storeAnswers)
            Sdks.Reviews = new RefusingStore();
        var window = UIManager.Instance.Show<RateMenu>()!;
        window.useSystemWindow = reviewFlow;
        // Stars count from one and the list from zero.
        game.Robot.Press(window.stars[stars - 1]);
        game.Robot.Press(window.btnRate.Rect);
        game.Step(5);
        Assert.Equal((pagesOpened, thanked), (game.Host.OpenedAddresses.Count, window.thanksText.IsActive));
        Assert.True(Prefs.GetFlag(RateMenu.DontRateKey));
        Assert.Equal(thanked ? [] : ["tj_rate_45"], Ads.ServicesTest.Reported(AnalyticsChannel.Attribution, "tj_rate"));
        game.Robot.TakeControl();
        // The thanks must be gone within about two seconds. Where none were shown this holds at
        // once.
        game.StepUntil(() => !window.thanksText.IsActive, seconds: 2.1f);
    }

    [Fact]
    public void TheThirdShowingEndsTheAsking()
    {
        using var game = PlaySession.InHouse();
        for (var showing = 1; showing <= 3; showing++)
        {
            UIManager.Instance.Show<RateMenu>();
            game.Robot.CloseWindow();
            // Closing the window without rating counts as a showing, and the flag turns on with
            // the third, not before.
            Assert.Equal(showing == 3, Prefs.GetFlag(RateMenu.DontRateKey));
        }
    }

    [Fact]
    public void ALinkPaysOnceAndOnlyForItsOwnLanguage()
    {
        using var game = PlaySession.InHouse();
        var window = game.Find<SocialMediaMenu>();
        var link = window._elements[0];
        for (var visit = 0; visit < 2; visit++)
        {
            game.Host.Click("MainCanvas/HUDRight/Community");
            game.Robot.Press(link);
            // The first visit pays and closes the window, while the second opens the page again
            // but leaves the window up.
            Assert.Equal(visit == 1, window.IsActive);
        }

        // Two pages were opened, yet the score holds a single reward.
        Assert.Equal((link._socialElementSettings.ScoreCount, 2), (game.Score, game.Host.OpenedAddresses.Count));
        // The third link belongs to another language and is hidden.
        Assert.Equal([true, true, false], window._elements.Select(element => element.IsActive));
    }

    [Fact]
    public void TheStripSizesItsPostersAndOpensOnlyWebPages()
    {
        using var game = PlaySession.InHouse();
        var cards = UIManager.Instance.Show<CrossPromoScrollMenu>()!.crossPromoItems;
        // The first two cards get an empty address and a local file, neither of which may be
        // opened. The third keeps its own settings and supplies the one address expected below.
        cards[0].crossPromoItemSettings = new("none", "", false);
        cards[1].crossPromoItemSettings = new("local", "file:///bin/sh", false);
        game.Robot.Press(cards[0].playButton);
        // The poster's shape is checked after a press that had nothing to open.
        Assert.Equal(16f / 9, cards[0].Entity.Rect.Width / cards[0].Entity.Rect.Height, 0.01f);
        game.Robot.Press(cards[1].playButton);
        UIManager.Instance.Show<CrossPromoScrollMenu>();
        game.Robot.Press(cards[2].playButton);
        Assert.Equal("example.org", Assert.Single(game.Host.OpenedAddresses).Host);
        Assert.False(UIManager.Instance.IsShowingSomething);
    }

    sealed class RefusingStore : IReviewSdk
    {
        /// <summary>
        /// A null token is the refusal, and LaunchFlow throws if it is called regardless.
        /// </summary>
        public Task<object?> RequestFlow() => Task.FromResult<object?>(null);

        public Task LaunchFlow(object token) => throw new InvalidOperationException("Nothing was granted.");
    }
}

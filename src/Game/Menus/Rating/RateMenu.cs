using Wishnook.Services.Platform;

namespace Wishnook.Game.Menus;

/// <summary>Five stars. A good rating leads on to the store; any rating, or the third showing, ends the asking.</summary>
public sealed class RateMenu : Menu
{
    public const string DontRateKey = "DontRate";

    const string TriesKey = "NumRateTries";
    const int MostTries = 3, LeastGoodRating = 4;
    const float ThanksSeconds = 2;

    public List<Image> stars = [];
    public Sprite _emptyStarSprite = null!, _fullStarSprite = null!;
    public Entity btnRate = null!;

    /// <summary>Outside the window, since it shows after the window has closed.</summary>
    public Entity thanksText = null!;

    /// <summary>The store's review flow, instead of its page.</summary>
    public bool useSystemWindow;

    public string urlAndroid = "";

    int currentRating;
    bool showIAR, iarRequested;

    public override void Initialize() => ShowRating(0);

    public override void Show()
    {
        var tries = Prefs.GetInt(TriesKey) + 1;
        Prefs.SetInt(TriesKey, tries);
        if (tries >= MostTries)
            Prefs.SetFlag(DontRateKey);
        showIAR = iarRequested = false;
        ShowRating(0);
        base.Show();
    }

    public void SetStars(int r)
    {
        ShowRating(r);
        if (!iarRequested)
            StartRoutine(RunReviewFlow());
    }

    public void Rate()
    {
        // The store is still answering the first click.
        if (showIAR)
            return;
        Prefs.SetFlag(DontRateKey);
        if (currentRating < LeastGoodRating || (useSystemWindow && !iarRequested))
        {
            Close();
            thanksText.ActiveSelf = true;
            GameController.Invoke(() => thanksText.ActiveSelf = false, ThanksSeconds);
            return;
        }

        if (useSystemWindow)
        {
            showIAR = true;
        }
        else
        {
            App.OpenUrl(urlAndroid);
            Close();
        }

        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.Tenjin, "tj_rate_45");
    }

    /// <summary>Not while the review flow is being launched.</summary>
    public void Close()
    {
        if (!(showIAR && iarRequested))
            GoBack();
    }

    protected override void Update()
    {
        // The request failed after the player had rated.
        if (showIAR && !iarRequested)
            Close();
    }

    void ShowRating(int rating)
    {
        currentRating = rating;
        btnRate.ActiveSelf = rating > 0;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = i < rating ? _fullStarSprite : _emptyStarSprite;
    }

    // Requested while the player still chooses, so that it is ready when they have.
    IEnumerator RunReviewFlow()
    {
        iarRequested = true;
        var request = Sdks.Reviews.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is { IsCompletedSuccessfully: true, Result: { } playReviewInfo })
        {
            yield return Wait.Until(() => showIAR);
            var launch = Sdks.Reviews.LaunchFlow(playReviewInfo);
            yield return Wait.Until(() => launch.IsCompleted);
            showIAR = false;
        }

        iarRequested = false;
    }
}

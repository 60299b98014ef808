/*
 * Opens a page on every click but pays once, remembering the payment in the preferences under the
 * settings' Name. The payment itself is left to whoever listens to FirstTimeActivated.
 */
namespace Wishnook.Game.Menus;

/// <summary>A link that pays score the first time that it is followed.</summary>
public sealed class SocialPetElement : Component
{
    public const string COMMUNITY_WINDOW = "community_window";

    public SocialElementSettings _socialElementSettings = null!;
    public Button _button = null!;

    /// <summary>The reward's badge.</summary>
    public Entity _getElement = null!;

    public Label? _textAddedScore;

    /// <summary>With the score to pay.</summary>
    public event Action<int>? FirstTimeActivated;

    /// <summary>
    /// Renaming the element makes it payable again, and two elements with one name share a single
    /// payment.
    /// </summary>
    bool IsPaid => Prefs.GetInt(_socialElementSettings.Name) == 1;

    public void Get()
    {
        var (name, url, score) = _socialElementSettings;
        App.OpenUrl(url);
        if (!IsPaid)
        {
            // Raised before the flag is stored, so during the handler the link still counts as
            // unpaid.
            FirstTimeActivated?.Invoke(score);
            Prefs.SetFlag(name);
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, COMMUNITY_WINDOW, name);
        }

        _getElement.ActiveSelf = false;
    }

    protected override void OnStart()
    {
        _textAddedScore?.Text = $"+ {_socialElementSettings.ScoreCount}";
        _getElement.ActiveSelf = !IsPaid;
        _button.Clicked += Get;
    }
}

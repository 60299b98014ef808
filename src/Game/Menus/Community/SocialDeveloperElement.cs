namespace Wishnook.Game.Menus;

/// <param name="Name">Also its key in the save, and what analytics are told.</param>
/// <param name="ScoreCount">Paid for the first visit.</param>
public sealed record SocialElementSettings(string Name, string Url, int ScoreCount);

/// <summary>A link that only opens its page.</summary>
public sealed class SocialDeveloperElement : Component
{
    public SocialElementSettings _socialElementSettings = null!;
    public Button _button = null!;

    public void GoToURL() => App.OpenUrl(_socialElementSettings.Url);

    protected override void OnStart() => _button.Clicked += GoToURL;
}

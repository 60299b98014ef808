using Localization;
using Wishnook.Content.Advertising;

namespace Wishnook.Content.Scenes;

/// <summary>Creates what lasts for the whole run, and sends the player on to the house or the forest.</summary>
public static class BootScene
{
    public static SceneRecipe Recipe { get; } = new("Boot", Build);

    static void Build()
    {
        ServicesSetup.Build();
        LoadingSetup.Build(GameFlow.Current);
        Windows.SaveNotice.Build();
        DevPanel.PanelWindow.Build();
        new Entity("CurrencyManager").Add<CurrencyManager>();
        new Entity("Language").Add<L2LocalizationService>();
        new Entity("UpdateManager").Add<UpdateManager>();
        new Entity("FirstScene").Add<FirstScene>();
    }
}

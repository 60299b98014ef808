using Vantrel.Services;
using Wishnook.Content.Advertising;
using Wishnook.Content.Scenes;

namespace Wishnook.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class WishnookGame
{
    public static GameDefinition Create() => new()
    {
        ProductName = "Wishnook",
        Version = typeof(WishnookGame).Assembly.GetName().Version!.ToString(3),
        Glossary = Terms.Glossaries.All,
        Collisions = Layers.Collisions,
        Scenes = [BootScene.Recipe, HouseScene.Recipe, ForestScene.Recipe],
        Resources =
        {
            [VantrelSettings.Path] = ServicesSetup.Settings,
        },
        StartHooks = [AppMetricaActivator.Activate],
    };
}

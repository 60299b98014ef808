/*
 * Gathers what the engine needs to run the game into one definition: scenes, modules, collision
 * layers, texts, resources and start hooks. The resources start from the offline posters, and the
 * settings are then set by key on top of them.
 */
using Module.General.VersionHandler;
using Tessary.DevPanel;
using Vantrel.Services;
using Wishnook.Content.Advertising;
using Wishnook.Content.DevPanel;
using Wishnook.Content.Scenes;
using Wishnook.Content.Tables;

namespace Wishnook.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class WishnookGame
{
    public const string Name = "Wishnook";

    public static GameDefinition Create() => new()
    {
        ProductName = Name,
        Version = typeof(WishnookGame).Assembly.GetName().Version!.ToString(3),
        Glossary = Terms.Glossaries.All,
        Collisions = Layers.Collisions,
        Modules = [typeof(GameController).Assembly, typeof(DevMenu).Assembly, typeof(SelfInstancingMono).Assembly],
        Scenes = [BootScene.Recipe, HouseScene.Recipe, ForestScene.Recipe],
        Resources = new(OfflinePromotion.Posters)
        {
            [VantrelSettings.Path] = ServicesSetup.Settings,
            [nameof(VersionHandlerSettings)] = Migrations.Settings,
            [nameof(DevMenuSettings)] = PanelSetup.Settings,
            [nameof(SectionsCollection)] = PanelSetup.Sections,
            [nameof(WidgetsCollection)] = PanelSetup.Widgets,
        },
        StartHooks = [AppMetricaActivator.Activate, SelfInstancingMono.CreateInstances],
    };
}

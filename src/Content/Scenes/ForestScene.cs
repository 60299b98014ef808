/*
 * Builds the forest by handing one scene object to each feature in turn. Order matters: the visit
 * returned for the wild pets goes to the trip and bestiary windows, and the catching tutorial must
 * be set before their entities can join its toHide list.
 */
using Wishnook.Content.Forest;

namespace Wishnook.Content.Scenes;

/// <summary>The clearing where pets are caught.</summary>
public sealed class ForestScene : PlayScene
{
    public static SceneRecipe Recipe { get; } = new("Forest", Build)
    {
        IsRehearsed = true,
        WarmUps = [.. Clearing.WarmUps, .. PlayerTemplate.WarmUps, .. PetLook.WarmUps, .. Garment.WarmUps],
    };

    static void Build()
    {
        // The base constructor has already made the canvas, HUD and common managers, so Build only
        // adds to them.
        var forest = new ForestScene();

        // The scenery.
        Clearing.Build();

        // The player and the HUD.
        forest.Player = new(forest, ForestPlan.PlayerStart, pitch: 2);
        Payouts.AddTo(forest);

        // Wild pets and catching.
        forest.Pointers = WorldPointers.AddTo(forest);
        forest.AddManager(new WishesManager { disable = true });
        var visit = WildPets.AddTo(forest);

        // Windows and tutorials.
        SettingsWindow.AddTo(forest);
        CaughtPopup.AddTo(forest);
        BallHud.AddTo(forest);
        SubscriberWindow.AddTo(forest);
        visit.tutorial = FirstHints.AddCatching(forest);
        visit.tutorial.toHide.Add(TripWindows.AddTo(forest, visit).Entity);
        visit.tutorial.toHide.Add(BestiaryWindow.AddTo(forest, visit).Entity);
    }
}

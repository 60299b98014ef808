namespace Wishnook.Content.Scenes;

/// <summary>The clearing where pets are caught.</summary>
public sealed class ForestScene : PlayScene
{
    public static SceneRecipe Recipe { get; } = new("Forest", Build);

    static void Build()
    {
        var forest = new ForestScene();

        // The scenery.

        // The player and the HUD.
        forest.Player = new(forest, Vector3.Zero);

        // Wild pets and catching.

        // Windows and tutorials.
    }
}

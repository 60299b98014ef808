namespace Wishnook.Content.Scenes;

public static class ForestScene
{
    public static SceneRecipe Recipe { get; } = new("Forest", Build);

    static void Build()
    {
    }
}

namespace Wishnook.Content.Scenes;

public static class HouseScene
{
    public static SceneRecipe Recipe { get; } = new("House", Build);

    static void Build()
    {
    }
}

namespace Wishnook.Content.Scenes;

public static class HouseScene
{
    public static SceneRecipe Recipe { get; } = new("House", Build) { WarmUps = [.. House.WarmUps] };

    static void Build()
    {
        House.Build();
    }
}

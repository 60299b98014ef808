using Wishnook.Content.Advertising;

namespace Wishnook.Content.Scenes;

public static class BootScene
{
    public static SceneRecipe Recipe { get; } = new("Boot", Build);

    static void Build()
    {
        ServicesSetup.Build();
    }
}

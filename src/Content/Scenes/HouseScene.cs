namespace Wishnook.Content.Scenes;

/// <summary>The player's home.</summary>
public sealed class HouseScene : PlayScene
{
    HouseScene()
    {
        Rooms = House.Build();
        Controller = AddManager(new GameController { menuState = Flow.MenuState, maxLevel = Tables.MaxLevel });
        AddManager(new FirebaseInit());
    }

    public static SceneRecipe Recipe { get; } = new("House", Build) { WarmUps = [.. House.WarmUps] };

    public House Rooms { get; }
    public GameController Controller { get; }

    static void Build()
    {
        var house = new HouseScene();

        // The player and the HUD.

        // Pets and their wishes.

        // Devices.

        // Windows.

        // Offers, tutorials and tracking.
        Retention.AddTo(house);
    }
}

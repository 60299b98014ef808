/*
 * Assembles the player's home. The constructor builds the rooms and the game controller, then
 * Build passes the same object to one feature after another and keeps some of their results in its
 * properties. Later steps use earlier results: the first hints take a tutorial scripted by Wishes,
 * and the decoration offer takes the wardrobe button. A feature that is moved must stay behind
 * whatever it reads.
 */
using Wishnook.Content.Advertising;

namespace Wishnook.Content.Scenes;

/// <summary>The player's home.</summary>
public sealed class HouseScene : PlayScene
{
    /// <summary>
    /// The PlayScene constructor has run by now, so Flow, Tables and AddManager can be used here.
    /// The rooms come first and are ready before Build adds any feature.
    /// </summary>
    HouseScene()
    {
        Rooms = House.Build();
        Controller = AddManager(new GameController { menuState = Flow.MenuState, maxLevel = Tables.MaxLevel });
        AddManager(new FirebaseInit());
    }

    public static SceneRecipe Recipe { get; } = new("House", Build)
    {
        IsRehearsed = true,
        WarmUps = [.. House.WarmUps, .. PlayerTemplate.WarmUps, .. PetLook.WarmUps, .. Garment.WarmUps],
    };

    public House Rooms { get; }
    public GameController Controller { get; }
    /// <summary>
    /// Null until Build assigns it, whatever its type says, so a feature added earlier must not
    /// read it while it is being built. The same holds for the other properties with a private
    /// setter.
    /// </summary>
    public HousePets Pets { get; private set; } = null!;
    public WishBook Wishes { get; private set; } = null!;
    public DeliveryMenu Delivery { get; private set; } = null!;

    /// <summary>Paid for. A new pet's first name is given in the free one.</summary>
    public SetPetNameMenu Rename { get; private set; } = null!;

    public SetPetNameMenu FreeRename { get; private set; } = null!;
    public Orvelle Pass { get; private set; } = null!;

    static void Build()
    {
        // Made anew each time the recipe is built, so these properties start out empty on every
        // visit.
        var house = new HouseScene();

        // The player and the HUD.
        house.Player = new(house, LivingRoomPlan.PlayerStart.Position, LivingRoomPlan.PlayerStart.Yaw);
        Payouts.AddTo(house);

        // Pets and their wishes.
        house.Pointers = WorldPointers.AddTo(house);
        // Reads Rooms and adds the pet managers, so a feature that looks one of them up through
        // Manager must come after this line.
        house.Pets = new(house);
        house.Wishes = new(house);
        Feeding.AddTo(house);
        Rescues.AddTo(house);
        Contests.AddTo(house);
        Spots.AddTo(house);
        Cleaning.AddTo(house);
        Washing.AddTo(house);
        Grooming.AddTo(house);
        Fighting.AddTo(house);
        Rides.AddTo(house);
        Shows.AddTo(house);
        GardenMagic.AddTo(house);
        Playing.AddTo(house);
        PoolTime.AddTo(house);

        // Devices.
        GuitarStand.AddTo(house);
        Aquarium.AddTo(house);
        BeachBall.Place(LivingRoomPlan.Ball, house.Rooms[LivingRoomPlan.Room]);
        Tablet.AddTo(house);
        PunchingBag.AddTo(house);
        ToyChest.Place(PlayroomPlan.ToyChest, house.Rooms[PlayroomPlan.Room]);
        OutOfBounds.Build();

        // Windows.
        SettingsWindow.AddTo(house);
        (house.Rename, house.FreeRename) = (NameWindows.AddRename(house, free: false), NameWindows.AddRename(house, free: true));
        NameWindows.AddReward(house);
        house.Delivery = DeliveryWindow.AddTo(house);
        TripWindows.AddTo(house);
        house.Pass = PassWindow.AddTo(house);
        HouseDoors.AddTo(house);
        var wardrobeButton = WardrobeWindow.AddTo(house);
        ArchiveWindow.AddTo(house);
        house.Hud.Postpone(BestiaryWindow.AddTo(house));
        PetsWindow.AddTo(house);
        ShopWindow.AddTo(house);

        // Offers, tutorials and tracking.
        FirstHints.AddControls(house).firstWishesTutorial = house.Wishes.ScriptFirstWishes();
        HouseAds.AddTo(house);
        CommunityWindow.AddTo(house);
        RatingWindow.AddTo(house);
        DailyRewardsWindow.AddTo(house);
        SubscriberWindow.AddTo(house);
        DecorationOffer.AddTo(house, wardrobeButton);
        // Manager throws for a type that has not been added; the ScheduleManager is there because
        // the PlayScene constructor adds it.
        house.Controller.TrackRetentionWith(house.Manager<ScheduleManager>(), house.Realtime);
    }
}

/*
 * Sets up where the pets of the house can go and the managers that look after them. The
 * constructor first gives each room an area entity filled with wander places and climbs, then
 * hands those areas to POIAreas, and last adds the managers for clothes, pets, storage, deliveries
 * and affection. The two dictionaries filled on the way answer AreaOf and PlaceAtTopOf afterwards.
 */
namespace Wishnook.Content.Scenes;

/// <summary>The pets of the house, and the places that they roam between.</summary>
public sealed class HousePets
{
    /// <summary>The pet that lives in the house from the start.</summary>
    public const string Starter = "chick";

    readonly Dictionary<RoomPlan, Entity> areas = [];
    readonly Dictionary<Climb, PointOfInterest> raisedPlaces = [];

    /// <summary>
    /// Needs house.Rooms to be filled, since the areas and the box place hang from the room
    /// entities.
    /// </summary>
    public HousePets(HouseScene house)
    {
        house.AddManager(new WalkableArea { Layers = Layers.Scenery });
        foreach (var room in FloorPlan.Rooms)
            AddPlaces(room, areas[room] = house.Rooms[room].AddChild("Places"));
        house.AddManager(new POIAreas { areas = [.. areas.Select(area => new POIAreas.AreaSettings(area.Key.Name, [area.Value]))] });

        house.AddManager(new WardrobeManager { itemsDatabase = house.Tables.Wardrobe });
        Roster = house.AddManager(new PetsManager
        {
            locKeyBase = "pet",
            defaultPets = [Starter],
            petsDatabase = PetTemplate.All,
            boxesPlaces = [LivingRoomPlan.Box.Place("Box place", house.Rooms[LivingRoomPlan.Room])],
            boxPrefab = GiftBox.Ordinary.Template(),
            boxVipPrefab = GiftBox.Golden.Template(),
            boxPointerShift = new(0, 0.7f, 0),
        });
        Archive = house.AddManager(new PetsArchive
        {
            _places =
            [
                new() { placeID = PetsArchive.PlaceID.House },
                new() { placeID = PetsArchive.PlaceID.Archive, capacity = 0 },
                new() { placeID = PetsArchive.PlaceID.Subscription, capacity = 1 },
            ],
        });
        Deliveries = house.AddManager(new DeliveryManager());
        house.AddManager(new CatchedMonstersDelivery());
        house.AddManager(new AffectionManager
        {
            emojiPrefab = EmojiBubble.Template(),
            positiveEmoji = EmojiBubble.Pleased,
            negativeEmoji = EmojiBubble.Upset,
        });
    }

    public PetsManager Roster { get; }
    public PetsArchive Archive { get; }
    public DeliveryManager Deliveries { get; }

    /// <summary>The parent for a room's places. It is switched off while the room is locked, as the area of the room's name.</summary>
    public Entity AreaOf(RoomPlan room) => areas[room];

    /// <summary>
    /// Throws for a climb that is not listed by a room of the floor plan, as only AddPlaces fills
    /// the dictionary.
    /// </summary>
    public PointOfInterest PlaceAtTopOf(Climb climb) => raisedPlaces[climb];

    void AddPlaces(RoomPlan room, Entity area)
    {
        // Every third place is for sitting: indices 2, 5, 8 and so on. The others keep the idle
        // animation that a new place starts with.
        foreach (var (index, position) in room.WanderPlaces.Index())
        {
            var place = area.AddChild("Wander place", position).Add(new PointOfInterest());
            place.Entity.LookAt(room.Center);
            if (index % 3 == 2)
                place.idleAnimation = PetClips.Sit;
        }

        foreach (var climb in room.Climbs)
            raisedPlaces[climb] = AddClimb(climb, area);
    }

    /// <summary>
    /// Makes the place itself, then goes through the steps backwards, linking each to the one made
    /// before it. With steps a, b and c, the last one, c, is left out, b links to the place and a
    /// links to b.
    /// </summary>
    static PointOfInterest AddClimb(Climb climb, Entity area)
    {
        var place = area.AddChild(climb.Name, climb.Place).Add(new PointOfInterest { level = Climb.LevelOf(climb.Place) });
        place.Entity.Forward = (climb.JumpOff - climb.Place).Flat;
        place.idleAnimation = place.level == 1 ? PetClips.Lounge : PetClips.Sit;

        // Typed as SubPoint, because it holds the place at first and then each step in turn.
        SubPoint above = place;
        foreach (var step in climb.Steps.SkipLast(1).Reverse())
            above = area.AddChild($"{climb.Name} step", step).Add(new SubPoint { level = Climb.LevelOf(step), links = [above] });
        return place;
    }
}

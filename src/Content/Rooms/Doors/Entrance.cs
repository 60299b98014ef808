/*
 * Ties each room that has a key to its door, picture, colour and motif. The constructor is
 * private, so All is the whole list, and HouseDoors walks it to build the doors. The order matters
 * there: it decides which doors count as near and whose picture the wish shows.
 */
using Wishnook.Content.Rooms.Furniture;
using static Wishnook.Content.Palette;

namespace Wishnook.Content.Rooms;

/// <summary>What a room that a key opens is known by: on its door, over it, and on the season pass.</summary>
public sealed class Entrance
{
    Entrance(string id, RoomPlan room, Color color, Action<Shapes> motif)
    {
        (Id, Room, Color, Motif) = (id, room, color, motif);
        // The room must have a doorway, as the leaf takes its size from it.
        Leaf = DoorModels.Leaf(room.Doorway!, color, motif);
        Picture = Portrait.Of($"{room.Name} door", () => Leaf.Mesh, yaw: 20, pitch: 6);
    }

    /// <summary>In the order that they open.</summary>
    public static IReadOnlyList<Entrance> All { get; } =
    [
        new("bathroom", BathroomPlan.Room, Sky, m => Motifs.Drop(m, Ivory)),
        new("playroom", PlayroomPlan.Room, Butter, m => Motifs.Flat(m, Outline.Star(0.4f).Rounded(0.06f, 2), Ivory)),
        new("music_room", MusicRoomPlan.Room, Lilac, m => Motifs.Note(m, Ivory)),
        new("gym", GymPlan.Room, Coral, m => Motifs.Dumbbell(m, Ivory)),
        new("garden", GardenPlan.Room, Palette.Leaf, m =>
        {
            Motifs.Flat(m, Outline.Flower(0.38f).Rounded(0.05f, 2), Ivory);
            // The higher coat lays the dot over the flower.
            Motifs.Dot(m, 0.12f, Butter, coat: 1);
        }),
    ];

    public string Id { get; }
    public RoomPlan Room { get; }
    public Color Color { get; }
    public Action<Shapes> Motif { get; }
    public Model Leaf { get; }
    public Sprite Picture { get; }

    public string KeyId => $"key_{Id}";
}

/*
 * Fixes where things stand, wander and climb in the living room, as plain data in world
 * coordinates. Sites reserve space for devices and items, the arrays give pets and the cleaner
 * their points, and Room gathers the windows, wander places and climbs that describe the area
 * itself. FloorPlan lists Room first and collects its windows. The static fields are set from top
 * to bottom, so whatever reads another field has to come after it: Room, for one, would list null
 * climbs if it stood above SofaBack and TreeTop.
 */
using static Wishnook.Content.Rooms.Climb;
using static Wishnook.Content.Rooms.Site;

namespace Wishnook.Content.Rooms;

public static class LivingRoomPlan
{
    /// <summary>
    /// Sink, Food and Bottle take their Y from this, so they rise and sink together with it.
    /// </summary>
    public const float CounterHeight = 0.88f;
    public const float TableHeight = 0.72f;
    public const float SideboardHeight = 0.72f;
    /// <summary>
    /// Shared by the scoop near the south wall and the toys near the west one; a change moves both.
    /// </summary>
    public const float BenchHeight = 0.5f;
    public const float SofaBackHeight = 1.18f;

    /// <summary>
    /// Facing north, the player looks towards PetHomes, whose first place is about 3 m ahead.
    /// </summary>
    public static readonly Site PlayerStart = new(new(0.2f, 0, -1.6f), North, new(1, 1.8f, 1));

    /// <summary>
    /// The wall's inner face is at z = −4.88, half a wall's thickness in from −5. With a depth of
    /// 0.9 the site reaches back to −4.8 and so clears it by 8 cm.
    /// </summary>
    public static readonly Site FoodBowl = new(new(-1.15f, 0, -4.35f), North, new(0.8f, 1, 0.9f));
    public static readonly Site WaterBowl = new(new(-0.2f, 0, -4.35f), North, new(0.8f, 1, 0.9f));
    public static readonly Site Tray = new(new(6.05f, 0, -4.1f), North, new(1.3f, 1, 1.3f));
    public static readonly Site Bed = new(new(-4, 0, 4), South, new(1.5f, 1, 1.3f));
    public static readonly Site BrushingMat = new(new(1.85f, 0, 3.6f), East, new(0.8f, 1, 0.8f));
    public static readonly Site MassageMat = new(new(-2.75f, 0, 3.3f), South, new(0.8f, 1, 0.8f));
    /// <summary>
    /// Turned east, its width runs along Z and its depth along X: it fills x from −6.795 to −6.045,
    /// just clear of the wall's face at −6.88.
    /// </summary>
    public static readonly Site Aquarium = new(new(-6.42f, 0, 0), East, new(1.7f, 1.7f, 0.75f));
    public static readonly Site Tablet = new(new(6.15f, 0, 0), West, new(1.4f, 1.3f, 1.3f));
    /// <summary>
    /// CleanerRoute copies this position, so it must stay above the route. Site is a struct: read
    /// before it is set, it would give the origin without any error.
    /// </summary>
    public static readonly Site RobotCleaner = new(new(3.3f, 0, -4.3f), North, new(0.9f, 1, 0.9f));
    public static readonly Site Vacuum = new(new(4.2f, 0, -4.45f), North, new(0.6f, 1.1f, 0.6f));

    /// <summary>Where a new pet's box is put down.</summary>
    public static readonly Site Box = new(new(2.5f, 0, 1.4f), South, new(1.3f, 1.3f, 1.3f));

    /// <summary>On top of the kitchen counter, under the window.</summary>
    public static readonly Site Sink = new(new(-3.9f, CounterHeight, -4.5f), North, new(0.9f, 0.3f, 0.55f));

    public static readonly Site Food = Item(-2.2f, CounterHeight, -4.4f, North);
    public static readonly Site Bottle = Item(-2.9f, CounterHeight, -4.4f, North);
    public static readonly Site Scoop = Item(4.95f, BenchHeight, -4.5f, North);
    public static readonly Site Hairbrush = Item(2.05f, SideboardHeight, 4.5f, South);
    public static readonly Site Spray = Item(2.6f, SideboardHeight, 4.5f, South);
    public static readonly Site Ball = Item(1.6f, 0, 2.1f, South);
    /// <summary>
    /// Item sites are 0.3 m wide, so steps of 0.35 m leave 5 cm between neighbours.
    /// </summary>
    public static readonly Site[] Treats = [.. from x in (float[])[-3.95f, -3.6f, -3.25f] select Item(x, TableHeight, -2.05f, North)];
    public static readonly Site[] Toys = [.. from z in (float[])[3.2f, 3.65f, 4.1f] select Item(-6.55f, BenchHeight, z, East)];

    /// <summary>Nine places and the subscriber's pet, with two to spare; the first are in the player's first view.</summary>
    public static readonly Vector3[] PetHomes =
    [
        new(-0.4f, 0, 1.5f), new(-1.5f, 0, 1.8f), new(0.7f, 0, 1.9f), new(-0.9f, 0, 2.7f), new(0.2f, 0, 2.8f), new(-2.1f, 0, 2.7f),
        new(-2.6f, 0, 1.5f), new(1.3f, 0, 2.9f), new(-1.3f, 0, 0.7f), new(0.8f, 0, 0.8f), new(-3.5f, 0, 0.9f), new(2.4f, 0, 3),
    ];

    /// <summary>Ends at the cleaner's home. It takes its time over every corner, so there are few.</summary>
    public static readonly Vector3[] CleanerRoute =
    [
        new(4.1f, 0, 0.4f), new(3.6f, 0, 2.7f), new(-3, 0, 2.5f), new(-2.8f, 0, -0.3f), new(2.4f, 0, -2), RobotCleaner.Position,
    ];

    /// <summary>The top of the climbing tree, for the fear of heights.</summary>
    public static readonly Climb TreeTop = new("Tree top",
    [
        new(3.75f, 0, 3.5f), new(4.65f, LowHeight, 3.85f), new(4.95f, LowHeight, 3.95f), new(5.85f, HighHeight, 4.1f),
        new(6.15f, HighHeight, 4.15f),
    ]);

    /// <summary>The high place for wandering pets, who keep off the tree top.</summary>
    public static readonly Climb SofaBack = new("Sofa back",
        [new(-0.7f, 0, 3.05f), new(-0.7f, LowHeight, 3.9f), new(-0.7f, SofaBackHeight, 4.62f), new(-0.7f, SofaBackHeight, 4.65f)]);

    /// <summary>
    /// Doorway stays null, because the other rooms' doorways lead here; FloorPlan.Openings drops
    /// the null through OfType. The wander places keep the 2 m from FreeStretches that RoomPlan
    /// asks for: the nearest, (4.2, −0.9), is about 2.4 m from (1.8, −1.3). Check that distance
    /// when moving either.
    /// </summary>
    public static readonly RoomPlan Room = new("Living room", West: -7, South: -5, East: 7, North: 5)
    {
        Windows =
        [
            Opening.Window(-4, 5, South), Opening.Window(2.6f, 5, South), Opening.Window(-3.9f, -5, North, 1.5f),
            Opening.Window(4.5f, -5, North),
        ],
        WanderPlaces =
        [
            new(-1.9f, 0, 2.1f), new(0.6f, 0, 2.4f), new(-0.6f, 0, 1.2f), new(-3.3f, 0, 1.3f), new(-4.7f, 0, 2.6f), new(-4.7f, 0, -0.3f),
            new(-2.4f, 0, 0), new(2.7f, 0, 3.1f), new(4.1f, 0, 0.9f), new(4.2f, 0, -0.9f), new(4.3f, 0, -2.9f), new(-2.3f, 0, -3.3f),
        ],
        Climbs =
        [
            new("Sofa left", [new(-1.3f, 0, 3.05f), new(-1.3f, LowHeight, 3.95f), new(-1.3f, LowHeight, 4.2f)]),
            new("Sofa right", [new(-0.1f, 0, 3.05f), new(-0.1f, LowHeight, 3.95f), new(-0.1f, LowHeight, 4.2f)]),
            SofaBack,
            new("Tree shelf", [new(4.6f, 0, 2.75f), new(4.7f, LowHeight, 3.7f), new(4.7f, LowHeight, 4.15f)]),
            TreeTop,
        ],
        FreeStretches = [new(0.2f, 0, -1.3f), new(1.8f, 0, -1.3f)],
    };
}

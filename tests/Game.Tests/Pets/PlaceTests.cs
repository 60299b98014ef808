/*
 * Checks how places are chosen and how the way to them is found. Points of interest are filtered
 * by wish, vacancy, priority and area; paths run over links between raised nodes and over the
 * walkable floor; corners and splines then shape the line. Height areas tell how high the floor is
 * at a point. Most tests place nodes by hand and compare the answer with worked positions.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class PlaceTests : PetYard
{
    [Fact]
    public void A_wish_keeps_to_its_own_vacant_places_and_varies_them()
    {
        var wish = Place(new PetBehaviour());
        var taken = Place(new PointOfInterest { behaviour = wish });
        var (p, q) = (Place(new PointOfInterest { behaviour = wish }), Place(new PointOfInterest { behaviour = wish }));
        Place(new PointOfInterest());
        taken.Occupy(wish);
        Assert.False(taken.Free(Pet.Entity));

        // Each draw becomes a letter, with ? for any place that is not p or q. The pattern fails
        // on a stranger or on four equal draws in a row, which 300 plain coin tosses would almost
        // surely contain.
        var drawn = string.Concat(Enumerable.Range(0, 300)
            .Select(_ => PointOfInterest.GetPointForWish(wish, Pet.Entity))
            .Select(place => place == p ? 'p' : place == q ? 'q' : '?'));
        Assert.DoesNotMatch(@"\?|pppp|qqqq", drawn);
    }

    [Fact]
    public void Priority_beats_chance_and_a_locked_area_offers_nothing()
    {
        // The floor place is nearer to the origin, 0.6 against about 1.12, so the shelf can win
        // the nearest search only by its priority.
        var shelf = At(0.5f, 1, 0, new PointOfInterest { level = 1, priority = 3 });
        var floor = At(0.6f, 0, 0, new PointOfInterest());
        Assert.Same(shelf, PointOfInterest.GetRandom(_ => true));
        Assert.Same(shelf, PointOfInterest.GetNearestPoint(Vector3.Zero, -1, onlyFree: true, excludeWishPoints: true));

        Place(new POIAreas { areas = [new("Attic", [shelf.Entity])] }).DisableArea("Attic");
        Assert.Same(floor, PointOfInterest.GetRandom(_ => true));
    }

    [Fact]
    public void Two_raised_places_are_joined_through_the_floor_past_dead_ends()
    {
        var (down, up) = (At(-2, 0, 0, new SubPoint()), At(2, 0, 0, new SubPoint()));
        // The first link leads to a node with no links of its own, so the search has to back out
        // of it and try the next.
        var from = At(-3, 0.6f, 0, new PointOfInterest { level = 1, links = [Place(new SubPoint { level = 2 }), down] });
        var to = At(3, 0.6f, 0, new PointOfInterest { level = 1 });
        up.links.Add(to);
        Host.Step();

        var nodes = new List<SubPoint?>();
        var path = to.GetPath(new(-3, 0.3f, 0), null, nodes);
        // The 31 empty entries are the points on the floor between down and up, which belong to no
        // node. With two nodes at each end that makes 35.
        Assert.Equal([from, down, .. new SubPoint?[31], up, to], nodes);
        Assert.Equal([from.Entity.Position, down.Entity.Position], path[..2]);
        Assert.Equal(35, path.Count);
    }

    [Fact]
    public void Corners_move_to_the_outside_of_their_turn()
    {
        List<Vector3> corners = [new(0, 0, -1), Vector3.Zero, new(1, 0, 0), new(1, 0, 1)];
        PointOfInterest.WidenCorners(corners);
        // Each corner moves 0.25 along the diagonal, which is 0.177 on each axis. The second shift
        // is as large as the first, although the corner before it has moved.
        Assert.True(Vector3.Distance(new(-0.177f, 0, 0.177f), corners[1]) < 0.001f);
        Assert.True(Vector3.Distance(new(1.177f, 0, -0.177f), corners[2]) < 0.001f);
    }

    [Fact]
    public void Splines_keep_their_ends_and_their_number_of_points()
    {
        Splines.MakeSpline(out var line, [Vector3.Zero, Vector3.Right], 4, loop: false);
        // Four segments give five points, closer together near the ends. The second agrees with a
        // Catmull-Rom curve whose end points are doubled: 0.5 * (0.25 + 3 * 0.0625 - 2 * 0.015625)
        // = 0.203.
        Assert.Equal([0, 0.203f, 0.5f, 0.797f, 1], line!.Select(point => MathF.Round(point.X, 3)));

        Vector3[] square = [Vector3.Zero, Vector3.Right, new(1, 0, 1), Vector3.Forward];
        Splines.MakeSpline(out var ring, square, 3, loop: true);
        Assert.Equal((4, Vector3.Zero), (ring!.Length, ring[^1]));
        // The open line is 3 long, so its one inner point lies 1.5 along it, halfway up the second
        // side.
        Assert.Equal([Vector3.Zero, new(1, 0, 0.5f), Vector3.Forward], Splines.NormalizeSegmentNum(square, 1));
    }

    [Fact]
    public void The_first_height_area_that_holds_a_point_tells_its_floor()
    {
        var deck = Place(new FloorHeightArea { Area = At(0, 0, 0, new BoxCollider { IsTrigger = true, Size = new(4) }), Height = 0.4f });
        var ramp = Place(new LadderHeightArea
        {
            Priority = 1,
            Area = deck.Area,
            Start = new("Foot"),
            End = new("Head") { Position = new(2, 2, 0) },
        });
        var heights = FloorHeightManager.Instance;
        heights.heightAreas = [deck, ramp];
        // Both areas hold the point, and the deck comes first in the unsorted list. Sorting puts
        // the ramp ahead by its priority.
        Assert.Equal(0.4f, heights.GetFloorHeight(new(1, 0, 1)));
        heights.SortAreas();
        // The point (1, 0, 1) is projected on the slope from (0, 0, 0) to (2, 2, 0). That falls a
        // quarter of the way up, and a quarter of 2 is 0.5.
        Assert.Equal(0.5f, heights.GetFloorHeight(new(1, 0, 1)), 0.001f);
        // No area holds this point, so its own height comes back.
        Assert.Equal(3, heights.GetFloorHeight(new(9, 3, 0)));
    }

    [Fact]
    public void A_preview_goes_round_obstacles_and_counts_a_low_step_as_raised()
    {
        var wall = Block(new(0, 0.5f, 3), new(2, 1, 0.2f));
        var preview = Place(new NavigationManager { from = Pet.Entity, to = new("Goal") { Position = new(0, 0, 5) } });
        Host.Step();
        preview.Calc();
        Assert.Equal(31, preview.pathPoints.Count);
        Assert.True(Vector3.Distance(preview.to.Position, preview.pathPoints[^1]) < 0.1f);
        // The straight way to the goal runs through the middle of the wall, so this distance shows
        // that the path went round.
        Assert.All(preview.pathPoints, point => Assert.True(Vector3.FlatDistance(point, wall.Position) > 0.8f));

        var (step, place) = (new Vector3(3, 0.2f, 0), At(-3, 0, 0, new PointOfInterest()));
        // A start 0.2 above the floor counts as raised, and with no node near it there is no way
        // down, so the path is empty.
        Assert.Empty(NavigationManager.GetPath(step, null, place, []));
        var node = At(3, 0.2f, 0, new SubPoint { level = 1, links = [At(2, 0, 0, new SubPoint())] });
        var nodes = new List<SubPoint?>();
        // The new node and its floor point come first, followed by 31 points across the floor, 33
        // in all.
        Assert.Equal(33, NavigationManager.GetPath(step, null, place, nodes).Count);
        Assert.Same(node, nodes[0]);
    }
}

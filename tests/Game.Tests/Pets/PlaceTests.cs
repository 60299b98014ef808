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

        var drawn = string.Concat(Enumerable.Range(0, 300)
            .Select(_ => PointOfInterest.GetPointForWish(wish, Pet.Entity))
            .Select(place => place == p ? 'p' : place == q ? 'q' : '?'));
        Assert.DoesNotMatch(@"\?|pppp|qqqq", drawn);
    }

    [Fact]
    public void Priority_beats_chance_and_a_locked_area_offers_nothing()
    {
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
        var from = At(-3, 0.6f, 0, new PointOfInterest { level = 1, links = [Place(new SubPoint { level = 2 }), down] });
        var to = At(3, 0.6f, 0, new PointOfInterest { level = 1 });
        up.links.Add(to);
        Host.Step();

        var nodes = new List<SubPoint?>();
        var path = to.GetPath(new(-3, 0.3f, 0), null, nodes);
        Assert.Equal([from, down, .. new SubPoint?[31], up, to], nodes);
        Assert.Equal([from.Entity.Position, down.Entity.Position], path[..2]);
        Assert.Equal(35, path.Count);
    }

    [Fact]
    public void Corners_move_to_the_outside_of_their_turn()
    {
        List<Vector3> corners = [new(0, 0, -1), Vector3.Zero, new(1, 0, 0), new(1, 0, 1)];
        PointOfInterest.WidenCorners(corners);
        Assert.True(Vector3.Distance(new(-0.177f, 0, 0.177f), corners[1]) < 0.001f);
        Assert.True(Vector3.Distance(new(1.177f, 0, -0.177f), corners[2]) < 0.001f);
    }

    [Fact]
    public void Splines_keep_their_ends_and_their_number_of_points()
    {
        Splines.MakeSpline(out var line, [Vector3.Zero, Vector3.Right], 4, loop: false);
        Assert.Equal([0, 0.203f, 0.5f, 0.797f, 1], line!.Select(point => MathF.Round(point.X, 3)));

        Vector3[] square = [Vector3.Zero, Vector3.Right, new(1, 0, 1), Vector3.Forward];
        Splines.MakeSpline(out var ring, square, 3, loop: true);
        Assert.Equal((4, Vector3.Zero), (ring!.Length, ring[^1]));
        Assert.Equal([Vector3.Zero, new(1, 0, 0.5f), Vector3.Forward], Splines.NormalizeSegmentNum(square, 1));
    }
}

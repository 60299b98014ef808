/*
 * Builds the window in which the player rates the game with one to five stars. A click on a star
 * passes its number to RateMenu, which also has the rate button, the close button and the two star
 * pictures. AddThanks makes the note of thanks outside the window, and AddTo finally adds the
 * RateController to the house.
 */
using Wishnook.Services.Local;

namespace Wishnook.Content.Windows;

/// <summary>Three pets ask what the player thinks of the game.</summary>
public static class RatingWindow
{
    const int Stars = 5;

    static readonly Sprite emptyStar =
        Sketch.Icon("Empty star", s => s.Fill("M50 14L61 38L87 41L68 59L73 85L50 72L27 85L32 59L13 41L39 38Z", Palette.Ivory, 6));

    public static void AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(RateMenu), "Rate/title", Palette.Butter, 640);
        var menu = frame.Root.Add(new RateMenu
        {
            _emptyStarSprite = emptyStar,
            _fullStarSprite = Icons.Star,
            thanksText = AddThanks(house),
            useSystemWindow = true,
            urlAndroid = LocalReviews.StorePage,
        });
        frame.Close.Clicked += menu.Close;

        var stage = frame.Body.AddArea("Pets", frame.InnerWidth, 180);
        stage.AddPrize(house.Tables.Pets.collection[HousePets.Starter].Icon, 170);
        stage.AddIcon(house.Tables.Pets.collection["toadstool"].Icon, 130).At(Anchor.Bottom, -150);
        stage.AddIcon(house.Tables.Pets.collection["sprout"].Icon, 130).At(Anchor.Bottom, 150);
        frame.Body.AddTerm("Rate/text", 24, frame.InnerWidth);

        var row = frame.Body.AddWell(frame.InnerWidth, 108).AsRow(14);
        // Ratings count from 1, while the list counts from 0: the star for rating 1 is stars[0],
        // so they must be added in this order. Each pass has its own rating variable, so each
        // click handler keeps its own number.
        foreach (var rating in Enumerable.Range(1, Stars))
        {
            var star = row.AddIcon(emptyStar, 84).Named($"Star {rating}");
            star.AsButton(hoverScale: 1.15f).OnClick(() => menu.SetStars(rating));
            menu.stars.Add(star);
        }

        // The button covers the hint, so the window keeps its height and the stars stay under the pointer.
        var foot = frame.Body.AddArea("Foot", frame.InnerWidth, Buttons.Height);
        foot.AddTerm("Rate/hint", 20, color: Tones.Faint).Sized(250, 40);
        menu.btnRate = foot.AddButton("Rate/rate", Tones.Go, width: 280).OnClick(menu.Rate).Entity;

        // Late enough not to crowd the first level and the first room.
        house.AddManager(new RateController { numWishesToShow = 18 });
    }

    /// <summary>
    /// The note hangs on the top layer and not under the window's frame, so hiding the frame
    /// doesn't hide it. It starts hidden; its width of 0 grows to fit icon and text, while the
    /// height stays 72.
    /// </summary>
    static Entity AddThanks(HouseScene house)
    {
        var note = house.TopLayer.Rect.AddPlate(0, 72, Palette.Ink.WithAlpha(0.94f), 28).Named("Thanks");
        var row = note.CenteredAt(Anchor.Center, 0, 170).Hidden().Popping().AsRow(12, Edges.Sides(26, 0)).Fitted(height: false);
        row.AddIcon(Icons.Heart, 44);
        row.AddTerm("Rate/thanks", 26, color: Color.White);
        return note.Entity;
    }
}

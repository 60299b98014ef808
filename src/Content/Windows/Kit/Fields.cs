/*
 * Builds a text field from a frame, a sheet of paper and a masked opening, whose two labels lie in
 * the same place.
 */
namespace Wishnook.Content.Windows.Kit;

/// <summary>Pieces that take a value from the player.</summary>
public static class Fields
{
    extension(Component parent)
    {
        public TextField AddTextField(string placeholderTerm, float width = 340, int characterLimit = 0)
        {
            var frame = parent.AddPlate(width, 60, Palette.Wood, 20).Named("Text field");
            frame.TakesPointer = true;
            // Inset by 3 with a radius 3 smaller, so the wood shows as an even rim.
            var paper = frame.AddPlate(0, 0, Color.White, 17).Stretched(Edges.All(3));
            paper.AddIcon(Icons.Pencil, 30).At(Anchor.Right, -12);
            // The right margin of 46 clears the pencil, which takes 30 + 12 = 42.
            var opening = paper.AddArea("Opening").Stretched(new(12, 0, 46, 0));
            opening.Entity.Add<RectMask>();
            return frame.Entity.Add(new TextField
            {
                Placeholder = Line(opening.AddTerm(placeholderTerm, 26, color: Tones.Off)),
                Label = Line(opening.AddText("", 26)),
                CharacterLimit = characterLimit,
            });

            static Label Line(Label label) => label.Stretched(Edges.Sides(4, 0)).Aligned(Anchor.Left);
        }
    }
}

namespace Wishnook.Content.Windows.Kit;

/// <summary>Bold ink text. It fits its words; with a width it wraps and grows downward, and with a size it shrinks to fit.</summary>
public static class Texts
{
    public const float Smallest = 18, Body = 22, Heading = 28;

    extension(Component parent)
    {
        /// <summary>A text that the game writes, or that is the same in every language.</summary>
        public Label AddText(string text = "", float size = Body, float? width = null, Color? color = null) =>
            parent.AddArea("Text", width ?? 0, 0).Entity
                .Add(new Label { Text = text, FontSize = size, MinFontSize = Smallest, Color = color ?? Palette.Ink })
                .Fitted(width: width is null);

        /// <summary>A pet's name on a small card. It shrinks further than other text, since the player may have typed a long one.</summary>
        public Label AddName(float size, float width)
        {
            var label = parent.AddText(size: size).Literal().Sized(width, size + 8);
            label.MinFontSize = 10;
            return label;
        }

        /// <summary>A term, in the player's language.</summary>
        public Label AddTerm(string term, float size = Body, float? width = null, Color? color = null)
        {
            var label = parent.AddText("", size, width, color).Named(term.Replace('/', ' '));
            label.Entity.Add(new LocalizedText { Term = term });
            return label;
        }
    }

    extension(Label label)
    {
        /// <summary>White with an edge, for a coloured ground or the scene itself.</summary>
        public Label Outlined(Color? ground = null)
        {
            (label.Color, label.OutlineColor) = (Color.White, ground?.Deeper(0.72f) ?? Palette.Ink);
            (label.OutlineWidth, label.ShadowOffset) = (1 + label.FontSize / 18, new(0, -MathF.Round(label.FontSize / 18)));
            return label;
        }

        /// <summary>For what the player has typed, which is never markup.</summary>
        public Label Literal()
        {
            label.RichText = false;
            return label;
        }

        public Label Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }
    }
}

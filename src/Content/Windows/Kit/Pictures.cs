using Wishnook.Content.Advertising;

namespace Wishnook.Content.Windows.Kit;

/// <summary>Pieces that are only looked at: the pointer passes through them.</summary>
public static class Pictures
{
    static readonly Sprite dots = Sketch.Picture("Dots", new(72), s =>
    {
        s.Twinkle(18, 18, 10, Color.White);
        s.Disc(54, 54, 5, Color.White);
    });

    extension(Component parent)
    {
        public Image AddImage(Sprite? sprite, float width, float height, Color? tint = null) =>
            parent.AddArea(sprite?.Name ?? "Image", width, height).Entity
                .Add(new Image { Sprite = sprite, Color = tint ?? Color.White, TakesPointer = false });

        /// <param name="sprite">Null for one that the game sets.</param>
        public Image AddIcon(Sprite? sprite, float size = 48)
        {
            var icon = parent.AddImage(sprite, size, size);
            icon.PreserveAspect = true;
            return icon;
        }

        /// <summary>A flat rounded rectangle; a low one is a pill.</summary>
        public Image AddPlate(float width, float height, Color color, float radius = 22)
        {
            var plate = parent.AddImage(Faces.Rounded, width, height, color);
            plate.BorderScale = radius / Faces.RoundedRadius;
            return plate;
        }

        public Image AddDisc(float diameter, Color color) => parent.AddImage(Faces.Disc, diameter, diameter, color);

        /// <summary>Twinkles and dots all over the parent, for the game to set drifting.</summary>
        public TiledImage AddPattern() =>
            parent.AddArea("Pattern").Stretched(Edges.All(8)).Entity.Add(new TiledImage { Sprite = dots, Alpha = 0.5f });

        /// <summary>A soft shadow of the parent. Add it before whatever casts it.</summary>
        public Image AddShadow(float scale = 1)
        {
            var (reach, drop) = (Faces.ShadowReach * scale, 10 * scale);
            var shadow = parent.AddImage(Faces.Shadow, 0, 0, Palette.Ink.WithAlpha(0.4f));
            shadow.BorderScale = scale;
            return shadow.Stretched(new(-reach, -reach - drop, -reach, drop - reach));
        }

        /// <summary>A prize before turning rays. The result is the icon; its parent is the whole.</summary>
        public Image AddPrize(Sprite? sprite, float size = 150)
        {
            var stage = parent.AddArea("Prize", size * 1.25f, size * 1.25f);
            stage.AddImage(Faces.Rays, size * 2.1f, size * 2.1f, Tones.Price).Playing(Motions.Spin);
            stage.AddImage(Faces.Glow, size * 1.7f, size * 1.7f);
            return stage.AddIcon(sprite, size).Playing(Motions.Bob);
        }

        /// <summary>A red dot on the parent's upper right corner. Its label is the first among its children.</summary>
        public Image AddBadge(string text = "!")
        {
            var badge = parent.AddDisc(30, Palette.Ivory).Named("Badge").CenteredAt(Anchor.TopRight, -8, -8).Playing(Motions.Pulse);
            // Large enough that the pulse never takes it below the smallest text.
            badge.AddDisc(25, Tones.Alert).AddText(text, 20, color: Color.White).Stretched();
            return badge;
        }

        /// <summary>A key of the keyboard, as wide as its legend needs.</summary>
        public Image AddKeyCap(string legend)
        {
            var cap = parent.AddImage(Faces.Button(Palette.Ivory), 34, 36).Named($"Key {legend}");
            cap.BorderScale = 0.45f;
            cap.AsRow(padding: new(10, 3, 10, 0)).Fitted(height: false).AddText(legend, 18);
            return cap;
        }
    }
}

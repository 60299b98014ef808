namespace Wishnook.Content.Windows.Kit;

/// <summary>Puts a piece of a window in its place and hands it back, so that a recipe reads as one chain.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Pins the piece's <paramref name="anchor"/> point to the same point of its parent, outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            piece.Entity.Rect.Place(anchor, new(x, y), piece.Entity.Rect.Size);
            return piece.Floating();
        }

        /// <summary>As <see cref="At"/>, but pins the piece's middle, which it then swells and turns about.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            piece.At(anchor, x, y).Entity.Rect.Pivot = Anchor.Center;
            return piece;
        }

        /// <summary>A part of the HUD, which marks in the world keep clear of.</summary>
        public T OnHud(string? title = null)
        {
            piece.Entity.Add(new HudPiece { Title = title });
            return piece;
        }

        /// <summary>Fills its parent, less the margins, outside any layout.</summary>
        public T Stretched(Edges margins = default)
        {
            piece.Get<ContentFitter>()?.Enabled = false;
            piece.Entity.Rect.Stretch(margins);
            return piece.Floating();
        }

        /// <summary>A text that is given a size shrinks to fit it.</summary>
        public T Sized(float width, float height)
        {
            piece.Get<ContentFitter>()?.Enabled = false;
            piece.Entity.Rect.Size = new(width, height);
            return piece;
        }

        /// <summary>Takes the room that the others in its row or column leave.</summary>
        public T Growing(float share = 1)
        {
            piece.Get<ContentFitter>()?.Horizontal = false;
            piece.Entity.GetOrAdd<LayoutHint>().Grow = share;
            return piece;
        }

        public T Named(string name)
        {
            piece.Entity.Name = name;
            return piece;
        }

        public T Hidden()
        {
            piece.Entity.ActiveSelf = false;
            return piece;
        }

        /// <summary>Pops in and out when it is switched on and off.</summary>
        public T Popping(float smallScale = 0.8f)
        {
            piece.Entity.GetOrAdd<UiGroup>();
            piece.Entity.Add(new PopEffect { SmallScale = smallScale });
            return piece;
        }

        /// <summary>Plays one of the <see cref="Motions"/> for as long as it is shown.</summary>
        public T Playing(AnimationClip loop)
        {
            piece.Entity.Add(new ClipPlayer { AutoPlay = loop, UnscaledTime = true });
            return piece;
        }

        T Floating()
        {
            piece.Entity.GetOrAdd<LayoutHint>().Ignored = true;
            return piece;
        }
    }
}

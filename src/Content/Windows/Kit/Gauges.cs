namespace Wishnook.Content.Windows.Kit;

/// <summary>Bars, each in a groove that is its entity.</summary>
public static class Gauges
{
    const float Rim = 4;

    extension(Component parent)
    {
        /// <summary>The filling alone, for the game to set its amount; its parent is the groove.</summary>
        public Image AddFill(float width, float height, Color color)
        {
            var groove = parent.AddPlate(width, height, Tones.Groove, height / 2).Named("Bar");
            var filling = groove.AddImage(Faces.Filling, 0, 0, color).Stretched(Edges.All(Rim));
            (filling.Fill, filling.BorderScale) = (ImageFill.FromLeft, (height - 2 * Rim) / Faces.Filling.Size.Y);
            return filling;
        }

        /// <summary>Rises by itself to the value that it is given.</summary>
        public Progressbar AddBar(float width, float height, Color color)
        {
            var filling = parent.AddFill(width, height, color);
            return filling.Entity.Parent!.Add(new Progressbar { progressbar = filling, unscaledTime = true, fillSpeed = 1 });
        }

        /// <summary>Shows its value at once, in the game's colour for it: red, through yellow, to green when full.</summary>
        public MaskProgressbar AddMaskBar(float width, float height)
        {
            var filling = parent.AddFill(width, height, Color.White);
            var groove = filling.Rect.Parent!;
            var mask = groove.AddArea("Mask").Stretched(Edges.All(Rim)).Entity.Add<RectMask>();
            filling.Entity.SetParent(mask.Entity);
            return groove.Entity.Add(new MaskProgressbar
            {
                bar = filling.Stretched(),
                mask = mask,
                // Red through yellow to green still, in the game's own softer tones.
                lowColor = Tones.Alert,
                midColor = Palette.Butter,
                highColor = Palette.Leaf,
            });
        }
    }
}

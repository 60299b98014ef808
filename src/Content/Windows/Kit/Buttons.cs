namespace Wishnook.Content.Windows.Kit;

/// <summary>Fat buttons that swell, give way and click.</summary>
public static class Buttons
{
    public const float Width = 240, Height = 68;

    /// <summary>Over the scene's canvas, and so over neighbouring buttons.</summary>
    public const int TooltipOrder = 20;

    extension(Component parent)
    {
        /// <param name="term">Null for a button whose label the game writes; find it among the children.</param>
        public Button AddButton(string? term, Color color, Sprite? icon = null, float width = Width, float height = Height)
        {
            var button = parent.AddImage(Faces.Button(color), width, height).Named(term?.Replace('/', ' ') ?? "Button").AsButton();
            var row = button.AsRow(8, new(14, Faces.Lip, 16, 0));
            if (icon is not null)
                row.AddIcon(icon, height * 0.62f);
            var label = term is null ? row.AddText("", 26) : row.AddTerm(term, 26);
            label.Outlined(color).Sized(0, height - Faces.Lip - 8).Growing();
            return button;
        }

        public Button AddRoundButton(Sprite icon, Color color, float diameter = 64)
        {
            var button = parent.AddImage(Faces.RoundButton(color), diameter, diameter).Named(icon.Name).AsButton(hoverScale: 1.1f);
            button.AddIcon(icon, diameter * 0.62f).CenteredAt(Anchor.Center, 0, diameter * 0.03f);
            return button;
        }

        /// <summary>An icon and a number, which the game writes into the label among its children.</summary>
        public Button AddPriceButton(Sprite currency, float width = Width, float height = Height)
        {
            var button = parent.AddImage(Faces.Button(Tones.Price), width, height).Named("Price").AsButton();
            var row = button.AsRow(10, new(Bottom: Faces.Lip));
            row.AddIcon(currency, height * 0.7f);
            row.AddText("1", 30).Outlined(Tones.Price);
            return button;
        }
    }

    /// <summary>Makes any picture, such as a card, a button.</summary>
    public static Button AsButton(this Image face, float hoverScale = 1.05f) => face.AsWidget(new Button(), hoverScale);

    public static T AsWidget<T>(this Image face, T widget, float hoverScale = 1.05f) where T : Selectable
    {
        face.TakesPointer = true;
        face.Entity.Add<ClickSound>();
        face.Entity.Add(widget);
        face.Entity.GetOrAdd<UiGroup>();
        face.Entity.Add(new PressEffect { HoverScale = hoverScale });
        return widget;
    }

    /// <summary>Names the button, to its left, while the pointer is over it.</summary>
    public static void AddTooltip(this Button button, string term)
    {
        var tip = button.AddPlate(0, 38, Palette.Ink).Named("Tooltip").At(Anchor.Left, -8).Hidden();
        tip.Rect.Pivot = Anchor.Right;
        tip.AsRow(padding: Edges.Sides(16, 0)).Fitted(height: false).AddTerm(term, 20, color: Color.White);
        var trigger = button.Entity.Add<PointerTrigger>();
        trigger.Entered += () => tip.Entity.ActiveSelf = true;
        trigger.Exited += () => tip.Entity.ActiveSelf = false;
        tip.Entity.Add(new Canvas { SortingOrder = TooltipOrder });
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}

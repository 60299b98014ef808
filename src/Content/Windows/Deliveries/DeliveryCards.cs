namespace Wishnook.Content.Windows;

/// <summary>The list on the HUD of what is on its way.</summary>
public static class DeliveryCards
{
    const float Width = 224, Height = 54, Spacing = 8;

    public static Sprite Truck { get; } = Sketch.Icon("Truck", s =>
    {
        s.Fill("M58 38H76L90 55V71H58Z", Palette.Coral, 3);
        s.Fill("M67 44H74L82 55H67Z", Palette.Sky.Lighter(0.5f), 1);
        s.Box(7, 24, 54, 50, 8, Palette.Mint);
        s.Fill("M34 61C28 56 22 52 22 45C22 37 32 36 34 43C36 36 46 37 46 45C46 52 40 56 34 61Z", Palette.Ivory);
        foreach (var x in (float[])[27, 73])
        {
            s.Disc(x, 76, 11, Tones.Faint);
            s.Disc(x, 76, 4.5f, Palette.Ivory);
        }
    });

    /// <returns>The card that is copied for each delivery.</returns>
    public static DeliveryCard AddTo(HouseScene house)
    {
        // Clear of two columns of side buttons, and of the no-ads timer above.
        var list = house.HudLayer.Rect.AddArea("Deliveries", Width + 16, 2 * (Height + Spacing)).At(Anchor.TopRight, -164, -116);
        var viewport = list.AddArea("Viewport", list.Width, list.Height).At(Anchor.TopLeft);
        var content = viewport.AddArea("Content").Place(Anchor.TopLeft, Vector2.Zero, list.Size);
        content.AsColumn(Spacing, Edges.Sides(0, Spacing / 2)).Fitted(width: false);
        list.Entity.Add(new DeliveryScroll
        {
            scroll = list.Entity.Add(new ScrollView { Content = content }),
            mask = viewport.Entity.Add(new RectMask { Softness = new(0, 10) }),
            content = content,
            upArrow = list.AddIcon(Icons.ArrowUp, 24).CenteredAt(Anchor.Top, 0, 8).Hidden().Entity,
            downArrow = list.AddIcon(Icons.ArrowDown, 24).CenteredAt(Anchor.Bottom, 0, -10).Hidden().Entity,
        });
        var foot = list.AddArea("Foot", 0, 0).At(Anchor.Bottom);
        list.Entity.Add(new FitSize { rootCanvas = house.Canvas, mask = viewport, targetHeight = foot, content = content });
        return AddCard(content);
    }

    static DeliveryCard AddCard(UiRect content)
    {
        var button = content.AddImage(Faces.Button(Palette.Ivory), Width, Height).Named("Card").OnHud("Delivery").AsButton().Hidden();
        var card = button.Entity.Add(new DeliveryCard
        {
            getNowKey = "UI/get_now",
            truckImage = button.AddIcon(Truck, 46).CenteredAt(Anchor.Left, 32, 3),
            lblTime = button.AddText().Stretched(new(58, 7, 10, 1)),
        });

        // One line, wide enough for "01 ч 06 мин 38 с": a unit alone on the next line reads as a fault.
        card.lblTime.Wrap = false;
        button.Clicked += card.ShowInfo;
        return card;
    }
}

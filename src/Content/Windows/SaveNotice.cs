namespace Wishnook.Content.Windows;

/// <summary>A strip over everything else, loading screen included, for bad news about the save.</summary>
public static class SaveNotice
{
    const int SortingOrder = 500;

    public static void Build()
    {
        var canvas = Canvas.OnScreen("Save notice", SortingOrder).Entity;
        var strip = canvas.Rect.AddCard(680, 84, Palette.Butter).At(Anchor.Top, y: -110).Popping().Hidden();
        strip.TakesPointer = false;
        var text = strip.Rect.AddTerm("Save/cannot_write").Sized(640, 72).At(Anchor.Center);
        canvas.Add(new SaveTroubleNotice { panel = strip.Entity, message = text.Require<LocalizedText>() });
    }
}

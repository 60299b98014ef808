namespace Wishnook.Engine.UI;

/// <summary>The free mouse pointer, as the screen canvases see it. While the game is suspended it only reaches the cover.</summary>
public static class UiPointer
{
    static readonly PerRun<PointerRouter> router = new(() => new());

    /// <summary>The entity of the topmost graphic under the pointer.</summary>
    public static Entity? Hovered => router.Value.Hit.IfAlive();

    public static bool IsOverUi => Hovered is not null;

    /// <summary>The entity of the topmost graphic that takes the pointer at a point of the logical screen.</summary>
    /// <param name="seeThrough">Elements to look past.</param>
    public static Entity? HitTest(Vector2 point, Func<Entity, bool>? seeThrough = null)
    {
        var layers = Canvas.Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.Root.InWorld && UiGroup.Over(layer.Entity.Parent).TakesPointer
                && HitTest(layer.Entity, point, seeThrough) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Dispatch()
    {
        Layout.FitCanvases();
        router.Value.Advance();
    }

    static Entity? HitTest(Entity entity, Vector2 point, Func<Entity, bool>? seeThrough)
    {
        if (entity.Get<UiGroup>() is { Enabled: true, TakesPointer: false })
            return null;
        var masked = entity.Get<RectMask>() is { Enabled: true } mask && !mask.Opening.Contains(mask.Rect.ScreenToLocal(point));
        for (var i = entity.Children.Count - 1; i >= 0 && !masked; i--)
        {
            if (entity.Children[i] is { IsActive: true } child && Canvas.Continues(child) && HitTest(child, point, seeThrough) is { } hit)
                return hit;
        }

        var isHit = entity.Get<Graphic>() is { IsActive: true, TakesPointer: true } graphic && graphic.Rect.Contains(point);
        return isHit && seeThrough?.Invoke(entity) != true && (App.Cover is null || entity.IsUnder(App.Cover)) ? entity : null;
    }
}

namespace Wishnook.Engine.UI;

/// <summary>Something that knows how large it would like to be. Its height may depend on its present width.</summary>
public interface ILayoutSource
{
    float Preferred(Axis axis);
}

/// <summary>Runs the layouts and fitters whose rectangles or contents have changed, once a frame.</summary>
public static class Layout
{
    /// <summary>Stops layouts that keep undoing each other.</summary>
    const int MostRebuilds = 4096;

    static readonly PerRun<Queue<UiRect>> queue = new(() => new());
    static readonly PerRun<Vector2> fittedScreen = new();

    /// <summary>Brings every layout up to date now, instead of late in the frame.</summary>
    public static void Flush()
    {
        FitCanvases();
        for (var i = 0; i < MostRebuilds && queue.Value.TryDequeue(out var rect); i++)
        {
            if (rect.Entity.IsActive)
                Log.Guard(rect, Rebuild);
            rect.IsQueued = false;
        }
    }

    /// <summary>Lays out one tree now: all the widths, then the heights that follow from them.</summary>
    public static void Rebuild(UiRect rect)
    {
        Arrange(rect.Entity, Axis.Horizontal);
        Arrange(rect.Entity, Axis.Vertical);
    }

    public static float PreferredSize(UiRect rect, Axis axis) =>
        rect.Get<LayoutHint>()?.Preferred(axis) ?? rect.Get<ILayoutSource>()?.Preferred(axis) ?? rect.Size.Along(axis);

    internal static void Queue(UiRect rect)
    {
        if (!rect.Entity.IsActive)
            return;
        while (rect.Parent is { } parent && parent.Get<GroupLayout>() is not null)
            rect = parent;
        if (rect.IsQueued || rect.Get<Arranger>() is null)
            return;
        rect.IsQueued = true;
        queue.Value.Enqueue(rect);
    }

    internal static void FitCanvases()
    {
        if (fittedScreen.Value == Screen.Size)
            return;
        fittedScreen.Value = Screen.Size;
        foreach (var canvas in ActiveList<Canvas>.Items)
            canvas.FitScreen();
    }

    static void Arrange(Entity entity, Axis axis)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is Arranger { Enabled: true } fitter and not GroupLayout)
                fitter.Arrange(axis);
        }

        if (entity.Get<GroupLayout>() is not { } group)
            return;
        if (group.Enabled)
            group.Arrange(axis);
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].ActiveSelf)
                Arrange(entity.Children[i], axis);
        }
    }
}

namespace Wishnook.Engine.UI;

/// <summary>
/// The root of a tree of graphics, which are drawn in sibling order. In a screen canvas an entity's position is its point
/// on the logical screen. A canvas inside another lifts its tree out of the order and the masks around it.
/// </summary>
[RunOrder(-10000)]
public sealed class Canvas : Component
{
    static readonly PerRun<List<Canvas>> sorted = new(() => []);

    /// <summary>Stands in the scene like any model, and is read looking along its +Z. It takes no pointer events.</summary>
    public bool InWorld { get; init; }

    /// <summary>Higher is drawn later. Equals are drawn in the order they were enabled.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Off, a canvas inside another stays where it is in the order.</summary>
    public bool OverrideSorting { get; set; } = true;

    public Canvas Root => Entity.Parent?.GetInParents<Canvas>()?.Root ?? this;

    internal bool IsLayer => OverrideSorting || Root == this;

    public static Canvas OnScreen(string name, int sortingOrder = 0, Entity? parent = null)
    {
        var canvas = new Entity(name, parent).Add(new Canvas { SortingOrder = sortingOrder });
        canvas.FitScreen();
        return canvas;
    }

    /// <param name="metresPerUnit">Becomes the entity's scale.</param>
    public static Canvas InScene(string name, Entity? parent, Vector2 size, float metresPerUnit)
    {
        var entity = new Entity(name, parent) { LocalScale = new(metresPerUnit) };
        entity.Rect.Size = size;
        return entity.Add(new Canvas { InWorld = true });
    }

    /// <summary>The canvases that are sorted by themselves, back to front. The list is reused.</summary>
    internal static List<Canvas> Layers()
    {
        var layers = sorted.Value;
        layers.Clear();
        foreach (var canvas in ActiveList<Canvas>.Items)
        {
            var place = layers.Count;
            while (place > 0 && layers[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            if (canvas.IsLayer)
                layers.Insert(place, canvas);
        }

        return layers;
    }

    /// <summary>Whether the child belongs to its parent's layer.</summary>
    internal static bool Continues(Entity child) => child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    internal void FitScreen()
    {
        if (InWorld || Root != this)
            return;
        Entity.Rect.Size = Screen.Size;
        Entity.Position = new(Screen.Size * Entity.Rect.Pivot, 0);
    }

    protected internal override void OnEnable()
    {
        ActiveList<Canvas>.Items.Add(this);
        FitScreen();
    }

    protected internal override void OnDisable() => ActiveList<Canvas>.Items.Remove(this);
}

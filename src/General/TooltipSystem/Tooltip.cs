/*
 * Sizes a tooltip panel and places it beside a target, with an optional arrow pointing back at it.
 * Property setters replace the settings and go through Resize to ReCalculateSize, or through Move
 * to RecalculatePosition. The position depends on the pivot, the target, the offset and the tip's
 * length together, and is left alone until there is a live target, so text, pivot and target can
 * be set in any order. OnCreate takes over the panel's pivot, measures the tip and applies the
 * default settings.
 */
namespace Module.General.TooltipSystem;

/// <summary>A tooltip's panel. Its entity has a column layout and a content fitter; its text has a fitter too.</summary>
public class Tooltip : Component
{
    const float SmallestText = 8;

    public Label textObject = null!;

    /// <summary>The arrow, drawn pointing down.</summary>
    public UiRect? tip;

    public bool useTip = true;
    public Settings defaultSettings;

    Settings settings;
    float tipLength;
    UiRect? target;
    Vector2 pivot;

    public AutoSizeSettings AutoSize { get => settings.autosize; set => Resize(settings with { autosize = value }); }
    public float TextSize { get => settings.textSize; set => Resize(settings with { textSize = value }); }
    public Vector2 Size { get => settings.size; set => Resize(settings with { size = value }); }
    public float OffsetTarget { get => settings.targetOffset; set => Move(settings with { targetOffset = value }); }
    public float OffsetScreen { get => settings.screenOffset; set => Move(settings with { screenOffset = value }); }

    /// <summary>The gap keeps the tip's length either way.</summary>
    public bool UseTip
    {
        get => useTip;
        set
        {
            if (tip is null)
                Log.Warning("Tooltip doesn't have tip. \"UseTip\" set to false.");
            useTip = value && tip is not null;
            // This is how far the tip reaches below its own pivot: height 20 with pivot Y 1 gives
            // 20, with 0.5 gives 10.
            tipLength = tip is null ? 0 : tip.Height * tip.Pivot.Y;
        }
    }

    /// <summary>
    /// Overwrites the settings in force, so sizes and offsets set earlier are lost.
    /// </summary>
    public virtual void Initialize() => Resize(defaultSettings);

    public virtual void SetText(string text)
    {
        textObject.Text = text;
        RecalculatePosition();
    }

    public void SetPivot(Vector2 pivot)
    {
        if (!Tooltips.IsPivotValid(pivot))
        {
            Log.Error($"Wrong pivot ${pivot}!");
            return;
        }

        Entity.Rect.Pivot = this.pivot = pivot;
        RecalculatePosition();
    }

    public virtual void SetTarget(UiRect target)
    {
        this.target = target;
        RecalculatePosition();
    }

    protected override void OnCreate()
    {
        pivot = Entity.Rect.Pivot;
        UseTip = useTip;
        Initialize();
    }

    protected virtual void ReCalculateSize()
    {
        var mode = settings.autosize;
        // Custom leaves the fitters, the font and the panel's size as they are.
        if (mode == AutoSizeSettings.Custom)
            return;
        var (panelGrows, textShrinks) = (mode == AutoSizeSettings.RectSize, mode == AutoSizeSettings.TextSize);
        Require<ContentFitter>().Enabled = panelGrows;
        Require<StackLayout>().StretchAcross = !panelGrows;
        textObject.Get<ContentFitter>()?.Enabled = !textShrinks;
        textObject.Entity.GetOrAdd<LayoutHint>().Grow = panelGrows ? 0 : 1;
        textObject.MinFontSize = textShrinks ? SmallestText : 0;
        // The cast drops the fraction, so 14.8 becomes 14. When the text shrinks, textSize is not
        // applied.
        if (!textShrinks)
            textObject.FontSize = (int)settings.textSize;
        if (!panelGrows)
            Entity.Rect.Size = settings.size;
        Entity.Rect.InvalidateLayout();
    }

    protected virtual void RecalculatePosition()
    {
        if (!target.IsAlive() || !Tooltips.TryPivotToOrientation(pivot, out var side))
            return;
        // The unrotated tip points down, at a target below the panel. A panel on the right turns
        // it by -90 so that it points left.
        var (away, tipAngle) = side switch
        {
            Orientation.Above => (Vector2.UnitY, 0),
            Orientation.Right => (Vector2.UnitX, -90),
            Orientation.Below => (-Vector2.UnitY, -180),
            _ => (-Vector2.UnitX, -270),
        };
        if (useTip && tip is not null)
        {
            tip.Entity.LocalAngles = new(0, 0, tipAngle);
            // Anchoring at the panel's pivot puts the tip on the edge that faces the target; pivot
            // (0, 0.5) is the middle of the left edge.
            tip.AnchorMin = tip.AnchorMax = pivot;
            tip.AnchoredPosition = Vector2.Zero;
        }

        var centre = target.ScreenArea.Center;
        // With the centre at (100, 50), side Right, offset 30 and tip length 10, the place is
        // (140, 50). Without a parent, screen coordinates are used as they are.
        var place = (Entity.Rect.Parent?.ScreenToLocal(centre) ?? centre) + away * (settings.targetOffset + tipLength);
        // Adding the difference moves the pivot to the place whatever the anchors are; a panel
        // already there does not move.
        Entity.Rect.AnchoredPosition += place - Entity.LocalPosition.XY;
    }

    void Resize(Settings changed)
    {
        settings = changed;
        ReCalculateSize();
    }

    void Move(Settings changed)
    {
        settings = changed;
        RecalculatePosition();
    }
}

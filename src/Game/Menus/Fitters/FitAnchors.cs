namespace Wishnook.Game.Menus;

/// <summary>Lowers a rectangle whose width follows its height, when it would otherwise be wider than its anchors allow.</summary>
public sealed class FitAnchors : Component
{
    public AspectFitter? fitter;
    public float addWidth;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        if (fitter is not { Leading: Axis.Vertical })
            return;
        var rect = Entity.Rect;
        var room = rect.Size - rect.SizeOffset;

        // Judged at full height: by its present shape alone it would be lowered and raised again in turn.
        var isTooWide = room.Y * fitter.Ratio + addWidth > room.X;
        rect.SizeOffset = rect.SizeOffset with { Y = isTooWide ? (room.X - addWidth) / fitter.Ratio - room.Y : 0 };
        fitter.Arrange(Axis.Horizontal);
    }
}

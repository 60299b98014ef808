namespace Wishnook.Engine.UI;

/// <summary>Makes its entity's widget swell under the pointer, give way when pressed, and pale while it cannot be used.</summary>
public sealed class PressEffect : Component
{
    const float PressedScale = 0.94f, DisabledAlpha = 0.55f;
    const float SharePerFrame = 0.35f, AlphaPerFrame = 0.06f;

    Selectable widget = null!;
    UiGroup group = null!;
    float scale = 1;

    public float HoverScale { get; init; } = 1.05f;

    float WantedAlpha => widget.Interactable ? 1 : DisabledAlpha;

    protected internal override void OnCreate() => (widget, group) = (Require<Selectable>(), Entity.GetOrAdd<UiGroup>());

    protected internal override void OnDisable() => Rescale(1);

    protected internal override void Update()
    {
        var wanted = !widget.Interactable || !widget.IsHovered ? 1 : widget.IsPressed ? PressedScale : HoverScale;
        Rescale(MathF.Abs(wanted - scale) < 0.002f ? wanted : Num.Blend(scale, wanted, SharePerFrame));
        group.Alpha = Num.MoveTowards(group.Alpha, WantedAlpha, AlphaPerFrame);
    }

    // Only on a change, which leaves the scale to others while the pointer is away.
    void Rescale(float to)
    {
        if (to != scale)
            Entity.LocalScale = new(scale = to);
    }
}

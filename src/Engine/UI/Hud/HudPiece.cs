namespace Wishnook.Engine.UI;

/// <summary>A part of the HUD, which whatever marks the world keeps clear of while it is on show.</summary>
public sealed class HudPiece : Component
{
    /// <summary>What a report calls it; the entity's name when not set.</summary>
    public string? Title { get; init; }

    public string Name => Title ?? Entity.Name;

    /// <summary>On the logical screen; empty while it is switched off, faded out or scaled down to nothing.</summary>
    public Rect ScreenArea => IsActive && UiGroup.Over(Entity).Alpha > 0 ? Entity.Rect.ScreenArea : default;

    protected internal override void OnEnable() => ActiveList<HudPiece>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<HudPiece>.Items.Remove(this);
}

namespace Wishnook.Engine.UI;

/// <summary>A part of the HUD, which whatever marks the world keeps clear of while it is on show.</summary>
public sealed class HudPiece : Component
{
    /// <summary>What a report calls it; the entity's name when not set.</summary>
    public string? Title { get; init; }

    public string Name => Title ?? Entity.Name;

    /// <summary>
    /// On the logical screen, at its full size: a piece that pops in or is pressed takes its room from the first frame. Empty
    /// while it is switched off or faded out.
    /// </summary>
    public Rect ScreenArea => IsActive && UiGroup.Over(Entity).Alpha > 0 ? Entity.Rect.Area.Transformed(Standing) : default;

    Matrix4x4 Standing => Matrix4x4.CreateTranslation(Entity.LocalPosition) * (Entity.Parent?.WorldMatrix ?? Matrix4x4.Identity);

    protected internal override void OnEnable() => ActiveList<HudPiece>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<HudPiece>.Items.Remove(this);
}

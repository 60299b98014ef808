/*
 * Shows two scratches, each shifted and tilted at random around the place OnStart recorded for it,
 * then switches on the entity of their clip.
 */
namespace Wishnook.Game.Player;

/// <summary>Scratches across the screen. Its clip switches the effect off again.</summary>
public sealed class PlayerDamageVFX : AbstractSingleton<PlayerDamageVFX>
{
    public AnimationSource anim = null!;
    public UiRect vfx1 = null!, vfx2 = null!;
    public Vector2 deltaPos;
    public float deltaRot = 25;

    Vector2 pos1, pos2;

    public void Show()
    {
        Scatter(vfx1, pos1);
        Scatter(vfx2, pos2);
        anim.Entity.ActiveSelf = true;
    }

    protected override void OnStart() => (pos1, pos2) = (vfx1.AnchoredPosition, vfx2.AnchoredPosition);

    /// <summary>
    /// Offsets count from the recorded place, not the current one, so repeated hits don't make a
    /// scratch wander further than deltaPos.
    /// </summary>
    void Scatter(UiRect scratch, Vector2 around)
    {
        var random = Rng.For("scratches");
        scratch.AnchoredPosition = around + new Vector2(random.Range(-deltaPos.X, deltaPos.X), random.Range(-deltaPos.Y, deltaPos.Y));
        scratch.Entity.LocalAngles = new(0, 0, random.Range(-deltaRot, deltaRot));
    }
}

/*
 * Shows vfx half a second after use begins, by counting timer down.
 */
namespace Wishnook.Game.Devices;

public sealed class Hairbrush : Item
{
    const float SecondsBeforeEffect = 0.5f;

    public Entity vfx = null!;

    float timer = -1;

    public override void Use()
    {
        base.Use();
        timer = SecondsBeforeEffect;
    }

    public override void StopUse()
    {
        base.StopUse();
        (vfx.ActiveSelf, timer) = (false, -1);
    }

    protected override void OnUpdate()
    {
        // At zero or below the first test fails, so this fires once per use.
        if (timer > 0 && (timer -= Time.Delta) <= 0)
            vfx.ActiveSelf = true;
    }
}

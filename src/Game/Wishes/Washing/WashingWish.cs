using EffectsSystem;

namespace Wishnook.Game.Wishes;

/// <summary>A wish of a muddy pet, which takes shampoo and ends with a splash.</summary>
public abstract class WashingWish : Wish
{
    const float SoakingSeconds = 2;

    public AnimationsContainer? shakingAnim;

    /// <summary>Shampoo has been applied since the pet was last clean.</summary>
    public bool soaped { get; set; }

    protected DirtyScript? dirty { get; private set; }

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (WashingWish)instance;
        (wish.shakingAnim, wish.dirty) = (shakingAnim, instance.Entity.GetInChildren<DirtyScript>());
    }

    public override bool IsAppropriateItem(Item? item) => item is Shampoo;

    public override void StartInteraction(Item? item, IItemHolder holder) => (item as Shampoo)?.Use();

    public override void Apply(Item? item, IItemHolder holder) => soaped |= item is Shampoo;

    protected IEnumerator GetDirty()
    {
        while (!dirty!.Soil())
            yield return null;
    }

    protected IEnumerator CallUntilClean()
    {
        Activated();
        Play(anim);
        applyRootMotion = true;
        while (dirty!.dirty > DirtyScript.Trace)
            yield return null;
        dirty.dirty = 0;
        Satisfied();
        Play(waitAnimation);
        yield return Pause(SoakingSeconds);
    }

    protected void LeaveDirt()
    {
        if (IsOnFloor)
            EffectsSystem.EffectsManager.Instance.SpotAppear(SpotType.Dirt, Entity.Position with { Y = FloorHeight }, Quaternion.Identity);
    }

    /// <summary>Lets the pet find its feet, and starts it shaking the water off.</summary>
    protected IEnumerator Splash()
    {
        applyRootMotion = applyGravity = pet.Enabled = true;
        yield return Pause(1);
        EffectsSystem.EffectsManager.Instance.Drip(Entity.Position);
        Play(shakingAnim);
    }
}

/*
 * Animates the liquid's height between empty and full, and plays sparkles when used. FullCup and
 * EmptyCup both go through ChangeStatus, which reports the new level only once the tween has
 * ended. Use starts the sparkle routine and the emptying together; the routine finishes by calling
 * StopUse itself.
 */
namespace Wishnook.Game.Devices;

/// <summary>Filled at the cauldron, and emptied over a pet.</summary>
public sealed class PotionCup : Item
{
    const float SparkleDelay = 0.25f, SparkleSeconds = 1.3f;

    /// <summary>The liquid, whose height is the level.</summary>
    public MeshRenderer potionModel = null!;

    public ParticleSystem potionAddedVfx = null!;
    public HandsAnimationSettings takePotionAnim = null!;
    public float potionFullDuration;
    public Collider potionCollider = null!;

    bool isChangeStatusProcess;
    Routine? useRoutine;

    public bool IsCupFull { get; private set; }

    public void FullCup() => ChangeStatus(full: true);

    public void EmptyCup() => ChangeStatus(full: false);

    public override void Taked(IItemHolder holder)
    {
        base.Taked(holder);
        potionCollider.Enabled = false;
    }

    public override void Throwed(Vector3 direction)
    {
        potionCollider.Enabled = true;
        base.Throwed(direction);
    }

    public override void Removed()
    {
        potionCollider.Enabled = true;
        base.Removed();
    }

    public override void Use()
    {
        base.Use();
        useRoutine = StartRoutine(Sparkle());
        EmptyCup();
    }

    public override void StopUse()
    {
        base.StopUse();
        potionAddedVfx.Stop();
        // Ends only the sparkles; a level change already under way runs on to its end.
        useRoutine?.Stop();
    }

    public override HandsAnimationSettings? GetInteractAnim(IInterfaceApplyItem interf) =>
        interf is PotionCauldron ? takePotionAnim : applyAnim;

    protected override void OnInitComplete()
    {
        (potionModel.Entity.LocalScale, potionModel.Entity.ActiveSelf) = (new(1, 0, 1), false);
        potionAddedVfx.Stop();
    }

    void ChangeStatus(bool full)
    {
        // A request made while the level is still moving is dropped, not queued: EmptyCup during a
        // fill leaves the cup to end up full.
        if (IsCupFull == full || isChangeStatusProcess)
            return;
        var liquid = potionModel.Entity;
        // Shown before the tween, as an empty cup's liquid is inactive.
        isChangeStatusProcess = liquid.ActiveSelf = true;
        liquid.TweenScale(new(1, full ? 1 : 0, 1), potionFullDuration).OnComplete(() =>
        {
            IsCupFull = liquid.ActiveSelf = full;
            isChangeStatusProcess = false;
        });
    }

    IEnumerator Sparkle()
    {
        yield return Wait.Seconds(SparkleDelay);
        potionAddedVfx.Play();
        yield return Wait.Seconds(SparkleSeconds);
        // Cleared first, so that StopUse does not stop the routine that is calling it.
        useRoutine = null;
        StopUse();
    }
}

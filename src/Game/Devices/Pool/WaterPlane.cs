namespace Wishnook.Game.Devices;

/// <summary>The pool's water, with its origin on the surface. A pet that falls in swims out, unless it wanted the mattress.</summary>
public sealed class WaterPlane : Component, ITriggerListener
{
    public PoolMattress mattress = null!;
    public AnimationsContainer swimAnim = null!, jumpAnim = null!, petShakingAnim = null!;

    /// <summary>On the rim, facing the land.</summary>
    public List<Entity> exitPoints = [];

    public bool log;

    readonly List<SwimmPoolBehaviour> swimmers = [];

    public void OnTriggerEnter(Collider other)
    {
        // Only the body counts: a pet's triggers reach the water from the rim.
        if (other is not CharacterController || other.Get<PetAI>() is not { pet.petItem: { holder: null } item } ai)
            return;
        var afloat = ai.Entity.Position with { Y = Entity.Position.Y };
        EffectsSystem.EffectsManager.Instance.ActivateEffect(EffectsSystem.EffectType.WaterSplash, afloat, Quaternion.Identity);
        if (ai.Get<PoolMattressWish>() is { state: not WishState.Done })
            mattress.Board(item);
        else
            StartSwimming(ai, afloat);
    }

    protected override void Update()
    {
        swimmers.RemoveAll(static swimmer => !swimmer.IsAlive());
        if (log)
            Log.Info($"[Water] swimmers {swimmers.Count}");
    }

    void StartSwimming(PetAI ai, Vector3 afloat)
    {
        if (ai.Get<SwimmPoolBehaviour>() is not null)
            return;
        var swimmer = new SwimmPoolBehaviour
        {
            exitPoints = exitPoints,
            swimAnim = swimAnim,
            jumpAnim = jumpAnim,
            petShakingAnim = petShakingAnim,
        };
        ai.Entity.Position = afloat;
        SoundManager.Instance.PlaySound(AudioClipID.pool_wish_start, false, ai.Entity);

        // A pet dropped over the water finds no way from there, and would go home instead.
        ai.condition.teleporting = false;
        ai.condition.DropPath();
        ai.AddBehavior(ai.Entity.Add(swimmer));
        swimmers.Add(swimmer);
    }
}

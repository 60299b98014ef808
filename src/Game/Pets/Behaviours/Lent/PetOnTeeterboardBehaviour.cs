namespace Wishnook.Game.Pets;

/// <summary>Sits on the teeterboard until nobody has swung it for a while.</summary>
public sealed class PetOnTeeterboardBehaviour : PetBehaviour
{
    public int _sitTimeMax = 10;

    float _sitTime;

    public event Action<PetOnTeeterboardBehaviour>? onExit;

    public bool IsGetOutTimerActive { get; set; } = true;
    public override int priority => BehaviourPriority.OnSeesaw;

    public void DropTimer() => _sitTime = 0;

    public override bool IsValid(PetBehaviourCondition condition) => true;

    public override void Enter()
    {
        base.Enter();
        pet.Enabled = false;
        condition.prevTargetPoint = pet.Entity.Position;
        DropTimer();
    }

    // The machine exits it once more after it has got off by itself.
    public override void Exit()
    {
        if (!running)
            return;
        base.Exit();
        pet.Enabled = true;
        onExit?.Invoke(this);
    }

    protected override void Update()
    {
        if (!running || !IsGetOutTimerActive)
            return;
        _sitTime += Time.Delta;
        if (_sitTime < _sitTimeMax)
            return;
        IsGetOutTimerActive = false;
        Exit();
    }
}

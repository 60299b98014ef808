namespace Wishnook.Game.Pets;

/// <summary>Chooses what the pet does. Wishes and devices take control of a pet by lending it a behaviour.</summary>
public sealed partial class PetAI : Component
{
    /// <summary>A pet that has had nothing to do for this long has a path that it cannot follow.</summary>
    const float StrandedSeconds = 2;

    public PetController pet = null!;
    public Entity behavioursHolder = null!;
    public bool log;

    [Transient] public readonly PetBehaviourCondition condition = new();
    [Transient] public readonly List<PetBehaviour> allBehaviours = [];

    [Transient] readonly List<PetBehaviour> candidates = [];
    float strandedTime;

    public PetBehaviour? currentBehaviour { get; private set; }

    public void SetBehaviour(PetBehaviour? behaviour)
    {
        if (behaviour.IsAlive() && behaviour == currentBehaviour && behaviour.running)
            return;
        if (log)
            Log.Error($"[Door] Set behaviour {behaviour}");
        currentBehaviour = behaviour;
        pet.SetBehaviour(behaviour);
    }

    public void AddBehavior(PetBehaviour behaviour)
    {
        behaviour.Init(this);
        if (!allBehaviours.Contains(behaviour))
            allBehaviours.Add(behaviour);
    }

    /// <summary>It is not exited here, but when the next behaviour takes over.</summary>
    public void RemoveBehavior(PetBehaviour behaviour) => allBehaviours.Remove(behaviour);

    /// <summary>For a pet that has been put somewhere else.</summary>
    public void DropTargetPoints() => condition.SetTargetPoints(Entity.Position, Entity.Position);

    public void Throwed(Item item, Vector3 direction) => condition.throwDirection = direction;

    protected override void OnEnable() => condition.pet = pet;

    // Whatever was lent before the first frame stays.
    protected override void OnStart()
    {
        DropTargetPoints();
        foreach (var behaviour in behavioursHolder.GetAll<PetBehaviour>().FindAll(own => own.InUse && !allBehaviours.Contains(own)))
        {
            AddBehavior(behaviour);
            behaviour.Init();
        }
    }

    protected override void Update()
    {
        if (condition.idleTimer > 0)
            condition.idleTimer -= Time.Delta;
        allBehaviours.RemoveAll(static behaviour => !behaviour.IsAlive());
        SortByPriority();

        strandedTime = RunBestBehaviour() || condition.idleTimer > 0 ? 0 : strandedTime + Time.Delta;
        if (strandedTime > StrandedSeconds)
            condition.teleporting = true;
    }

    protected override void OnDisable()
    {
        condition.Disable();
        pet.characterController.Enabled = true;
        pet.SetBehaviour(null);
    }

    // An insertion sort: the list is nearly always in order already, and equals keep their places.
    void SortByPriority()
    {
        for (var i = 1; i < allBehaviours.Count; i++)
        {
            for (var j = i; j > 0 && allBehaviours[j].priority > allBehaviours[j - 1].priority; j--)
                (allBehaviours[j], allBehaviours[j - 1]) = (allBehaviours[j - 1], allBehaviours[j]);
        }
    }

    bool RunBestBehaviour()
    {
        // A behaviour that is exited on the way may remove itself, or others, from the list.
        candidates.Clear();
        candidates.AddRange(allBehaviours);
        foreach (var behaviour in candidates)
        {
            if (!IsActive || !allBehaviours.Contains(behaviour) || !behaviour.IsValid(condition))
                continue;
            behaviour.SetCondition(condition);
            SetBehaviour(behaviour);
            if (behaviour.running)
                return true;
        }

        return false;
    }
}

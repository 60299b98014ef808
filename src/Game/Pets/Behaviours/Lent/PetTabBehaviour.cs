namespace Wishnook.Game.Pets;

/// <summary>Sends the pet to the tablet, and keeps it playing there until the tablet stops it.</summary>
public sealed class PetTabBehaviour : PetBehaviour
{
    const float ArrivalDistance = 0.25f;

    public PointOfInterest myPoi = null!;

    bool poiSetted;

    /// <summary>The pet is at the tablet, which seats it.</summary>
    public event Action<Pet>? onArrived;

    public override int priority => BehaviourPriority.AtTablet;

    public override bool IsValid(PetBehaviourCondition condition)
    {
        if (!poiSetted)
        {
            this.condition = condition;
            poiSetted = true;
            condition.SetPointOfInterest(myPoi, this);
            if (Vector3.Distance(pet.Entity.Position, myPoi.Entity.Position) <= ArrivalDistance)
                condition.path.Clear();
        }

        return condition.path.Count == 0 || running;
    }

    public override void Enter()
    {
        base.Enter();
        onArrived?.Invoke(pet.Require<Pet>());
        condition.prevTargetPoint = pet.Entity.Position;
    }

    public void Stop()
    {
        if (poiSetted)
        {
            condition.SetPointOfInterest(null, this);
            condition.DropPath();
        }

        poiSetted = false;
    }
}

namespace Wishnook.Game.Devices;

/// <summary>The paddling pool, which floats one swim toy at a time along its route.</summary>
public sealed class ChillPool : Component
{
    const float TurnEasing = 2;

    public List<Entity> path = [];
    public float moveSpeed = 1;

    int nextPointInd;

    /// <summary>A toy has reached the end of the route.</summary>
    public event Action? onDone;

    public SwimToy? currToy { get; private set; }
    public bool running => currToy is not null;

    public void RunToy(SwimToy? toy)
    {
        if (toy is null || running)
            return;
        (currToy, nextPointInd) = (toy, 0);
        toy.onBeforeTake += LetGo;
        toy.Entity.TakePoseOf(path[0]);
        toy.Get<ReturnToPosition>()?.DoNotReturn = true;
    }

    // A toy is in the hand for a moment before it counts as taken.
    protected override void Update()
    {
        if (currToy?.Entity is not { Parent: null } toy)
            return;
        var (target, step) = (path[nextPointInd].Position, moveSpeed * Time.Delta);
        var way = target - toy.Position;
        if (way != Vector3.Zero)
            toy.Rotation = Quaternion.Blend(toy.Rotation, Quaternion.Look(way), TurnEasing * Time.Delta);
        toy.Position = Vector3.MoveTowards(toy.Position, target, step);
        if (way.Length() >= step || ++nextPointInd < path.Count)
            return;
        LetGo(currToy);
        onDone?.Invoke();
    }

    void LetGo(Item toy)
    {
        toy.Get<ReturnToPosition>()?.DoNotReturn = false;
        toy.onBeforeTake -= LetGo;
        currToy = null;
    }
}

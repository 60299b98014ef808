namespace Wishnook.Game.House;

/// <summary>A door that opens to either side, remembers how it was left, and has places for pets to wait at.</summary>
public sealed partial class Door : InterfaceApplyItem
{
    /// <summary>A path that crosses the wall farther from the hinge than this goes through another door.</summary>
    const float WidestDoorway = 2;

    /// <summary>Names it on screen and in the save.</summary>
    public string doorName = "";

    /// <summary>On the leaf: pets walk round an open door, and up to a closed one.</summary>
    public PathObstacle nmObstacle = null!;

    public DoorData[] _doors = [];
    public float _doorMovementSpeed = 10;

    /// <summary>0 is closed; below and above 0 it is open to the first and to the second side.</summary>
    public int _doorState = 1;

    public bool rememberState = true;

    /// <summary>The room is locked.</summary>
    public bool disable;

    /// <summary>The player cannot focus it.</summary>
    public bool blocked;

    public Entity? disableIcon;
    public List<Entity> waitPoints = [];
    public DoorTrigger trigger = null!;
    public string _closedDescrKey = "";

    readonly List<Entity> busyWaitPoints = [];

    public DoorData[] Doors => _doors;
    public int doorState => _doorState;
    public bool isOpened => _doorState != 0;
    public string closedDescrKey => _closedDescrKey;
    public override string interfaceName => doorName.Length > 0 ? doorName : base.interfaceName;
    public override bool Active => base.Active && !blocked;

    string StateKey => "DoorState" + doorName;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (disable)
            Events<GameEvents>.Invoke<Door>(GameEvents.OnDisabledDoorTry, this);
        else
            Switch(Entity.Position - holder.Holder.Position);
    }

    /// <summary>Closes an open door, and pushes a closed one open in that direction.</summary>
    public void Switch(Vector3 dir)
    {
        var side = Vector3.Dot(dir, Entity.Forward) < 0 ? -1 : 1;
        SetState(isOpened ? 0 : side);
    }

    public void SetState(int state)
    {
        if (disable || state == _doorState)
            return;
        PlaySound(AudioClipID.door_sound);
        Store(state);
    }

    /// <summary>Silently, and even while it is locked.</summary>
    public void State(int state) => Store(Math.Sign(state));

    public void Disable(bool state)
    {
        disable = state;
        disableIcon?.ActiveSelf = state;
    }

    /// <summary>Whether it is closed, and the way from a position along a path passes through it.</summary>
    public bool LiesAcross(Vector3 from, List<Vector3> path)
    {
        if (isOpened)
            return false;
        var (hinge, normal) = (_doors[0].Pivot.Position, new Vector3(Entity.Right.Z, 0, -Entity.Right.X));
        foreach (var point in path)
        {
            var (before, after) = (Vector3.Dot(from - hinge, normal), Vector3.Dot(point - hinge, normal));
            if (before * after < 0 && Vector3.FlatDistance(Vector3.Lerp(from, point, before / (before - after)), hinge) < WidestDoorway)
                return true;
            from = point;
        }

        return false;
    }

    /// <summary>The nearest free point on the waiter's side, or else whichever is left. It is busy until it is freed.</summary>
    public Entity GetWaitPoint(Entity waiter)
    {
        var candidates = new List<Entity>(waitPoints);
        foreach (var point in waitPoints)
        {
            if (candidates.Count > 1 && (IsInFront(point) != IsInFront(waiter) || busyWaitPoints.Contains(point)))
                candidates.Remove(point);
        }

        var nearest = candidates.MinBy(point => Vector3.Distance(point.Position, waiter.Position)) ?? waiter;
        if (!busyWaitPoints.Contains(nearest))
            busyWaitPoints.Add(nearest);
        return nearest;
    }

    public void FreeWaitPoint(Entity wp) => busyWaitPoints.Remove(wp);

    protected override void OnStart()
    {
        if (rememberState)
            _doorState = Prefs.GetInt(StateKey, _doorState);
        MoveLeaves(1);
        // A locked room stays cut off, whether it was locked before or after this.
        nmObstacle.Enabled = isOpened || disable;
    }

    protected override void Update() => MoveLeaves(_doorMovementSpeed * Time.Delta);

    bool IsInFront(Entity entity) => Vector3.Dot(Entity.Forward, entity.Position - Entity.Position) >= 0;

    void Store(int state)
    {
        _doorState = state;
        Prefs.SetInt(StateKey, state);
        nmObstacle.Enabled = isOpened;
    }

    void MoveLeaves(float share)
    {
        foreach (var leaf in _doors)
            leaf.Approach(_doorState, share);
    }
}

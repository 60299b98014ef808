/*
 * Keeps a Jitter2 world matched to the scene and steps it. Changed queues colliders; Step first
 * creates and removes dynamic bodies, then gives each queued collider to its body or to a static
 * fixture, and finally lets the bodies exchange state with the solver around its step. Each solid,
 * active collider without a dynamic body gets a fixture of its own. The solver also calls back
 * into Filter, which lets the layer matrix decide which pairs may meet.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Wishnook.Engine.Physics;

/// <summary>Keeps the rigid-body solver in step with the scene. To the solver, whatever is not a dynamic body stands still.</summary>
internal sealed class Dynamics : IBroadPhaseFilter, IDisposable
{
    // In a repeatable order: otherwise two contacts made in one step are solved in whichever order the solver's tables
    // happen to hold them, and a seed no longer plays the same from one process to the next.
    readonly Jitter2.World solver = new() { SolveMode = Jitter2.SolveMode.Deterministic };
    readonly LayerMatrix matrix;
    readonly List<Collider> changed = [];
    readonly Dictionary<Collider, SolverBody> fixtures = [];
    readonly List<DynamicBody> bodies = [];

    public Dynamics(LayerMatrix matrix)
    {
        this.matrix = matrix;
        solver.BroadPhaseFilter = this;
    }

    public void Changed(Collider collider)
    {
        // The flag keeps a collider from being queued twice; Match clears it.
        if (!collider.awaitsSolver)
            changed.Add(collider);
        collider.awaitsSolver = true;
    }

    public void Step()
    {
        // Must come first, since Match looks up the simulated body that this creates or clears.
        MatchBodies();
        foreach (var collider in changed)
            Match(collider);
        changed.Clear();

        foreach (var body in bodies)
            body.BeforeStep();
        solver.Step(Time.Step, multiThread: false);
        foreach (var body in bodies)
            body.AfterStep();
    }

    public void ReportContacts()
    {
        foreach (var body in bodies)
            body.ReportContacts();
    }

    /// <summary>
    /// One lookup is enough because LayerMatrix.Ignore records a pair under both layers. The casts
    /// in LayerOf hold as long as only SolidShape is added to the solver.
    /// </summary>
    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => matrix.TouchedBy(LayerOf(a)).Has(LayerOf(b));

    public void Dispose() => solver.Dispose();

    /// <summary>
    /// A body of several colliders takes the material of its first solid one, which Reshape puts in
    /// Tag.
    /// </summary>
    internal static PhysicsMaterial MaterialOf(SolverBody body) => (body.Tag as Collider)?.Material ?? PhysicsMaterial.Plain;

    static int LayerOf(IDynamicTreeProxy proxy) => ((SolidShape)proxy).Collider.Entity.Layer;

    void MatchBodies()
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (bodies[i].Owner is { IsActive: true, IsKinematic: false })
                continue;
            bodies[i].Remove();
            bodies.RemoveAt(i);
        }

        foreach (var body in ActiveList<RigidBody>.Items)
        {
            if (body is { IsKinematic: false, simulated: null })
                bodies.Add(new DynamicBody(body, solver));
        }
    }

    void Match(Collider collider)
    {
        collider.awaitsSolver = false;
        var isSolid = collider.IsActive && !collider.IsTrigger;
        // A kinematic body is never simulated, so its solid colliders become fixtures. A trigger
        // on a dynamic body is carried, which gives it a flight, but gets no shape.
        var carrier = collider.IsActive ? (collider.mover as RigidBody)?.simulated : null;
        if (collider.carrier != carrier)
            collider.carrier?.Drop(collider);
        collider.carrier = carrier;
        // Called even when the carrier is the same, so that the body notices a changed shape.
        carrier?.Carry(collider);

        var isFixture = isSolid && carrier is null;
        if (!isFixture && fixtures.Remove(collider, out var old))
            solver.Remove(old);
        if (isFixture)
            PlaceFixture(collider);
    }

    void PlaceFixture(Collider collider)
    {
        if (!fixtures.TryGetValue(collider, out var body))
        {
            body = fixtures[collider] = solver.CreateRigidBody();
            (body.MotionType, body.Tag) = (MotionType.Static, collider);
        }

        body.Friction = MaterialOf(body).Friction;
        var shape = body.Shapes.Count > 0 ? (SolidShape)body.Shapes[0] : new SolidShape(collider);
        // The body holds the centre and the shape keeps only rotation and size, so the centre must
        // not be counted in both.
        shape.Local = collider.shape with { Center = Vector3.Zero };
        body.Position = collider.shape.Center;
        if (body.Shapes.Count == 0)
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }
}

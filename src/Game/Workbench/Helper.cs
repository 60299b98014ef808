/*
 * Test refills the path with a route from poi2 to poi1, while SetPOI makes poi1 the pet's
 * destination. Separately, the animator callback can copy root motion onto this entity.
 */
namespace Wishnook.Game.Workbench;

/// <summary>For a test scene: finds the path between two places, and sends a pet along it.</summary>
public sealed class Helper : Component
{
    static readonly PerRun<Helper?> current = new();

    public PointOfInterest poi1 = null!, poi2 = null!;
    public List<Vector3> path = [];
    public PetAI pet = null!;
    public bool applyrootMotion;
    public Animator anim = null!;

    /// <summary>
    /// The last instance created wins, and a destroyed one reads as null.
    /// </summary>
    public static Helper? instance => current.Value.IfAlive();

    public void Test()
    {
        path.Clear();
        PointOfInterest.NavMeshPath(poi2.Entity.Position, poi1.Entity.Position, path, numSplinePoints: 20, log: true);
    }

    public void SetPOI() => pet.condition.SetPointOfInterest(poi1, setter: null);

    public void OnAnimatorMoveCallback()
    {
        // While this is off, the callback leaves the entity's pose alone.
        if (applyrootMotion)
        {
            Entity.Position = anim.RootPosition;
            Entity.Rotation = anim.RootRotation;
        }
    }

    protected override void OnCreate() => current.Value = this;
}

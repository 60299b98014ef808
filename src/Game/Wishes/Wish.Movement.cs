namespace Wishnook.Game.Wishes;

// Posing, animating and moving the pet.
public abstract partial class Wish
{
    const float SteeringRate = 5;
    const float ArrivalDistance = 0.01f;

    // Farther than in the last frame by this much counts as moving away.
    const float Overshoot = 0.001f;

    /// <summary>The pose that <see cref="PrepareAtPoint"/> eases the pet into.</summary>
    protected Vector3 lookDirection, targetPosition;

    protected Quaternion lookRotation = Quaternion.Identity;

    protected float FloorHeight => FloorHeightManager.FloorHeight(Entity.Position);
    protected bool IsOnFloor => Entity.Position.Y < FloorHeight + 0.1f;

    protected virtual IEnumerator PrepareAtPoint()
    {
        while (Quaternion.Angle(Entity.Rotation, lookRotation) > 1 || Vector3.Distance(Entity.Position, targetPosition) > 0.005f)
        {
            TurnToward(lookRotation, 2 * SteeringRate);
            Entity.Position = Vector3.Blend(Entity.Position, targetPosition, SteeringRate * Time.Delta);
            yield return null;
        }
    }

    protected void Face(Vector3 direction) => (lookDirection, lookRotation) = (direction, Quaternion.Look(direction));

    /// <summary>Has <see cref="PrepareAtPoint"/> leave the pet just as it stands.</summary>
    protected void StayPut()
    {
        condition.prevTargetPoint = targetPosition = Entity.Position;
        Face(Entity.Forward);
    }

    protected void TurnToward(Quaternion rotation, float rate = SteeringRate) =>
        Entity.Rotation = Quaternion.Blend(Entity.Rotation, rotation, rate * Time.Delta);

    protected float LengthOf(AnimationsContainer? animations) => animations?.GetAnimation(skeletonType)?.clip.Length ?? 0;

    protected void PlayInSequence(List<AnimationsContainer> sequence) =>
        controller.Play([.. sequence.Select(animations => animations.GetAnimation(skeletonType)).OfType<Animation>()]);

    /// <summary>Plays the animation, and ends when the pet has faded into it.</summary>
    protected IEnumerator FadeTo(AnimationsContainer? animations)
    {
        var previous = controller.currentStateInd;
        Play(animations);
        while (LengthOf(animations) > 0 && (controller.currentStateInd == previous || controller.IsInTransition()))
            yield return null;
    }

    /// <summary>Walks the pet until <paramref name="bone"/> is over the point, or keeps missing it.</summary>
    protected IEnumerator GoToPoint(Vector3 point, float speed, Entity? bone = null)
    {
        const int allowedMisses = 2;
        var (previous, misses) = (float.MaxValue, 0);
        while (misses <= allowedMisses && WayTo(point, bone) is var way && way.Length() > ArrivalDistance)
        {
            if (way.Length() > previous + Overshoot)
                misses++;
            previous = way.Length();
            TurnToward(Quaternion.Look(way));
            Entity.Position += Entity.Forward * speed * Time.Delta;
            yield return null;
        }
    }

    /// <summary>Only steers along the path to the point; the root motion of the playing animation does the walking.</summary>
    protected IEnumerator FollowPath(Vector3 point, Action? onFinish = null, Entity? bone = null)
    {
        var corners = new List<Vector3>();
        PointOfInterest.NavMeshPath(Entity.Position, point, corners, PointOfInterest.SplinePoints);
        foreach (var corner in corners)
        {
            var previous = float.MaxValue;
            while (WayTo(corner, bone) is var way && way.Length() > ArrivalDistance && way.Length() <= previous + Overshoot)
            {
                previous = way.Length();
                TurnToward(Quaternion.Look(way));
                yield return null;
            }

            yield return null;
        }

        onFinish?.Invoke();
    }

    protected IEnumerator Look(Vector3 forward)
    {
        for (var target = Quaternion.Look(forward); Quaternion.Angle(Entity.Rotation, target) > 1;)
        {
            TurnToward(target);
            yield return null;
        }
    }

    Vector3 WayTo(Vector3 point, Entity? bone) => (point - (bone ?? Entity).Position).Flat;
}

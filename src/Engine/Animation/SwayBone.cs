namespace Wishnook.Engine.Animation;

/// <summary>Follow-through: turns its entity so that the tip lags behind the parent's motion, and springs after it.</summary>
public sealed class SwayBone : Component
{
    const float Stiffness = 260;
    const float Damping = 11;

    /// <summary>The farthest the tip strays, as a share of the bone's length.</summary>
    const float Slack = 0.5f;

    [Transient] AnimationSource? animator;
    Vector3 position, velocity, lastGoal;

    /// <summary>The far end of the bone, in its own space.</summary>
    public Vector3 Tip { get; set; } = Vector3.Up;

    Vector3 Goal => Entity.Parent!.ToWorld(Entity.LocalPosition + Tip);

    protected internal override void OnCreate() => animator = Entity.GetInParents<AnimationSource>();

    protected internal override void OnEnable() => (position, velocity, lastGoal) = (Goal, default, Goal);

    protected internal override void LateUpdate()
    {
        var (goal, parent) = (Goal, Entity.Parent!);
        var reach = Tip.Length() * parent.WorldScale.Y;

        // After a teleport there is nothing to lag behind.
        if (Vector3.Distance(goal, lastGoal) > reach * 4)
            OnEnable();

        // Damping against the parent's own speed lets steady travel leave the bone upright.
        var step = MathF.Min(Time.DeltaOf(animator?.UnscaledTime ?? false), Time.Step);
        velocity += (goal - position) * Stiffness * step - (velocity * step - (goal - lastGoal)) * Damping;
        position = Vector3.MoveTowards(goal, position + velocity * step, reach * Slack);
        lastGoal = goal;
        Entity.LocalRotation = Quaternion.Between(Tip, Tip * parent.WorldScale.Y + parent.Rotation.Inverted * (position - goal));
    }
}

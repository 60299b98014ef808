/*
 * Samples the target's local position each frame, keyed by the animator's AnimationTime parameter.
 * Draw turns the samples gathered so far into two curves, and does nothing before the first
 * sample.
 */
namespace Wishnook.Game.Workbench;

/// <summary>Records how far an animation carries its target, along the ground and upward.</summary>
public sealed class PositionRecorder : Component
{
    public Animator anim = null!;
    public Entity target = null!;
    public Curve? graphXZ, graphY;

    readonly List<(float Time, float Value)> keysXZ = [], keysY = [];
    readonly HashSet<float> times = [];

    public void Draw()
    {
        if (times.Count > 0)
        {
            // Tuples sort by time first, which puts samples in order even if the animation time
            // jumped back.
            graphXZ = Curve.Linear([.. keysXZ.Order()]);
            graphY = Curve.Linear([.. keysY.Order()]);
        }
    }

    protected override void OnStart() => graphXZ = graphY = null;

    protected override void Update()
    {
        var time = anim.GetFloat("AnimationTime");
        // Keeps one sample per time value, so a repeated time adds no second key.
        if (!times.Add(time))
            return;
        keysXZ.Add((time, target.LocalPosition.Flat.Length()));
        keysY.Add((time, target.LocalPosition.Y));
    }
}

namespace Wishnook.Engine.Animation;

/// <summary>
/// Motion over a time that runs from 0 to 1. Tracks name their bones ("" is the animated entity itself) and are offsets from
/// the rest pose, so one clip fits any rig: a bone that the rig lacks is skipped. Tracks on the same bone add up.
/// A clip is complete before it first plays.
/// </summary>
public sealed class AnimationClip : Asset
{
    readonly List<AnimationEvent> events = [];
    Func<float, Vector3>? rootMove;
    Func<float, float>? rootTurn;

    public AnimationClip(string name, float length = 1, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loop);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }
    public IReadOnlyList<AnimationEvent> Events => events;

    internal List<Track> Tracks { get; } = [];
    internal List<Driver> Drivers { get; } = [];

    /// <summary>Shifts the bone, in its parent's space.</summary>
    public AnimationClip Move(string bone, Func<float, Vector3> offset) => Add(new(bone, Channel.Move, offset));

    public AnimationClip Move(string bone, params (float Time, Vector3 Offset)[] keys) => Move(bone, Curve.Smooth(keys));

    /// <summary>Pitch, yaw and roll in degrees, about the bone's own axes at rest.</summary>
    public AnimationClip Turn(string bone, Func<float, Vector3> angles) => Add(new(bone, Channel.Turn, angles));

    public AnimationClip Turn(string bone, params (float Time, Vector3 Angles)[] keys) => Turn(bone, Curve.Smooth(keys));

    /// <summary>Multiplies the bone's scale at rest.</summary>
    public AnimationClip Scale(string bone, Func<float, Vector3> factors) => Add(new(bone, Channel.Scale, factors));

    public AnimationClip Scale(string bone, params (float Time, Vector3 Factors)[] keys) => Scale(bone, Curve.Smooth(keys));

    public AnimationClip Scale(string bone, params (float Time, float Factor)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return Scale(bone, time => new Vector3(curve.Evaluate(time)));
    }

    /// <summary>Hands the bone's component and the clip's time to <paramref name="apply"/>. What it sets is not cross-faded.</summary>
    public AnimationClip Drive<T>(string bone, Action<T, float> apply) where T : class
    {
        Drivers.Add(new(bone, static entity => entity as T ?? entity.Get<T>(), (target, time) => apply((T)target, time)));
        return this;
    }

    /// <summary>Hands the bone's component and the value of the keys to <paramref name="set"/>.</summary>
    public AnimationClip Drive<T>(string bone, Action<T, float> set, params (float Time, float Value)[] keys) where T : class
    {
        var curve = Curve.Smooth(keys);
        return Drive<T>(bone, (target, time) => set(target, curve.Evaluate(time)));
    }

    /// <summary>Switches the entity on between the two times, and off outside them.</summary>
    public AnimationClip Show(string bone, float from = 0, float to = 1) =>
        Drive<Entity>(bone, (entity, time) => entity.ActiveSelf = time >= from && time <= to);

    public AnimationClip Event(float time, string text)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, new(text, time, this));
        return this;
    }

    /// <summary>Root motion: how far the model has travelled since the start, in its own space.</summary>
    public AnimationClip RootMove(Func<float, Vector3> travelled)
    {
        rootMove = travelled;
        return this;
    }

    /// <summary>Root motion: how many degrees the model has turned to the right since the start.</summary>
    public AnimationClip RootTurn(Func<float, float> turned)
    {
        rootTurn = turned;
        return this;
    }

    /// <summary>Where in the clip a normalised time lies, which may have run past 1.</summary>
    internal float Phase(float time) => Loops ? time - MathF.Floor(time) : Num.Clamp01(time);

    /// <summary>The travel between two normalised times, with the turn as W.</summary>
    internal Vector4 RootDelta(float from, float to)
    {
        var laps = Loops ? MathF.Floor(to) - MathF.Floor(from) : 0;
        var delta = RootAt(Phase(to)) - RootAt(Phase(from));
        return laps == 0 ? delta : delta + laps * (RootAt(1) - RootAt(0));
    }

    Vector4 RootAt(float phase) => new(rootMove?.Invoke(phase) ?? default, rootTurn?.Invoke(phase) ?? 0);

    AnimationClip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

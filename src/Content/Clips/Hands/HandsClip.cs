namespace Wishnook.Content.Clips.Hands;

/// <summary>
/// Writes an animation of the arms as poses at times from 0 to 1. A hand flows from pose to pose, and one that has none is
/// left as it is. Unless told otherwise, an action begins and ends with the right hand carrying and the left at rest.
/// </summary>
/// <example><code>
/// static readonly HandsAnimationSettings Pour = new HandsClip("Pour", 1.6f)
///     .Right(0.2f, HandPose.Present)
///     .Repeat(Hand.Right, 0.35f, 0.8f, times: 3, HandPose.Present.Turned(roll: 95), HandPose.Present.Turned(roll: 115))
///     .Key(0.4f, "Pour")
///     .Action();
/// </code></example>
public sealed class HandsClip(string name, float seconds)
{
    readonly Dictionary<Hand, SortedList<float, HandPose>> poses = [];
    readonly List<(float Time, string Text, bool IsKey)> events = [];

    /// <summary>Keeps one pose for as long as an item is held.</summary>
    public static HandsAnimationSettings Still(string name, HandPose right, HandPose? left = null)
    {
        var clip = new HandsClip(name, 1).Right(0, right);
        return (left is { } pose ? clip.Left(0, pose) : clip).Loop();
    }

    public HandsClip Right(float time, HandPose pose) => At(Hand.Right, time, pose);

    public HandsClip Left(float time, HandPose pose) => At(Hand.Left, time, pose);

    public HandsClip Both(float time, HandPose pose) => At(Hand.Both, time, pose);

    /// <summary>Goes through the poses again and again, and ends on the first: shaking, stroking, strumming, stirring.</summary>
    public HandsClip Repeat(Hand hand, float from, float to, int times, params HandPose[] cycle)
    {
        var steps = times * cycle.Length;
        for (var i = 0; i <= steps; i++)
            At(hand, i == steps ? to : float.Lerp(from, to, (float)i / steps), cycle[i % cycle.Length]);
        return this;
    }

    /// <summary>An event that the held item hears.</summary>
    public HandsClip Event(float time, string text) => Add(time, text, isKey: false);

    /// <summary>An event that also reaches the target's ApplyProcess, or the item's UseProcess.</summary>
    public HandsClip Key(float time, string text) => Add(time, text, isKey: true);

    /// <summary>Plays once, and ends with "Done".</summary>
    public HandsAnimationSettings Action()
    {
        foreach (var (hand, keys) in poses)
        {
            var usual = hand == Hand.Right ? HandPose.Carry : HandPose.Rest;
            keys.TryAdd(0, usual);
            keys.TryAdd(1, usual);
        }

        return Event(1, HandsEvents.Done).Build(loop: false);
    }

    /// <summary>Goes round until something else plays.</summary>
    public HandsAnimationSettings Loop()
    {
        foreach (var keys in poses.Values)
            keys.TryAdd(1, keys.Values[0]);
        return Build(loop: true);
    }

    static Func<float, HandPose> Flow(SortedList<float, HandPose> keys)
    {
        var (position, angles) = (Through(pose => pose.Position), Through(pose => pose.Angles));
        var fingers = Through(pose => new(pose.Curl, pose.Pointing, 0));
        return time =>
        {
            var bend = fingers(time);
            return new(position(time), angles(time), Curl: bend.X, Pointing: bend.Y);
        };

        Func<float, Vector3> Through(Func<HandPose, Vector3> part) => Curve.Smooth([.. keys.Select(key => (key.Key, part(key.Value)))]);
    }

    HandsClip At(Hand hand, float time, HandPose pose)
    {
        if (hand == Hand.Both)
            return Right(time, pose).Left(time, pose);
        poses.TryAdd(hand, []);
        poses[hand][time] = pose;
        return this;
    }

    HandsClip Add(float time, string text, bool isKey)
    {
        events.Add((time, text, isKey));
        return this;
    }

    HandsAnimationSettings Build(bool loop)
    {
        var clip = new AnimationClip(name, seconds, loop);
        foreach (var (hand, keys) in poses)
            clip.Pose(hand, Flow(keys));
        foreach (var (time, text, _) in events)
            clip.Event(time, text);
        return new()
        {
            Name = name,
            type = HandsAnimationType.Humanoid,
            clip = clip,
            hand = poses.Count == 1 ? poses.Keys.Single() : Hand.Both,
            addedAnimationEventKeys = [.. events.Where(entry => entry.IsKey).Select(entry => entry.Text).Distinct()],
        };
    }
}

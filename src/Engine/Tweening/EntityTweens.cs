namespace Wishnook.Engine.Tweening;

/// <summary>Tweens of an entity's pose, each from wherever the entity is when it begins. Rotations take the shortest way.</summary>
public static class EntityTweens
{
    extension(Entity entity)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Change(entity, duration, () => entity.Position, (from, t) => entity.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Change(entity, duration, () => entity.LocalPosition, (from, t) => entity.LocalPosition = Vector3.Lerp(from, to, t));

        public Tween TweenScale(Vector3 to, float duration) =>
            Change(entity, duration, () => entity.LocalScale, (from, t) => entity.LocalScale = Vector3.Lerp(from, to, t));

        public Tween TweenRotation(Quaternion to, float duration) =>
            Change(entity, duration, () => entity.Rotation, (from, t) => entity.Rotation = Quaternion.Slerp(from, to, t));

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Change(entity, duration, () => entity.LocalRotation, (from, t) => entity.LocalRotation = Quaternion.Slerp(from, to, t));

        /// <summary>Through world points in straight lines, giving each line time in proportion to its length.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration) =>
            Change<Vector3[]>(entity, duration, () => [entity.Position, .. points], (path, t) => entity.Position = Along(path, t));

        /// <summary>Rocks about each axis by up to so many degrees, dying away to where it began.</summary>
        public Tween ShakeRotation(Vector3 degrees, float duration, int swingsPerSecond = 10) =>
            Change(entity, duration, () => entity.LocalRotation, (from, t) =>
                entity.LocalRotation = from * Quaternion.Euler(degrees * (1 - t) * float.SinPi(t * duration * swingsPerSecond)))
            .Eased(Ease.Linear);
    }

    static ValueTween Change<T>(Entity entity, float duration, Func<T> read, Action<T, float> apply) => new(entity, duration, () =>
    {
        var from = read();
        return t => apply(from, t);
    });

    static Vector3 Along(Vector3[] path, float share)
    {
        var left = 0f;
        for (var i = 1; i < path.Length; i++)
            left += Vector3.Distance(path[i - 1], path[i]) * share;
        for (var i = 1; i < path.Length && share < 1; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            if (left < length)
                return Vector3.Blend(path[i - 1], path[i], left / length);
            left -= length;
        }

        return path[^1];
    }
}

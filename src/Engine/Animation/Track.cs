namespace Wishnook.Engine.Animation;

internal enum Channel { Move, Turn, Scale }

internal readonly record struct Track(string Bone, Channel Channel, Func<float, Vector3> Value);

/// <summary>Sets anything but a pose. <paramref name="Find"/> picks what <paramref name="Apply"/> works on.</summary>
internal readonly record struct Driver(string Bone, Func<Entity, object?> Find, Action<object, float> Apply);

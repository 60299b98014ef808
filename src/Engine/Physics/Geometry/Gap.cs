namespace Wishnook.Engine.Physics;

/// <summary>How far something is from a shape's surface (negative inside), and the direction that leads away from it.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal);

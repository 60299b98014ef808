using Jitter2.Collision;

namespace Wishnook.Engine.Physics;

/// <summary>A convex shape in world space.</summary>
internal interface IConvex : ISupportMappable
{
    Gap GapTo(Vector3 point);
}

/// <summary>How far something is from a shape's surface (negative inside), and the direction that leads away from it.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal);

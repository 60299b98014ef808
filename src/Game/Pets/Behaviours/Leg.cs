/*
 * Measures the leg between the two target points once, at construction, so later changes to the
 * condition do not show.
 */
namespace Wishnook.Game.Pets;

/// <summary>The stretch of its path that a pet is on.</summary>
readonly struct Leg(PetBehaviourCondition condition)
{
    const float HighestWalk = 0.3f;
    const float GentlestJump = 0.05f;

    public Vector3 Across { get; } = (condition.targetPoint - condition.prevTargetPoint).Flat;
    public float Rise { get; } = condition.targetPoint.Y - condition.prevTargetPoint.Y;

    public bool ChangesLevel => MathF.Abs(Rise) > HighestWalk;
    /// <summary>
    /// A rise of 0.5 over 12 across changes level, but its slope of 0.04 is walked.
    /// </summary>
    public bool NeedsJump => ChangesLevel && MathF.Abs(Rise) / Across.Length() >= GentlestJump;
}

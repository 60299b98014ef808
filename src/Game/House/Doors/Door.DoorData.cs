namespace Wishnook.Game.House;

public sealed partial class Door
{
    /// <summary>One leaf, which swings, slides or both. Its poses are local, with angles in degrees.</summary>
    public sealed class DoorData
    {
        public bool useRot, usePos;
        public Vector3 closedRot, openedRot1, openedRot2;
        public Vector3 closedPos, openedPos1, openedPos2;

        public required Entity Pivot { get; init; }

        // It snaps at the end: a leaf that crept on for ever would keep its collider and its obstacle moving.
        internal void Approach(int state, float share)
        {
            var (angles, targetPos) = state == 0 ? (closedRot, closedPos) : state < 0 ? (openedRot1, openedPos1) : (openedRot2, openedPos2);
            var targetQuat = Quaternion.Euler(angles);
            if (useRot)
                Pivot.LocalRotation = Quaternion.Angle(Pivot.LocalRotation, targetQuat) > 0 ? Quaternion.Blend(Pivot.LocalRotation, targetQuat, share) : targetQuat;
            if (usePos)
                Pivot.LocalPosition = Vector3.Distance(Pivot.LocalPosition, targetPos) > 0.001f ? Vector3.Blend(Pivot.LocalPosition, targetPos, share) : targetPos;
        }
    }
}

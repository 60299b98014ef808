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
            var (angles, targetPos) = state switch
            {
                0 => (closedRot, closedPos),
                < 0 => (openedRot1, openedPos1),
                _ => (openedRot2, openedPos2),
            };
            var targetQuat = Quaternion.Euler(angles);
            var (rotation, position) = (Pivot.LocalRotation, Pivot.LocalPosition);
            if (useRot)
                Pivot.LocalRotation = Quaternion.Blend(rotation, targetQuat, Quaternion.Angle(rotation, targetQuat) > 0 ? share : 1);
            if (usePos)
                Pivot.LocalPosition = Vector3.Blend(position, targetPos, Vector3.Distance(position, targetPos) > 0.001f ? share : 1);
        }
    }
}

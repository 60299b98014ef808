/*
 * Gathers a pet's own behaviours on one child entity, giving them their clips, settings and, in
 * nearly every case, a priority from BehaviourPriority. PetTemplate passes the returned holder to
 * PetAI as its behavioursHolder.
 */
namespace Wishnook.Content.Templates;

/// <summary>What every pet can do of its own accord, highest priority first; wishes and devices lend the rest.</summary>
static class PetBehaviours
{
    public static Entity AddUnder(Entity root)
    {
        var holder = new Entity("Behaviours", root) { Layer = Layers.PetSensor };
        holder.Add(new PetOnHandsBehaviour { _priority = BehaviourPriority.Held, anim = PetClips.Held });
        holder.Add(new PetTeleportBehaviour { _priority = BehaviourPriority.Teleport, anim = PetClips.Teleport });
        holder.Add(new PetThrowedBehaviour
        {
            _priority = BehaviourPriority.Thrown,
            isUseOldThrowedAnimation = false,
            anim = PetClips.Thrown,
            anim2 = PetClips.Landing,
            putAnim = PetClips.PutDown,
            preparePos = PetClips.Braced,
        });
        // Gets no priority here, so it keeps the one that its class starts with.
        holder.Add(new WaitDoorBehaviour { anim = PetClips.Wait });
        holder.Add(new ChoosePointBehavior { _priority = BehaviourPriority.Wander });
        holder.Add(new PetRotateBehaviour { _priority = BehaviourPriority.Turn, anim = PetClips.TurnLeft, anim2 = PetClips.TurnRight });
        // Up and down are two separate behaviours, so that each can have its own priority.
        holder.Add(Jump(BehaviourPriority.JumpUp, up: true));
        holder.Add(Jump(BehaviourPriority.JumpDown, up: false));
        // The feelers start 0.25 above the pet's origin, so the rays leave from body height
        // instead of the floor, and only the Scenery layer is given as something to avoid.
        holder.Add(new PetMoveBehaviour
        {
            _priority = BehaviourPriority.Walk,
            anim = PetClips.Walk,
            standAnim = PetClips.Stand,
            moveSpeed = 0.1f,
            raycastOrigin = holder.AddChild("Feelers", new(0, 0.25f, 0)),
            avoidanceLayer = Layers.Scenery,
        });
        // A trigger, so it notices things within 0.7 without pushing them. It takes the holder's
        // PetSensor layer, apart from the pet's solid body.
        holder.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = new(0, 0.25f, 0) });
        holder.Add(new PetIdleBehaviour { _priority = BehaviourPriority.Idle, anim = PetClips.Idle });
        holder.Add(new PetStandBehaviour { _priority = BehaviourPriority.Stand, anim = PetClips.Stand });
        return holder;
    }

    /// <summary>
    /// Both directions share the timing and the horizontal curve; only the clip and the vertical
    /// curve differ. A change to the times in PetJumps therefore has to suit both clips.
    /// </summary>
    static PetJumpBehaviour Jump(int priority, bool up) => new()
    {
        _priority = priority,
        jumpUp = up,
        anim = up ? PetClips.JumpUp : PetClips.JumpDown,
        jumpStartTime = PetJumps.StartTime,
        jumpTouchTime = PetJumps.TouchTime,
        curveXZ = PetJumps.CurveXZ,
        curveY = up ? PetJumps.CurveUp : PetJumps.CurveDown,
    };
}

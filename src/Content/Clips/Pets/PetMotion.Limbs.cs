namespace Wishnook.Content.Clips.Pets;

public sealed partial class PetMotion
{
    /// <summary>Raises arms, wings, pincers or forepaws: 90 is high. The left follows the right unless it is given.</summary>
    public PetMotion Arms(Signal right, Signal? left = null) => Gait switch
    {
        Gait.FourLegs => TurnPair(PetBones.Arm, new(-0.9f, 0, 0.25f), right, left)
            .MovePair(PetBones.Arm, new(0, 0.0003f, 0.0003f), right, left),
        Gait.ManyLegs => TurnPair(PetBones.Arm, new(-0.5f, 0, 0.35f), right, left),
        Gait.Hovering => TurnPair(PetBones.Arm, new(0, 0, 0.5f), right, left),
        _ => TurnPair(PetBones.Arm, new(0, 0, 0.85f), right, left),
    };

    /// <summary>Swings the arms forward, to hold, push or punch: 90 is straight ahead.</summary>
    public PetMotion Reach(Signal right, Signal? left = null) => Gait switch
    {
        Gait.FourLegs => TurnPair(PetBones.Arm, new(-0.9f, 0, 0), right, left),
        Gait.ManyLegs => TurnPair(PetBones.Arm, new(-0.2f, -0.4f, 0), right, left),
        _ => TurnPair(PetBones.Arm, new(-0.3f, -0.7f, 0.15f), right, left).MovePair(PetBones.Arm, new(0, 0, 0.0004f), right, left),
    };

    /// <summary>Kicks the legs forward.</summary>
    public PetMotion Legs(Signal right, Signal? left = null) => Gait == Gait.ManyLegs
        ? TurnPair(PetBones.Leg, new(0, -0.4f, 0.3f), right, left).TurnPair(PetBones.BackLeg, new(0, -0.4f, 0.3f), right, left)
            .TurnPair(PetBones.MidLeg, new(0, -0.4f, 0.3f), left ?? right, right)
        : TurnPair(PetBones.Leg, -Vector3.Right, right, left);

    /// <summary>Walks on the spot, in the kind's own way. Each cycle is a step with either foot; a stride of 1 is a walk.</summary>
    public PetMotion Steps(int cycles, Signal stride)
    {
        var (swing, beat) = (Signal.Wave(cycles) * stride, Signal.Wave(cycles, lag: -0.25f));
        var (rightUp, leftUp) = (Clamped(beat) * stride, Clamped(-beat) * stride);
        var bob = Signal.Pulse(cycles * 2, lag: 0.5f) * stride;
        switch (Gait)
        {
            case Gait.TwoLegs:
                Stride(PetBones.Leg, swing, rightUp, leftUp);
                return Reach(swing * -40, swing * 40).Sway(beat * stride * -6).Twist(swing * -5).Hop(bob * 0.016f);
            case Gait.FourLegs:
                Stride(PetBones.Leg, swing, rightUp, leftUp);
                Stride(PetBones.Arm, -swing, leftUp, rightUp);
                return Sway(beat * stride * 3).Nod(Signal.Wave(cycles * 2) * stride * 2.5f).Hop(bob * 0.018f);
            case Gait.ManyLegs:
                Scuttle(PetBones.Leg, swing, rightUp, leftUp);
                Scuttle(PetBones.MidLeg, -swing, leftUp, rightUp);
                Scuttle(PetBones.BackLeg, swing, rightUp, leftUp);
                Scuttle(PetBones.Arm, -swing, leftUp, rightUp);
                return Twist(swing * 4).Sway(beat * stride * 2.5f).Hop(bob * 0.008f);
            default:
                return Lean(stride * 11).Nod(stride * -7).Sway(swing * 3).Legs(stride * -25 + swing * 12).Reach(stride * -25)
                    .Hop(Signal.Pulse(cycles) * stride * 0.02f);
        }
    }

    /// <summary>Swings the tail to the pet's right.</summary>
    public PetMotion Wag(Signal degrees) => Turn(PetBones.Tail, new(0, -0.7f, -0.6f), degrees);

    /// <summary>Raises the tail, or below zero lets it hang.</summary>
    public PetMotion TailUp(Signal degrees) => Turn(PetBones.Tail, Vector3.Right, degrees);

    /// <summary>Lets ears and crest droop, or below zero pricks them up.</summary>
    public PetMotion Ears(Signal right, Signal? left = null) =>
        TurnPair(PetBones.Ear, new(-0.25f, 0, -1), right, left).Turn(PetBones.Crest, new(-0.15f, 0, -0.4f), right);

    void Stride(string bone, Signal swing, Signal rightUp, Signal leftUp) =>
        TurnPair(bone, new(-32, 0, 0), swing, -swing)
            .MovePair(bone, new(0, 0, Gait == Gait.TwoLegs ? 0.035f : 0.015f), swing, -swing)
            .MovePair(bone, new(0, 0.028f, 0), rightUp, leftUp);

    void Scuttle(string bone, Signal swing, Signal rightUp, Signal leftUp) =>
        TurnPair(bone, new(0, -20, 0), swing, -swing).TurnPair(bone, new(0, 0, 16), rightUp, leftUp);

    // Lowers the belly to the floor, and folds the legs out of its way.
    PetMotion Settle(Signal share)
    {
        settled = Sum(settled, share);
        return Gait switch
        {
            Gait.FourLegs => TurnPair(PetBones.Arm, new(-82, 12, 0), share).MovePair(PetBones.Arm, new(0, -0.035f, 0.02f), share)
                .TurnPair(PetBones.Leg, new(80, -30, 0), share).MovePair(PetBones.Leg, new(0, -0.035f, 0), share),
            Gait.ManyLegs => Splay(PetBones.Leg, share).Splay(PetBones.MidLeg, share).Splay(PetBones.BackLeg, share).Arms(share * 40),
            _ => TurnPair(PetBones.Leg, new(-78, 18, 0), share).MovePair(PetBones.Leg, new(0.01f, 0.005f, 0.08f), share)
                .TailUp(share * (Gait == Gait.Hovering ? 45 : 10)),
        };
    }

    PetMotion Splay(string bone, Signal share) => TurnPair(bone, new(0, 0, 32), share);
}

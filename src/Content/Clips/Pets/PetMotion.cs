namespace Wishnook.Content.Clips.Pets;

/// <summary>
/// The pose vocabulary. Each word takes a number or a <see cref="Signal"/>, suits itself to the kind's build, and adds to the
/// others. Angles are in degrees, lengths in metres, and shares run from 0 to 1.
/// </summary>
public sealed partial class PetMotion
{
    readonly AnimationClip clip;

    // These decide together how high the pet rests, so they are gathered and applied last.
    Signal? settled, tumblePitch, tumbleRoll;

    PetMotion(AnimationClip clip, Anatomy anatomy) => (this.clip, Anatomy) = (clip, anatomy);

    public Anatomy Anatomy { get; }

    Gait Gait => Anatomy.Gait;

    /// <summary>Lifts the whole pet, without moving its root.</summary>
    public PetMotion Hop(Signal metres) => Move(PetBones.Root, Vector3.Up, metres);

    /// <summary>Slides the whole pet, without moving its root.</summary>
    public PetMotion Shift(Signal right = default, Signal forward = default) =>
        Move(PetBones.Root, Vector3.Right, right).Move(PetBones.Root, Vector3.Forward, forward);

    /// <summary>Turns the whole pet to the right, without turning its root.</summary>
    public PetMotion Spin(Signal degrees) => Turn(PetBones.Root, Vector3.Up, degrees);

    /// <summary>A forward somersault in the air; it takes no care of the floor.</summary>
    public PetMotion Flip(Signal degrees) => Turn(PetBones.Pivot, Vector3.Right, degrees);

    /// <summary>Flattens the pet, or below zero stretches it. 0.2 is a lot.</summary>
    public PetMotion Squash(Signal share) => Scale(PetBones.Root, new(0.6f, -1, 0.6f), share);

    /// <summary>Tips the whole pet forward or to its right, down onto the floor: -90 forward is on its back.</summary>
    public PetMotion Tumble(Signal forward = default, Signal right = default)
    {
        (tumblePitch, tumbleRoll) = (Sum(tumblePitch, forward), Sum(tumbleRoll, right));
        return this;
    }

    public PetMotion Crouch(Signal share) => Move(PetBones.Body, Vector3.Down * Anatomy.Clearance * 0.7f, share).Squash(share * 0.1f);

    public PetMotion Sit(Signal share)
    {
        if (Gait != Gait.FourLegs)
            return Settle(share);
        var drop = Vector3.Down * Anatomy.Clearance;
        return Lean(share * -28).Nod(share * 24).Move(PetBones.Body, drop * 0.5f, share)
            .TurnPair(PetBones.Leg, new(-75, 25, 0), share).MovePair(PetBones.Leg, drop * 1.3f + new Vector3(0.015f, 0, 0.02f), share);
    }

    /// <summary>On its back if it has two legs, on its belly if more; a hovering pet sags in a heap.</summary>
    public PetMotion Lie(Signal share) => Gait switch
    {
        Gait.FourLegs => Settle(share).Move(PetBones.Skull, new(0, -0.085f, 0.05f), share).TailUp(share * -45),
        Gait.ManyLegs => Settle(share).TailUp(share * -35),
        Gait.Hovering => Settle(share).Squash(share * 0.16f).Tilt(share * 14).Arms(share * -25),
        _ => Settle(share).Tumble(share * -58).Legs(share * -50).TailUp(share * 30),
    };

    /// <summary>Bends forward over planted feet.</summary>
    public PetMotion Lean(Signal degrees) => Turn(PetBones.Body, Vector3.Right, degrees);

    /// <summary>Bends to its right over planted feet.</summary>
    public PetMotion Sway(Signal degrees) => Turn(PetBones.Body, -Vector3.Forward, degrees);

    /// <summary>Turns the body to its right over planted feet.</summary>
    public PetMotion Twist(Signal degrees) => Turn(PetBones.Body, Vector3.Up, degrees);

    /// <summary>Looks down, or below zero up.</summary>
    public PetMotion Nod(Signal degrees) => Turn(PetBones.Skull, Vector3.Right, degrees);

    /// <summary>Turns the head to its right.</summary>
    public PetMotion Look(Signal degrees) => Turn(PetBones.Skull, Vector3.Up, degrees);

    /// <summary>Cocks the head to its right.</summary>
    public PetMotion Tilt(Signal degrees) => Turn(PetBones.Skull, -Vector3.Forward, degrees);

    public PetMotion Event(float time, string text)
    {
        clip.Event(time, text);
        return this;
    }

    /// <summary>Root motion: how far the pet has gone since the clip began.</summary>
    public PetMotion Travel(Signal forward = default, Signal up = default, Signal right = default)
    {
        clip.RootMove(time => new(right[time], up[time], forward[time]));
        return this;
    }

    /// <summary>Root motion: forward at an even speed.</summary>
    public PetMotion Advance(float metresPerSecond) => Travel(Signal.Steady() * metresPerSecond * clip.Length);

    /// <summary>Root motion: how far the pet has turned to its right since the clip began.</summary>
    public PetMotion Steer(Signal degrees)
    {
        clip.RootTurn(time => degrees[time]);
        return this;
    }

    internal static AnimationClip Record(AnimationClip clip, Anatomy anatomy, Action<PetMotion> perform)
    {
        var motion = new PetMotion(clip, anatomy);
        perform(motion);
        motion.RestOnFloor();
        motion.ShowFace();
        return clip;
    }

    /// <summary>For the layers that play over every clip, and so leave the floor and the face to it.</summary>
    internal static AnimationClip RecordOverlay(AnimationClip clip, Anatomy anatomy, Action<PetMotion> perform)
    {
        perform(new(clip, anatomy));
        return clip;
    }

    internal PetMotion Move(string bone, Vector3 offset, Signal by) => Track(bone, clip.Move, time => offset * by[time]);

    internal PetMotion Turn(string bone, Vector3 angles, Signal by) => Track(bone, clip.Turn, time => angles * by[time]);

    internal PetMotion Scale(string bone, Vector3 growth, Signal by) => Track(bone, clip.Scale, time => Vector3.One + growth * by[time]);

    /// <summary>The left bone mirrors the right one, and follows a signal of its own if it is given one.</summary>
    internal PetMotion TurnPair(string bone, Vector3 angles, Signal right, Signal? left = null) =>
        Turn(bone + "R", angles, right).Turn(bone + "L", angles * new Vector3(1, -1, -1), left ?? right);

    static Signal Sum(Signal? earlier, Signal added) => earlier is { } signal ? signal + added : added;

    PetMotion MovePair(string bone, Vector3 offset, Signal right, Signal? left = null) =>
        Move(bone + "R", offset, right).Move(bone + "L", offset with { X = -offset.X }, left ?? right);

    PetMotion Track(string bone, Func<string, Func<float, Vector3>, AnimationClip> add, Func<float, Vector3> value)
    {
        if (Anatomy.Has(bone))
            add(bone, value);
        return this;
    }

    void RestOnFloor()
    {
        Signal down = settled ?? default, pitch = tumblePitch ?? default, roll = tumbleRoll ?? default;
        if (Gait == Gait.Hovering)
            clip.Drive<Animator>("", (animator, time) => animator.SetFloat(PetLayers.Aloft, 1 - Grounded(time)));
        if (settled is null && tumblePitch is null)
            return;
        var pivot = Anatomy.PositionOf(PetBones.Pivot);
        clip.Turn(PetBones.Pivot, Angles);
        clip.Move(PetBones.Pivot, time =>
        {
            var up = Quaternion.Euler(Angles(time)).Inverted * Vector3.Up;
            var lowest = pivot.Y + MathF.Min(Underside(Anatomy.Body, up), Underside(Anatomy.Head, up));
            return Vector3.Up * (Anatomy.Clearance * (1 - Grounded(time)) - lowest);
        });

        Vector3 Angles(float time) => new(pitch[time], 0, -roll[time]);

        // Past about this tilt the feet no longer hold the body up.
        float Grounded(float time) => MathF.Max(Num.Clamp01(down[time]), Num.SmoothStep(20, 75, Angles(time).Length()));

        float Underside(Bounds egg, Vector3 up) => Vector3.Dot(egg.Center - pivot, up) - (egg.Size / 2 * up).Length();
    }
}

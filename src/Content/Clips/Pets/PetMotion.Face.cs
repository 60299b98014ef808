namespace Wishnook.Content.Clips.Pets;

public sealed partial class PetMotion
{
    const float JawDegrees = 38;

    // A feature scaled up twice would leave the face, so each is gathered into one track.
    readonly Dictionary<string, Signal> features = [];

    /// <summary>Asleep at 1, and drowsy on the way there.</summary>
    public PetMotion CloseEyes(Signal share) => Feature(PetBones.ShutEyes, share);

    /// <summary>Eyes screwed up in delight.</summary>
    public PetMotion Beam(Signal share) => Feature(PetBones.HappyEyes, share);

    /// <summary>Cross brows and a pout, which show at 1.</summary>
    public PetMotion Frown(Signal share) => Feature(PetBones.AngryBrows, share);

    /// <summary>Sad or frightened brows and a pout, which show at 1.</summary>
    public PetMotion Worry(Signal share) => Feature(PetBones.SadBrows, share);

    public PetMotion OpenMouth(Signal share) => Feature(PetBones.Mouth, share);

    /// <summary>Eyes grown with surprise or pleading.</summary>
    public PetMotion WideEyes(Signal share) => ScaleEyes(new(0.22f), share);

    internal PetMotion ScaleEyes(Vector3 growth, Signal by) => Scale(PetBones.Eye + "R", growth, by).Scale(PetBones.Eye + "L", growth, by);

    static Signal Clamped(Signal signal) => new(time => Num.Clamp01(signal[time]));

    PetMotion Feature(string bone, Signal share)
    {
        features[bone] = features.TryGetValue(bone, out var earlier) ? earlier + share : share;
        return this;
    }

    void ShowFace()
    {
        foreach (var (bone, signal) in features)
        {
            var share = Clamped(signal);
            Scale(bone, new((bone == PetBones.Mouth ? PetBones.MouthOpen : PetBones.FeatureShown) - 1), share);
            if (bone == PetBones.Mouth)
                Turn(PetBones.Jaw, new(JawDegrees, 0, 0), share);
            else if (bone is PetBones.ShutEyes or PetBones.HappyEyes)
                ScaleEyes(-Vector3.Up, share);
        }

        if (features.ContainsKey(PetBones.AngryBrows) || features.ContainsKey(PetBones.SadBrows))
            Pout(Clamped(features.GetValueOrDefault(PetBones.AngryBrows) + features.GetValueOrDefault(PetBones.SadBrows)));
    }

    // The smile sinks into the head as the pout comes out of it.
    void Pout(Signal share) => Scale(PetBones.Smile, new(-0.5f), share).Scale(PetBones.Pout, new(PetBones.FeatureShown - 1), share);
}

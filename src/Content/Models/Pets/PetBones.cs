namespace Wishnook.Content.Models.Pets;

/// <summary>The bone names that all kinds share. A kind lacks those it has no use for; paired bones end in R and L.</summary>
public static class PetBones
{
    /// <summary>On the floor: hops and squashes the whole pet.</summary>
    public const string Root = "Root";

    /// <summary>At the centre of mass: tumbles the whole pet.</summary>
    public const string Pivot = "Pivot";

    /// <summary>Moves over the legs, which stay planted.</summary>
    public const string Body = "Body";

    public const string Skull = "Skull";
    public const string Jaw = "Jaw";
    public const string Smile = "Smile";
    public const string Tail = "Tail";
    public const string Crest = "Crest";
    public const string Ear = "Ear";
    public const string Eye = "Eye";
    public const string Wing = "Wing";
    public const string Leg = "Leg";
    public const string MidLeg = "MidLeg";
    public const string BackLeg = "BackLeg";

    /// <summary>An arm, a bird's wing, a pincer or a foreleg.</summary>
    public const string Arm = "Arm";

    // Parts of the face that stay hidden until their bone is scaled up.
    public const string Mouth = "Mouth";
    public const string Pout = "Pout";
    public const string HappyEyes = "HappyEyes";
    public const string ShutEyes = "ShutEyes";
    public const string AngryBrows = "AngryBrows";
    public const string SadBrows = "SadBrows";

    // Places to hang things on.
    public const string Head = "Head";
    public const string Neck1 = "Neck1";
    public const string Neck4 = "Neck4";
    public const string Nose = "nose";
    public const string Toy = "toy";

    /// <summary>The scale that brings eyes or brows out of the head.</summary>
    public const float FeatureShown = 2;

    /// <summary>The scale of a mouth that is wide open.</summary>
    public const float MouthOpen = 20;
}

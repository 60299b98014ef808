namespace Wishnook.Engine.Animation;

/// <summary>How far a bone is from its rest pose, and which of its channels anything has asked for.</summary>
internal struct BoneOffset
{
    public Vector3 Move;
    public Quaternion Turn;
    public Vector3 Scale;

    // How much of each channel is decided here, 0 to 1; the remainder shows the layers below.
    public float MoveShare, TurnShare, ScaleShare;

    public static BoneOffset None => new() { Turn = Quaternion.Identity, Scale = Vector3.One };

    public void Add(Channel channel, Vector3 value, float strength)
    {
        if (channel == Channel.Move)
            (Move, MoveShare) = (Move + value * strength, 1);
        else if (channel == Channel.Turn)
            (Turn, TurnShare) = (Turn * Quaternion.Euler(value * strength), 1);
        else
            (Scale, ScaleShare) = (Scale * Vector3.Lerp(Vector3.One, value, strength), 1);
    }

    public void FadeTo(in BoneOffset next, float t)
    {
        Move = Vector3.Lerp(Move, next.Move, Fade(ref MoveShare, next.MoveShare, t));
        Turn = Quaternion.Lerp(Turn, next.Turn, Fade(ref TurnShare, next.TurnShare, t));
        Scale = Vector3.Lerp(Scale, next.Scale, Fade(ref ScaleShare, next.ScaleShare, t));
    }

    public void Overlay(in BoneOffset top, float weight, bool additive)
    {
        if (top.MoveShare > 0)
            (Move, MoveShare) = (Vector3.Lerp(Move, additive ? Move + top.Move : top.Move, weight * top.MoveShare), 1);
        if (top.TurnShare > 0)
            (Turn, TurnShare) = (Quaternion.Lerp(Turn, additive ? Turn * top.Turn : top.Turn, weight * top.TurnShare), 1);
        if (top.ScaleShare > 0)
            (Scale, ScaleShare) = (Vector3.Lerp(Scale, additive ? Scale * top.Scale : top.Scale, weight * top.ScaleShare), 1);
    }

    // Returns the newcomer's part of the combined share.
    static float Fade(ref float share, float next, float t)
    {
        share = float.Lerp(share, next, t);
        return share > 0 ? next * t / share : 0;
    }
}

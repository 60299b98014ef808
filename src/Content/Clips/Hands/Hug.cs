namespace Wishnook.Content.Clips.Hands;

/// <summary>The clips for something that is carried between both hands, low and to the right so that the view stays clear.</summary>
public sealed class Hug(float width)
{
    static readonly Vector3 Held = new(0.21f, -0.21f, 0.62f);
    static readonly Vector3 Outstretched = new(0.03f, -0.17f, 0.76f);

    public HandPose Right => Beside(Held, side: 1);

    public HandsAnimationSettings Hold => HandsClip.Still("Hug", Right, Beside(Held, side: -1));

    public HandsAnimationSettings Take
    {
        get
        {
            var clip = new HandsClip("Take in both hands", 0.65f).Both(0, HandPose.Rest);
            Around(clip, 0.3f, Outstretched, open: 0.07f);
            Around(clip, 0.45f, Outstretched);
            Around(clip, 1, Held);
            return clip.Event(0.45f, HandsEvents.Take).Event(0.45f, HandsEvents.Taked).Action();
        }
    }

    public HandsAnimationSettings Throw
    {
        get
        {
            var clip = new HandsClip("Throw from both hands", 1.1f).Both(1, HandPose.Rest);
            Around(clip, 0, Held);
            Around(clip, 0.18f, Held + new Vector3(-0.04f, -0.03f, -0.04f));
            Around(clip, 0.5f, Outstretched);
            Around(clip, 0.65f, Outstretched + Vector3.Up * 0.04f, open: 0.08f);
            return clip.Event(0.52f, HandsEvents.Throw).Action();
        }
    }

    void Around(HandsClip clip, float time, Vector3 middle, float open = 0) =>
        clip.Right(time, Beside(middle, 1, open)).Left(time, Beside(middle, -1, open));

    // The left hand's pose is written mirrored, so for it the middle lies on the other side.
    HandPose Beside(Vector3 middle, int side, float open = 0) =>
        new(middle with { X = side * middle.X + width / 2 + open }, new(-18, side * 12 + open * 200, -18), Curl: open > 0 ? 0 : 0.25f);
}

namespace Wishnook.Content.Templates;

/// <summary>How the hands hold an item. Points are in the item's own space; angles turn the item as the eye sees it.</summary>
public sealed class Grip
{
    // From the middle of the fist to the skin of the palm.
    const float PalmDepth = 0.01f;

    readonly HandPose hand;
    readonly Vector3 point, angles, fromHand;
    HandsAnimationSettings? take, hold;
    HandsAnimationSettings release = EverydayHands.Throw;

    Grip(HandPose hand, Vector3 point, Vector3 angles, Vector3 fromHand) =>
        (this.hand, this.point, this.angles, this.fromHand) = (hand, point, angles, fromHand);

    /// <summary>The right fist closes round an upright handle at <paramref name="handle"/>.</summary>
    public static Grip Fist(Vector3 handle, Vector3 angles = default) => new(HandPose.Carry, handle, angles, default);

    /// <summary>It stands on the open right hand with <paramref name="bottom"/>.</summary>
    public static Grip Palm(Vector3 bottom = default, Vector3 angles = default) =>
        new(HandPose.Palm, bottom, angles, Vector3.Down * PalmDepth)
        {
            hold = EverydayHands.HoldOnPalm,
            release = EverydayHands.ThrowFromPalm,
        };

    /// <summary>Between both hands, which are <paramref name="width"/> apart on either side of <paramref name="middle"/>.</summary>
    public static Grip BothHands(Vector3 middle, float width, Vector3 angles = default)
    {
        var hug = new Hug(width);
        return new(hug.Right, middle, angles, Vector3.Right * -width / 2) { take = hug.Take, hold = hug.Hold, release = hug.Throw };
    }

    /// <summary>Set the item's size in the hands first. Clips that it has already are kept.</summary>
    public void Fit(Item item)
    {
        var toHand = hand.Rotation.Inverted;
        var rotation = toHand * Quaternion.Euler(angles);
        item.holdParent = HoldParent.RightHand;
        item.holdRotation = rotation.Angles;
        item.holdPosition = toHand * fromHand - rotation * (point * item.sizeInHands);
        item.takeAnim ??= take;
        item.holdAnim ??= hold;
        item.throwAnim ??= release;
    }
}

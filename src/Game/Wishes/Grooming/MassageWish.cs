namespace Wishnook.Game.Wishes;

/// <summary>The pet lies down to be rubbed with empty hands. The target object of its place is where the player kneels.</summary>
public sealed class MassageWish : EmptyHandsWish
{
    const float UsualEyeHeight = 1.25f, Tilt = 32;

    /// <summary>What the pet does when the massage is over.</summary>
    public AnimationsContainer? massageAnim;

    public HandsAnimationSettings massageAnimation = null!;

    /// <summary>The height of the player's eyes, for each kind of pet.</summary>
    public SerializableDictionary<SkeletonType, float> playerHeight = [];

    /// <summary>A massage has begun.</summary>
    public bool massaging { get; private set; }

    public override HandsAnimationSettings? ApplyAnimation => massageAnimation;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (MassageWish)instance;
        wish.massageAnim = massageAnim;
        wish.massageAnimation = massageAnimation;
        wish.playerHeight = playerHeight;
    }

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is not null)
            return;
        PlaySound(AudioClipID.cat_hairbrush);
        if (!IsCalling)
            return;
        massaging = true;
        var place = poi!.targetObject!;
        var eyeHeight = playerHeight.TryGetValue(skeletonType, out var height) ? height : UsualEyeHeight;
        HoldPlayerWhileCalling(new(place.Position, place.Forward, eyeHeight, Tilt));
    }

    protected override void OnWaitOver() => Play(massageAnim);
}

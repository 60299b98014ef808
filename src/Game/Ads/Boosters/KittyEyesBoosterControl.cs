/*
 * Alternates two sprites through a chain of delayed calls: Hold sets one and schedules the method
 * that sets the other, from OnEnable until OnDisable breaks the chain.
 */
namespace Wishnook.Game.Ads;

/// <summary>Blinks the eyes of the face on the booster's button.</summary>
public sealed class KittyEyesBoosterControl : Component
{
    public Image eyes = null!;
    public Sprite eyesOpenSprite = null!, eyesCloseSprite = null!;
    public float minimalTimeBetweenBlink, maximumTimeBetweenBlink, blinkDuration;

    [Transient] Tween? makeBlinkTween;

    protected override void OnEnable() => OpenEyes();

    /// <summary>
    /// One call is pending at a time, so killing the latest stops the blinking.
    /// </summary>
    protected override void OnDisable() => makeBlinkTween?.Kill();

    void OpenEyes() => Hold(eyesOpenSprite, Rng.For("booster eyes").Range(minimalTimeBetweenBlink, maximumTimeBetweenBlink), then: CloseEyes);

    void CloseEyes() => Hold(eyesCloseSprite, blinkDuration, then: OpenEyes);

    void Hold(Sprite sprite, float seconds, Action then)
    {
        eyes.Sprite = sprite;
        makeBlinkTween = Tween.DelayedCall(this, seconds, then).Unscaled();
    }
}

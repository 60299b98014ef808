namespace Wishnook.Game.Wishes;

/// <summary>The pet takes the stage, and raps for as long as the player keeps the beat with empty hands.</summary>
public sealed class PetRapWish : EmptyHandsWish
{
    const float DuetSeconds = 5, EyeHeight = 1.1f, Tilt = 16;
    const float QuietMusic = 0.2f, MusicFadeSeconds = 0.5f;
    const float FinaleSeconds = 2;
    const int NoSound = -1;

    /// <summary>The hands' greeting, which must end well before the duet does.</summary>
    public HandsAnimationSettings playerAnim1 = null!;

    /// <summary>The hands' beat.</summary>
    public HandsAnimationSettings playerAnim2 = null!;

    public AnimationsContainer singAnim = null!;
    public float beatDelay = 0.5f;

    /// <summary>On for as long as the beat plays.</summary>
    public Entity stageLights = null!;

    bool isInDuet;
    int musicId = NoSound;

    public override HandsAnimationSettings ApplyAnimation => playerAnim1;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PetRapWish)instance;
        wish.playerAnim1 = playerAnim1;
        wish.playerAnim2 = playerAnim2;
        wish.singAnim = singAnim;
        wish.beatDelay = beatDelay;
        wish.stageLights = stageLights;
    }

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is not null || !CanApply(item))
            return;
        var spot = poi!.targetObject!;
        isInDuet = true;
        World.Find<FirstPersonController>()!.ControllPlayer(
            DuetSeconds, () => wait = isInDuet = false, spot.Position, spot.Forward, EyeHeight, Tilt, false, stoper: () => !this.IsAlive());
    }

    protected override IEnumerator WishJob()
    {
        Play(anim);
        StartHands();
        yield return Pause(beatDelay);
        musicId = SoundManager.Instance.PlaySound(AudioClipID.cat_beatbox, loop: true, Entity);
        stageLights.ActiveSelf = true;
        SoundManager.Instance.GetMusicAudio()?.FadeTo(QuietMusic, MusicFadeSeconds);
        while (isInDuet)
            yield return null;
        StopBeat();
        Play(singAnim);
        yield return Pause(FinaleSeconds);
    }

    void StartHands()
    {
        var hands = World.Find<TakeItemAbility>()!;

        // Playing over an action would replace its "Done", and leave the hands busy for good.
        hands.StopAnimations();
        hands.animController.PlayClip(playerAnim2.clip, playerAnim2.hand);
        OnEnd(StopBeat);
    }

    void StopBeat()
    {
        if (World.Find<PlayerAnimatorController>() is { } hands && hands.CurrentClip == playerAnim2.clip)
            hands.ResetHands();
        if (musicId == NoSound)
            return;
        stageLights.IfAlive()?.ActiveSelf = false;
        SoundManager.Existing?.StopSound(musicId);
        SoundManager.Existing?.GetMusicAudio()?.FadeTo(1, MusicFadeSeconds);
        musicId = NoSound;
    }
}

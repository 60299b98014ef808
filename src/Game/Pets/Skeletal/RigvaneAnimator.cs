using Wishnook.Engine.Puppets;

namespace Wishnook.Game.Pets.Skeletal;

/// <summary>Plays a flat figure: one named clip or a sequence on track 0, and layers over it.</summary>
public sealed partial class RigvaneAnimator : Component
{
    const float FadeOutSeconds = 0.2f;

    public Puppet skeletonAnimation = null!;

    // The first is track 0's.
    [Transient] readonly List<Animation> animationsLayers = [new("")];
    [Transient] RigvaneAnimation? nowPlaying;

    public event Action<RigvaneAnimation>? onPlayAnimation;

    /// <summary>A sequence is playing, and a named clip may not take its track.</summary>
    public bool busy { get; private set; }

    public RigvaneAnimationSettings? currSettings { get; private set; }

    public bool Play(string name, bool loop = false, Action? onFinish = null, float speed = 1)
    {
        if (busy)
            return false;
        var layer = animationsLayers[0] = new(name, speed);
        StartLayer(layer, 0, loop, onFinish, FadeOutSeconds);
        return true;
    }

    /// <summary>A layer that does not loop removes itself at its end.</summary>
    public Animation AddLayer(string name, bool loop = false, Action? onFinish = null)
    {
        var index = animationsLayers.Count + 1;
        // Layers come and go, so the count may name a track that is taken.
        while (animationsLayers.Exists(other => other.TrackIndex == index))
            index++;
        var layer = new Animation(name);
        animationsLayers.Add(layer);
        StartLayer(layer, index, loop, onFinish, 0);
        if (!loop)
            layer.Complete += () => animationsLayers.Remove(layer);
        return layer;
    }

    /// <summary>Takes the place of any sequence under way, which then never finishes. Null if the figure cannot play.</summary>
    public RigvaneAnimation? Play(RigvaneAnimationSettings? settings, Action? onFinish = null)
    {
        var handle = new RigvaneAnimation(settings ?? new(), skeletonAnimation, Unfreeze);
        onPlayAnimation?.Invoke(handle);
        nowPlaying?.Outdated();
        nowPlaying = handle;
        handle.onFinish += onFinish;
        busy = handle.settings.clips.Count > 0;
        if (!busy)
            return handle;

        currSettings = settings;
        skeletonAnimation.TimeScale = handle.settings.speed;
        handle.Restart();
        if (handle.track is not null)
            return handle;
        Unfreeze();
        return null;
    }

    /// <summary>Finishes the current sequence at once.</summary>
    public void Unfreeze()
    {
        // First, so that the finish callback can start something else.
        busy = false;
        skeletonAnimation.Clear(0);
        skeletonAnimation.TimeScale = 1;
        if (nowPlaying is { outdated: false })
            nowPlaying.OnFinish();
    }

    /// <summary>Shows one of a slot's pictures, or with a false flag empties the slot. Unknown names change nothing.</summary>
    public void AttachmentState(string slotName, string attachmentName, bool flag)
    {
        if (!skeletonAnimation.HasSlot(slotName) || skeletonAnimation.FindPicture(slotName, attachmentName) is not { } picture)
            return;
        var skin = new PuppetSkin { Name = "Drink", Pictures = new(skeletonAnimation.Skin?.Pictures ?? []) };
        skin.Pictures[(slotName, attachmentName)] = picture;
        skeletonAnimation.Skin = skin;
        skeletonAnimation.ResetSlots();
        skeletonAnimation.Show(slotName, flag ? attachmentName : null);
    }

    void StartLayer(Animation layer, int index, bool loop, Action? onFinish, float fadeOut)
    {
        layer.Init(skeletonAnimation, index, loop);
        layer.isOn = true;
        layer.Complete += () =>
        {
            if (!loop)
                skeletonAnimation.Clear(index, fadeOut);
            onFinish?.Invoke();
        };
    }
}

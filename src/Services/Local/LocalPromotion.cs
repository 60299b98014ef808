namespace Wishnook.Services.Local;

/// <summary>A full-screen ad of the stand-in. The game stands suspended behind it while it plays.</summary>
public sealed class LocalPromotion : Component
{
    public float seconds = 3;

    /// <summary>The promotions, shown in turn.</summary>
    public Entity[] slides = [];

    /// <summary>Shown only while watching earns something.</summary>
    public Entity? rewardNote;

    Action? onEnd;
    float secondsLeft;
    int plays;

    internal void Play(bool isCutShort, bool isRewarded, Action onEnd)
    {
        for (var i = 0; i < slides.Length; i++)
            slides[i].ActiveSelf = i == plays % slides.Length;
        plays++;
        rewardNote?.ActiveSelf = isRewarded;
        secondsLeft = isCutShort ? seconds / 3 : seconds;
        this.onEnd = onEnd;
        Entity.ActiveSelf = true;
        App.Suspend(Entity);
    }

    protected override void Update()
    {
        secondsLeft -= Time.UnscaledDelta;
        if (secondsLeft > 0)
            return;
        Entity.ActiveSelf = false;
        onEnd?.Invoke();
        App.Resume();
    }
}

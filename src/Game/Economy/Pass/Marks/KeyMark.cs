/*
 * Shows a key reward with a hint that changes once the key is reached, and claims it without a
 * tap. Init only sets the look for a score already reached; the claim comes from ApplyState when
 * the state becomes Reached.
 */
namespace Wishnook.Game.Economy;

/// <summary>A room's key, which claims itself when it is reached.</summary>
public sealed class KeyMark : OrvelleMark
{
    public Label lblHint = null!;
    public Image itemIcon = null!;
    public Entity iconReached = null!;

    string _notReachedKey = "", _reachedKey = "";

    public override void Init(int score, int currScore, string id, Reward reward)
    {
        // The keys are set before base.Init because it calls OnTranslate, which reads them.
        if (reward is KeyReward key)
        {
            _notReachedKey = key.notReachedKey;
            _reachedKey = key.reachedKey;
            itemIcon.Sprite = key.image;
            icon.Sprite = key.icon;
        }

        base.Init(score, currScore, id, reward);
        if (score <= currScore)
            Reached();
    }

    public override void OnTranslate() =>
        lblHint.Text = Translations.Get(iconReached.ActiveSelf ? _reachedKey : _notReachedKey).Replace(DoorsManager.Marker, "\n");

    public void Reached()
    {
        ShowDone(true);
        // Must come before OnTranslate, which picks the hint by whether this icon is active.
        iconReached.ActiveSelf = true;
        OnTranslate();
    }

    /// <summary>
    /// Skips the base class's delay and reports the claim at once.
    /// </summary>
    public override void Claim()
    {
        SoundManager.Instance.PlayUiSound(AudioClipID.gift_open_orvelle);
        InvokeClaimPressed();
    }

    public override void ApplyState(MarkState state, bool init)
    {
        base.ApplyState(state, init);
        // Later states must not claim again, so only Reached goes on.
        if (state != MarkState.Reached)
            return;
        Reached();
        Claim();
    }
}

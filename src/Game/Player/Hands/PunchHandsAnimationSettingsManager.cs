/*
 * Chooses a punch per call from two separate counts, one for swapping hands and one for the combo.
 * A pause of timerBetweenPunchesMax, in unscaled time, clears only the combo count. The combo
 * itself adds to neither.
 */
namespace Wishnook.Game.Player;

/// <summary>Picks the next punch: the hands take turns, and punches in quick succession build up to a combo.</summary>
public sealed class PunchHandsAnimationSettingsManager
{
    public required HandsAnimationSettings rightHandPunch, leftHandPunch, comboPunches;
    public float timerBetweenPunchesMax = 2;
    public int comboActivationPunchCount = 3;
    public int changeHandCounterMax = 4;

    int changeHandCounter, punchCounter;
    bool isRight;
    Tween? punchCounterTween;

    bool ComboIsDue => punchCounter > comboActivationPunchCount;

    public HandsAnimationSettings GetPunchHandsAnimationSettings()
    {
        // With the default of 3, four single punches bring the count to 4, and the fifth call
        // returns the combo.
        if (ComboIsDue)
        {
            BreakCombo();
            return comboPunches;
        }

        punchCounterTween?.Kill();
        punchCounterTween = Tween.DelayedCall(null, timerBetweenPunchesMax, () => punchCounter = 0).Unscaled();
        punchCounter++;
        // With the default of 4, the left hand throws the first three single punches, then the
        // hands swap after every four.
        if (++changeHandCounter >= changeHandCounterMax)
            (isRight, changeHandCounter) = (!isRight, 0);
        return isRight ? rightHandPunch : leftHandPunch;
    }

    public void BreakCombo()
    {
        if (!ComboIsDue)
            return;
        punchCounterTween?.Kill();
        (punchCounterTween, punchCounter) = (null, 0);
    }
}

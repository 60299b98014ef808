namespace Rovan.EffectsSystem;

/// <summary>Sends icons flying, makes particle effects by type, and fades graphics.</summary>
public sealed partial class EffectsManager : AbstractSingleton<EffectsManager>
{
    public Routine DoFade(Graphic graphic, float from, float to, float time, Action? onComplete = null, bool isUnscaledTime = false)
    {
        return StartRoutine(Fade());

        IEnumerator Fade()
        {
            graphic.Alpha = from;
            for (var remaining = time; remaining > 0;)
            {
                yield return null;
                remaining -= Time.DeltaOf(isUnscaledTime);
                graphic.Alpha = Num.Blend(to, from, remaining / time);
            }

            onComplete?.Invoke();
        }
    }
}

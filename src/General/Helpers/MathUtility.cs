namespace Module.General.Utils;

public static class MathUtility
{
    /// <summary>How much has passed, 0 to 1, of a transition that ends at <paramref name="endTime"/>.</summary>
    public static float GetTimeFactor(float endTime, float currentTime, float transitionTime) =>
        currentTime >= endTime ? 1 : Num.Clamp01(1 - (endTime - currentTime) / transitionTime);

    public static float GetInterpolateTime(float endTime, float currentTime, float transitionTime, Curve curve) =>
        curve.Evaluate(GetTimeFactor(endTime, currentTime, transitionTime));
}

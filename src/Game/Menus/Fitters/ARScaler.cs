namespace Wishnook.Game.Menus;

/// <summary>Blends its entity's scale between two that are given for two shapes of screen.</summary>
public sealed class ARScaler : Component
{
    public ScaleReference minAR, maxAR;

    float prevAR;

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (Screen.Aspect != prevAR)
            Apply();
    }

    void Apply()
    {
        var (ratio, low, high) = (Screen.Aspect, minAR.Ratio, maxAR.Ratio);
        var share = 1 - (high - ratio) / (high - low);
        var scale = Vector2.Lerp(minAR.scale, maxAR.scale, Num.Clamp01(share));

        // Depth is left whole: the pointer cannot be traced into a flattened rectangle.
        Entity.LocalScale = new(scale, 1);
        Log.Error($"[WR] {ratio} {low} {high} -> {share} {scale}");
        prevAR = ratio;
    }

    /// <param name="aspectRatio">Width and height.</param>
    public readonly record struct ScaleReference(Vector2 aspectRatio, Vector2 scale)
    {
        public float Ratio => aspectRatio.X / aspectRatio.Y;
    }
}

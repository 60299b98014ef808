/*
 * Reports a changed lerp through onUpdate, then places rt and the rts at the blended position, on
 * enabling and in each frame.
 */
namespace Wishnook.Game.Menus;

/// <summary>Holds rectangles part of the way between two others.</summary>
public sealed class LerpRT : Component
{
    public float lerp;
    public UiRect? rt, startPos, targetPos;
    public List<UiRect> rts = [];
    public bool dontLerp;
    public Action<float>? onUpdate;

    float prevLerp;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (dontLerp)
            return;
        // As prevLerp starts at 0, a lerp that begins at 0 is not reported.
        if (lerp != prevLerp)
        {
            prevLerp = lerp;
            onUpdate?.Invoke(lerp);
        }

        // A missing rectangle stops the placing, but not the report above.
        if (!rt.IsAlive() || !startPos.IsAlive() || !targetPos.IsAlive())
            return;
        var position = rt.Entity.Position = Vector3.Blend(startPos.Entity.Position, targetPos.Entity.Position, lerp);
        foreach (var other in rts)
            other.Entity.Position = position;
    }
}

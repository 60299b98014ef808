namespace Wishnook.Engine.Animation;

/// <summary>Lets bones trail behind their clips, which hides cuts between them. Some clip must set them in every frame.</summary>
[RunOrder(-200)]
public sealed class PoseSmoothing : Component
{
    (Vector3 Position, Quaternion Rotation)[] shown = [];

    public Entity[] Bones { get; init; } = [];

    /// <summary>The share of the gap that closes in a second, if the pace held.</summary>
    public float Rate { get; init; } = 20;

    protected internal override void OnEnable() => shown = [];

    protected internal override void LateUpdate()
    {
        var t = shown.Length == 0 ? 1 : Rate * Time.UnscaledDelta;
        Array.Resize(ref shown, Bones.Length);
        for (var i = 0; i < Bones.Length; i++)
        {
            Bones[i].LocalPosition = shown[i].Position = Vector3.Blend(shown[i].Position, Bones[i].LocalPosition, t);
            Bones[i].LocalRotation = shown[i].Rotation = Quaternion.Blend(shown[i].Rotation, Bones[i].LocalRotation, t);
        }
    }
}

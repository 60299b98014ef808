namespace Wishnook.Game.Framework;

/// <summary>Lets an animator's root motion move another entity, such as the body that carries the model.</summary>
public sealed class SimpleRootMotion : Component
{
    public Animator anim = null!;
    public Entity tr = null!;
    public bool applyrootMotion;

    protected override void OnEnable() => anim.RootMotion += Apply;

    protected override void OnDisable() => anim.RootMotion -= Apply;

    void Apply()
    {
        if (applyrootMotion)
            (tr.Position, tr.Rotation) = (anim.RootPosition, anim.RootRotation);
    }
}

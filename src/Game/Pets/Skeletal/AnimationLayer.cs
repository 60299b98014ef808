namespace Wishnook.Game.Pets.Skeletal;

/// <summary>A switch for one looping layer of the animator on its entity. It starts off.</summary>
public sealed class AnimationLayer : Component
{
    public string animation = "";

    [Transient] RigvaneAnimator.Animation? _animation;

    public bool isOn
    {
        get => Layer.isOn;
        set => Layer.isOn = value;
    }

    RigvaneAnimator.Animation Layer => _animation ??= AddLayer();

    protected override void OnStart() => _ = Layer;

    RigvaneAnimator.Animation AddLayer()
    {
        var layer = Require<RigvaneAnimator>().AddLayer(animation, loop: true);
        layer.isOn = false;
        return layer;
    }
}

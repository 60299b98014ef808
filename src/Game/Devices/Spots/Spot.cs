namespace EffectsSystem;

public enum SpotType : byte { None, Dirt, Water }

public sealed class DirtySpot : Spot
{
    public override SpotType SpotType => SpotType.Dirt;
}

public sealed class WaterSpot : Spot
{
    public override SpotType SpotType => SpotType.Water;
}

/// <summary>A stain that grows in, stays for a while and shrinks away. While it grows or shrinks it takes no orders.</summary>
public abstract class Spot : Component
{
    public MeshRenderer _spotImage = null!;
    public Vector3 _defaultScale = Vector3.One;

    /// <summary>It fades as it shrinks.</summary>
    public bool _isTransparency;

    public float _appearTime, _disappearTime;

    /// <summary>In real seconds; at 0 it stays until it is removed.</summary>
    public float _liveTime;

    [Transient] Tween? _liveTween;
    bool _inProcess;

    public event Action<Spot>? onDisappearComplete;

    public abstract SpotType SpotType { get; }

    /// <summary>From the start of its growing to the end of its shrinking.</summary>
    public new bool IsActive { get; private set; }

    public void Appear() => Appear(Entity.Position, Entity.Rotation, randomRot: false);

    public void Appear(Vector3 position, Quaternion rotation, bool randomRot)
    {
        if (_inProcess)
            return;
        Entity.ActiveSelf = IsActive = true;
        // Its collider is round, so its turn only shows.
        (Entity.Position, Entity.Rotation) = (position, rotation * Quaternion.Yaw(randomRot ? Rng.For("spots").Range(0, 360) : 0));
        Resize(0, 1, _appearTime, Live);
    }

    public void Disappear()
    {
        if (!_inProcess)
            Resize(1, 0, _disappearTime, Go);
    }

    protected override void OnDisable()
    {
        _liveTween?.Kill();
        _inProcess = false;
    }

    void Resize(float from, float to, float seconds, Action then)
    {
        _liveTween?.Kill();
        _inProcess = true;
        Show(from);
        _liveTween = Tween.Value(this, from, to, seconds, Show).OnComplete(then);
        if (seconds <= 0)
            _liveTween.Kill(complete: true);
    }

    void Show(float size)
    {
        _spotImage.Entity.LocalScale = _defaultScale * size;
        _spotImage.Material.Tint = Color.White with { A = _isTransparency ? size : 1 };
    }

    void Live()
    {
        _inProcess = false;
        if (_liveTime > 0)
            _liveTween = Tween.DelayedCall(this, _liveTime, Disappear).Unscaled();
    }

    void Go()
    {
        _inProcess = IsActive = false;
        onDisappearComplete?.Invoke(this);
        Entity.ActiveSelf = false;
    }
}

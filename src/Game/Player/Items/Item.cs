namespace Wishnook.Game.Player;

/// <summary>Something that the hands can take, carry, use, put down and throw. Every pet has one too.</summary>
public partial class Item : Interactable, IAnimationEventListener
{
    const int MINIMAL_VELOCITY_FOR_CHECK = 2;
    const float ScaleEasing = 5;

    public string itemName = "";
    public RigidBody? _rigidbody;
    public HoldParent holdParent;

    /// <summary>The local pose in the hands, unless <see cref="holdPos"/> gives it.</summary>
    public Vector3 holdPosition, holdRotation;

    public Entity? holdPos;

    /// <summary>Where the hands reach while carrying an item that has no <see cref="holdAnim"/>.</summary>
    public Entity? leftHand, leftElbow, rightHand, rightElbow;

    public bool dontFixPosition;
    public HandsAnimationSettings? takeAnim, applyAnim, holdAnim, throwAnim;
    public float sizeInHands = 1;

    /// <summary>Somebody else has it, so it cannot be taken.</summary>
    public bool busy;

    public bool sendEventOnTake;

    /// <summary>A landing is heard when the speed falls below this share of the last frame's.</summary>
    public float _velocityMagnitudeCheckValue = 0.7f;

    Vector3 originalScale, targetScale;
    float _velocityMagnitude;
    bool inited;

    public event Action<Item>? onBeforeTake, onTake, onRelease;

    /// <summary>With the direction of the throw, which is straight down when the item is put.</summary>
    public event Action<Item, Vector3>? onThrow;

    /// <summary>Every event of a hands animation that this item takes part in.</summary>
    public event Action<AnimationEvent>? onAnimationEvent;

    public bool IsUse { get; set; }
    public IItemHolder? holder { get; set; }
    public RigidBody? ItemRigidbody => _rigidbody;
    public virtual bool canThrow => true;
    public override string interfaceName => itemName.Length > 0 ? itemName : Entity.Name;
    public override bool Active => Enabled && !busy;

    public void Init()
    {
        if (inited)
            return;
        originalScale = Entity.WorldScale;
        targetScale = Entity.LocalScale;
        _rigidbody ??= Get<RigidBody>();
        inited = true;
        OnInitComplete();
    }

    public virtual void BeforeTake()
    {
        Init();
        onBeforeTake?.Invoke(this);
    }

    public virtual void Taked(IItemHolder holder)
    {
        ScaleForHands();
        ReportPickUp();
        this.holder = holder;
        onTake?.Invoke(this);
        PlaySound(AudioClipID.pick_up_object);
    }

    public virtual void Throwed(Vector3 direction)
    {
        holder = null;
        onThrow?.Invoke(this, direction);
        targetScale = LocalScaleFor(1);
        PlaySound(AudioClipID.throw_object);
    }

    public virtual void Released()
    {
        holder = null;
        onRelease?.Invoke(this);
        targetScale = LocalScaleFor(1);
    }

    public virtual void Removed()
    {
        holder = null;
        Entity.LocalScale = targetScale = LocalScaleFor(1);
    }

    public virtual void Use() => IsUse = true;

    public virtual void StopUse() => IsUse = false;

    public virtual void OnAnimationEvent(AnimationEvent evnt) => onAnimationEvent?.Invoke(evnt);

    public virtual HandsAnimationSettings? GetInteractAnim(IInterfaceApplyItem interf) => applyAnim;

    /// <summary>Gives the item its pose in the hand that it is attached to.</summary>
    public void TakeHoldPose() => (Entity.LocalPosition, Entity.LocalRotation) =
        holdPos is null ? (holdPosition, Quaternion.Euler(holdRotation)) : (holdPos.LocalPosition, holdPos.LocalRotation);

    public void ScaleForHands() => Entity.LocalScale = targetScale = LocalScaleFor(sizeInHands);

    protected virtual void OnInitComplete() { }

    protected virtual void OnUpdate() { }

    protected override void OnCreate() => Init();

    protected override void Update()
    {
        if (Vector3.Distance(Entity.LocalScale, targetScale) > 0.01f * targetScale.Length())
            Entity.LocalScale = Vector3.Blend(Entity.LocalScale, targetScale, Time.Delta * ScaleEasing);
        ListenForLanding();
        OnUpdate();
    }

    /// <summary>The local scale at which the item is so many times its size at creation.</summary>
    Vector3 LocalScaleFor(float size)
    {
        Init();
        var ratio = Entity.WorldScale.X / originalScale.X;
        return float.IsNormal(ratio) ? Entity.LocalScale * (size / ratio) : targetScale;
    }

    void ListenForLanding()
    {
        var flies = _rigidbody is { IsKinematic: false };
        var speed = flies ? _rigidbody!.Velocity.Length() : 0;
        if (flies && _velocityMagnitude > MINIMAL_VELOCITY_FOR_CHECK && speed < _velocityMagnitude * _velocityMagnitudeCheckValue)
            PlaySound(AudioClipID.groundfall);
        _velocityMagnitude = speed;
    }
}

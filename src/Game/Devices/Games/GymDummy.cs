namespace Wishnook.Game.Devices;

/// <summary>The punching bag. Once unlocked, it keeps the player's fists up for as long as the punches keep coming.</summary>
public sealed class GymDummy : InterfaceApplyItem, IAnimationsTransaction
{
    public const string KEY_DUMMY_ACTIVE = "DummyActive";
    public const string PunchEvent = "Punch";

    public DeviceLock padlock = null!;
    public RigidBody rb = null!;
    public HandsAnimationSettings? prepare, idle;

    /// <summary>Each needs the key <see cref="PunchEvent"/>, or the fists would never come down.</summary>
    public HandsAnimationSettings rightHandPunch = null!, leftHandPunch = null!, comboPunches = null!;

    public float hitForce = 10, damp = 0.1f;

    /// <summary>Seconds without a punch after which the hands are free again.</summary>
    public float breakDuration = 2;

    /// <summary>Single punches before each combo.</summary>
    public int comboActivationPunchCount = 2;

    PlayAnimationAbility? player;
    Tween? breakTween;
    int punchCounter;

    /// <summary>With the direction of the blow.</summary>
    public event Action<Vector3>? onPunched;

    public override bool CanInteract(Item? item) => item is null;

    public override bool CanApply(Item? item) => item is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (padlock.activated)
        {
            base.Apply(item, holder);
            return;
        }

        padlock.Offer(() =>
        {
            AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "reward_watch", "dummy");
            Apply(item, holder);
        });
    }

    public void Activate()
    {
        padlock.activated = true;
        padlock.marker.Hide();
    }

    public bool IsReady() => padlock.activated;

    public void Pair(PlayAnimationAbility player, out PlayAnimationAbility.PairSettings settings)
    {
        this.player = player;
        settings = new(prepare, idle);
        punchCounter = 0;
    }

    public void GetAnimation(out PlayAnimationAbility.AnimationInfo info) => info = new(GetPunchHandsAnimationSettings());

    public HandsAnimationSettings GetPunchHandsAnimationSettings()
    {
        if (punchCounter++ < comboActivationPunchCount)
            // Either fist lands alike; which one only shows.
            return Rng.For("punches").Range(0f, 1f) >= 0.5f ? rightHandPunch : leftHandPunch;
        punchCounter = 0;
        return comboPunches;
    }

    public void Interact() { }

    public void ApplyAnimationEvent(string animationEventKey)
    {
        if (animationEventKey != PunchEvent || player is null)
            return;
        var direction = (rb.Entity.Position - player.Entity.Position).Flat.Normalized;
        rb.AddForce(direction * hitForce);
        breakTween?.Kill();
        breakTween = Tween.DelayedCall(this, breakDuration, Break);
        PlaySound(AudioClipID.hit_dummy);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "nonwish_activities", "hit_dummy");
        onPunched?.Invoke(direction);
    }

    public void Disconnect()
    {
        (player, punchCounter) = (null, 0);
        breakTween?.Kill();
    }

    protected override void PhysicsUpdate() => rb.AddForce(-rb.Velocity.Normalized * MathF.Sqrt(rb.Velocity.Length()) * damp);

    void Break()
    {
        player?.Disconnect();
        Disconnect();
    }
}

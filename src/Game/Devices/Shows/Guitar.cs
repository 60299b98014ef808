namespace Wishnook.Game.Devices;

/// <summary>The player plays it while the pets that have nothing to wish for gather round and sing.</summary>
public sealed partial class Guitar : InterfaceApplyItem
{
    public DeviceLock padlock = null!;

    /// <summary>Where the player stands, and which way they look, while playing.</summary>
    public Entity playPoint = null!;

    /// <summary>Of the camera, while playing.</summary>
    public float height = 1.1f, tilt = 37;

    /// <summary>The least cosine between the guitar's front and the way to the player.</summary>
    public float interactionAngleKoef = 0.7f;

    public HandsAnimationSettings takeAnimation = null!, playAnimation = null!, returnAnimation = null!;

    /// <summary>The model, and the parent that it rests on.</summary>
    public Entity guitar = null!, guitarPosition = null!;

    /// <summary>The model's pose under the player: below the view, and raised for playing.</summary>
    public Vector3 guitarPositionDown, guitarRotationDown, guitarPositionUp;

    public float guitarTakeDuration = 1, guitarReturnDuration = 1;
    public float gameMusicVolume = 0.5f, fadeVolumeDuration = 0.2f;

    /// <summary>How long the player plays when nobody listens.</summary>
    public float stopAfterSeconds = 5;

    FirstPersonController? player;
    PlayerAnimatorController animController = null!;
    Tween? modelMove;
    int musicId;

    public event Action<bool>? onPlayingChanged;

    public bool isBusy { get; private set; }
    public bool isPlaying { get; private set; }

    static GameAction[] Gates =>
        [GameActionsManager.Instance.playerMovement, GameActionsManager.Instance.playerRotation, GameActionsManager.Instance.lockInterface];

    public override bool CanApply(Item? item) => item is null && player.IsAlive()
        && Vector3.Dot((player.Entity.Position - Entity.Position).Flat.Normalized, Entity.Forward) > interactionAngleKoef;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (!padlock.activated)
        {
            padlock.Offer(() => Apply(item, holder));
            return;
        }

        if (isBusy || item is not null)
            return;
        Activate();
        base.Apply(item, holder);
    }

    /// <summary>Takes the guitar at once.</summary>
    public void Activate()
    {
        SetBusy(true);
        player!.LockPosition(playPoint.Position, playPoint.Forward, height, tilt, colliderState: false);
        animController.PlayClip(takeAnimation.clip, takeAnimation.hand, callbacks: [new(HandsEvents.Done, StartPlaying)]);
        PutModel(player.Entity, guitarPositionDown, guitarRotationDown, Layers.Hands);
        MoveModel(guitarPositionUp, guitarTakeDuration);
        GatherListeners();
    }

    protected override void OnStart()
    {
        player = World.Find<FirstPersonController>();
        animController = World.Find<PlayerAnimatorController>()!;
    }

    protected override void Update()
    {
        if (isPlaying && VirtualButtons.WasPressed(VirtualButtons.Throw))
            ReturnGuitar();
    }

    void StartPlaying()
    {
        animController.ResetHands();
        animController.PlayClip(playAnimation.clip, playAnimation.hand);
        onPlayingChanged?.Invoke(isPlaying = true);
        var sounds = SoundManager.Instance;
        musicId = sounds.PlaySound(listeners.Count > 0 ? AudioClipID.cats_guitar : AudioClipID.cats_guitar_no_meow, loop: true, Entity);
        sounds.GetMusicAudio()?.FadeTo(gameMusicVolume, fadeVolumeDuration);
        if (listeners.Count == 0)
            ScheduleManager.Instance.Schedule(this, stopAfterSeconds, ReturnGuitar);
    }

    void ReturnGuitar()
    {
        ScheduleManager.Instance.UnScheduleAll(this);
        SoundManager.Instance.StopSound(musicId);
        SoundManager.Instance.GetMusicAudio()?.FadeTo(1, fadeVolumeDuration);
        onPlayingChanged?.Invoke(isPlaying = false);
        animController.ResetHands();
        animController.PlayClip(returnAnimation.clip, takeAnimation.hand, callbacks: [new(HandsEvents.Done, ReleasePlayer)]);
        MoveModel(guitarPositionDown, guitarReturnDuration);
        DismissListeners();
    }

    void ReleasePlayer()
    {
        animController.ResetHands();
        SetBusy(false);
        player!.LockPosition(null, null, null, null, colliderState: true);
        PutModel(guitarPosition, default, default, guitarPosition.Layer);
    }

    void SetBusy(bool busy)
    {
        isBusy = busy;
        foreach (var gate in Gates)
        {
            if (busy)
                gate.AddForbidder(this);
            else
                gate.RemoveForbidder(this);
        }

        // Any action of the hands would replace the guitar's clip, and with it the "Done" that frees the player.
        player!.Require<InteractionCommunicator>().Enabled = !busy;
    }

    void PutModel(Entity parent, Vector3 position, Vector3 angles, int layer)
    {
        modelMove?.Kill();
        guitar.SetParent(parent);
        guitar.LocalPosition = position;
        guitar.LocalAngles = angles;
        guitar.LocalScale = Vector3.One;
        guitar.Layer = layer;
    }

    void MoveModel(Vector3 to, float seconds)
    {
        modelMove?.Kill();
        modelMove = guitar.TweenLocalPosition(to, seconds);
    }
}

namespace Wishnook.Game.Wishes;

/// <summary>
/// Something that a pet wants: at once one of its behaviours and a target for the player's hands. The house holds one
/// template of each kind. The scheduler adds a new component of that class to a pet, and only what
/// <see cref="SetupWish"/> copies reaches it.
/// </summary>
public abstract partial class Wish : RootMotionBehaviour, IParametersReader<int>
{
    const float SulkSeconds = 3;

    static readonly PerRun<Action<Wish>?> stateChanged = new();

    // The next behaviour fades in over the end of the performance.
    protected const float FadeOutSeconds = 0.5f;

    public int score;
    public string wishId = "", wishName = "", wishAnalyticsName = "", characterName = "";

    /// <summary>The kinds that may get it; empty for all.</summary>
    public List<SkeletonType> allowedTypes = [];

    public Sprite icon = null!;
    public Sprite? _interfaceIcon;

    /// <summary>Terms of the steps that its box lists.</summary>
    public List<string> subtasks = [];

    public Vector3 wishBubbleShift;
    public WishChecker? checker;
    public AnimationsContainer waitAnimation = null!, angryAnimation = null!;
    public int _repeatWishSoundDuration = 30;

    public List<AudioClipID> _defaultRepeatAudioClipIDS =
        [AudioClipID.capybara_calling_cute, AudioClipID.capybara_calling_agressive, AudioClipID.capybara_calling_common];

    public Wish? template { get; private set; }
    public PointOfInterest? poi { get; protected set; }

    /// <summary>It found its place and was handed to the pet's AI.</summary>
    public bool valid { get; protected set; }

    public WishState state
    {
        get;
        protected set
        {
            if (field == value)
                return;
            field = value;
            stateChanged.Value?.Invoke(this);
        }
    }
    public bool wasActivated { get; private set; }

    /// <summary>No bubble, no box, no score, and not counted against the limit.</summary>
    public bool silent { get; set; }

    /// <summary>The pet as something to carry; none on a template.</summary>
    public Item? item { get; private set; }

    public override int priority => BehaviourPriority.Wish;

    /// <summary>Any wish's, for a record of the play.</summary>
    public static event Action<Wish>? StateChanged
    {
        add => stateChanged.Value += value;
        remove => stateChanged.Value -= value;
    }

    public virtual bool CanActivate => GameActionsManager.Instance.activateWish.IsActionAllowed(this);

    protected bool IsCalling => state == WishState.Active;
    protected bool IsHeld => item?.holder is not null;

    /// <summary>Runs on the template. An override calls this and then copies its own fields.</summary>
    public virtual void SetupWish(Wish instance)
    {
        instance.template = template ??= this;
        instance.wishId = wishId;
        instance.wishName = wishName;
        instance.wishAnalyticsName = wishAnalyticsName;
        instance.characterName = characterName;
        instance._priority = _priority;
        instance.checker = checker;
        instance.icon = icon;
        instance._interfaceIcon = _interfaceIcon;
        instance.wishBubbleShift = wishBubbleShift;
        instance.anim = anim;
        instance.waitAnimation = waitAnimation;
        instance.angryAnimation = angryAnimation;
        instance.subtasks = [.. subtasks];
        instance.item = instance.Get<Item>();
        instance.score = DatabasesManager.Instance.wishesDatabase.TryGetInfo(wishId, out var row) ? row.val : score;
    }

    /// <summary>Claims a place. It must leave <see cref="valid"/> set only after <see cref="ActivateBehaviour"/>.</summary>
    public virtual void InitWish()
    {
        if (!TryStartAt(PointOfInterest.GetPointForWish(template!, Entity)))
            Log.Error("[Wish] Poi is null");
    }

    public override bool IsValid(PetBehaviourCondition condition) =>
        running || (condition.path.Count == 0 && !(poi.IsAlive() && Vector3.Distance(Entity.Position, poi.Entity.Position) >= 1));

    public override void Enter()
    {
        if (state is WishState.Failed or WishState.Satisfied)
        {
            Finish();
            return;
        }

        state = WishState.NotActive;
        item?.onTake += OnHands;
        Face(poi.IsAlive() ? poi.Entity.Forward : (condition.targetPoint - condition.prevTargetPoint).Flat.Normalized);
        targetPosition = condition.prevTargetPoint;
        applyRootMotion = false;
        Play(waitAnimation);
        running = true;
    }

    public override void Exit()
    {
        pet.IfAlive()?.Enabled = true;
        running = false;
        item?.onTake -= OnHands;
    }

    public override IEnumerator Job()
    {
        if (!running)
            yield break;
        yield return PrepareAtPoint();
        while (!CanActivate)
        {
            if (log)
                Log.Error($"Cannot activate. Wait. {false}");
            yield return Pause(Rng.Range(Time.Step, 1));
        }

        yield return WaitAtPoint();
        yield return state == WishState.Satisfied ? WishJob() : WishFailedJob();
        Done();
    }

    /// <summary>The pet starts calling: the bubble, the box and the checker all hang on this.</summary>
    public void Activated()
    {
        PlayWishSound();
        state = WishState.Active;
        Events<WishEvents>.Invoke(WishEvents.OnWishActivated, this, verbose: true);
        wasActivated = true;
    }

    public void Satisfied()
    {
        if (state is not (WishState.Satisfied or WishState.Failed or WishState.Breaked))
            Become(WishState.Satisfied, WishEvents.OnWishSatisfied);
    }

    public void Failed() => Become(WishState.Failed, WishEvents.OnWishFailed);

    /// <summary>The scheduler answers by destroying the wish.</summary>
    public virtual void Done()
    {
        Become(WishState.Done, WishEvents.OnWishDone);
        ReleaseHoldings();
    }

    public bool IsDone() => state is WishState.Satisfied or WishState.Failed or WishState.Done;

    /// <summary>Interrupts it. An undecided wish starts over when the pet is back at its place.</summary>
    public virtual void Break()
    {
        if (state is WishState.Failed or WishState.Satisfied)
            Finish();
        else if (state != WishState.Done)
            (state, running) = (WishState.Breaked, false);
    }

    public override void OnPlaceUnreachable() => WishesManager.Instance.WishIsNotValid(this, failWish: false, returnoPool: false);

    // Which call is heard moves no rule.
    public void PlayWishSound() => PlaySound(Rng.For("wish sounds").Pick(_defaultRepeatAudioClipIDS));

    public void SetData(string header, string idKey, string valKey, string id, int value)
    {
        score = value;
        Log.Error($"Set score {value} {this}");
    }

    /// <summary>Calls <see cref="Activated"/>, and ends once it has called <see cref="Satisfied"/> or <see cref="Failed"/>.</summary>
    protected virtual IEnumerator WaitAtPoint()
    {
        yield return null;
    }

    protected virtual IEnumerator WishJob()
    {
        pet.Enabled = false;
        yield return FadeTo(anim);
        applyRootMotion = true;
        yield return Pause(LengthOf(anim) - FadeOutSeconds);
    }

    protected virtual IEnumerator WishFailedJob()
    {
        Play(angryAnimation);
        yield return Pause(SulkSeconds);
        yield return null;
    }

    protected virtual void OnHands(Item taken)
    {
        Break();
        condition.RecalculatePath();
        condition.pathIsValid = false;
        taken.onTake -= OnHands;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseHoldings();
    }

    /// <summary>Makes the wish valid and sends the pet to <paramref name="point"/>, if there is one and it is vacant.</summary>
    protected bool TryStartAt(PointOfInterest? point)
    {
        poi = point;
        return point is not null && TryStartHere(point.IsVacant(Entity));
    }

    /// <summary>The same for a wish that needs no place.</summary>
    protected bool TryStartHere(bool isPossible = true)
    {
        valid = isPossible;
        if (valid)
            ActivateBehaviour();
        return valid;
    }

    /// <summary>Hands the wish to the pet's AI, which walks the pet to <see cref="poi"/>; with none, it stays where it is.</summary>
    protected void ActivateBehaviour()
    {
        if (Get<PetAI>() is not { } brain)
            return;
        condition = brain.condition;
        condition.idleTimer = 0;
        condition.SetPointOfInterest(poi, this);
        brain.AddBehavior(this);
        OnEnd(FreePoint);
    }

    /// <summary>The device that stands at the wish's place.</summary>
    protected T? DeviceAtPoint<T>() where T : class => poi?.targetObject?.Get<T>();

    void Become(WishState newState, WishEvents announcement)
    {
        state = newState;
        Events<WishEvents>.Invoke(announcement, this);
    }

    // A decided wish that is interrupted has nothing to come back for.
    void Finish()
    {
        if (state == WishState.Failed)
            Failed();
        Done();
    }

    // The pet's next wish may have claimed the very same place by now.
    void FreePoint()
    {
        if (condition.poiSetter == this)
            poi?.Free(Entity);
    }
}

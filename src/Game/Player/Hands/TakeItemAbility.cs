/*
 * Turns a press on an interactable into work by the hands: InteractWith applies what is held to a
 * target, refuses because the hands are full, or starts to take an item. Use, StartTaking and,
 * unless a pet is held, ApplyTo lead to Play, which raises animating and counts the action. The
 * clip's last callback then runs Finish or CompleteTake, which free the hands. While animating is
 * true no new interaction or use begins. Remove and StopAnimations can break in half way, so the
 * callbacks compare takingItem, animating or actionsStarted before they change what the hands hold
 * or do.
 */
namespace Wishnook.Game.Player;

/// <summary>The player's hands: they take, carry, apply, use, put down and throw.</summary>
public sealed partial class TakeItemAbility : InteractAbility, IItemHolder
{
    const float CrossFade = 0.1f;

    /// <summary>The parents of a carried item, by its <see cref="Item.holdParent"/>.</summary>
    public Entity rootTransform = null!, pivotTransform = null!, leftHandTransform = null!, rightHandTransform = null!;

    public HandsAnimationSettings takeAnimation = null!, applyAnimation = null!, errorAnimation = null!;
    public PlayerAnimatorController animController = null!;
    public HandsAnimations anim = null!;

    /// <summary>
    /// Set from StartTaking until CompleteTake or AbandonTake; until then the item is not yet
    /// currentItem.
    /// </summary>
    Item? takingItem;
    /// <summary>
    /// Numbers the actions, so that Finish in Perform can tell whether a newer one has begun since
    /// its own.
    /// </summary>
    int actionsStarted;
    bool wasAnimating;

    /// <summary>
    /// A destroyed item reads as null, so the hands count as empty without a call to Remove.
    /// </summary>
    public Item? currentItem { get => field.IfAlive(); private set; }

    /// <summary>The last item that the player reached for with something else in the hands.</summary>
    public Item? refusedItem { get; private set; }

    /// <summary>
    /// Tells a fresh refusal from an old one, since refusedItem is not cleared: FullHandsHint
    /// reacts only when this equals the current frame.
    /// </summary>
    public int refusedFrame { get; private set; } = -1;

    public bool animating { get; private set; }
    public override bool running => animating;
    public Entity Holder => Entity;

    /// <summary>
    /// Null asks about use without a target, which needs a held IUsable; Use still checks animating
    /// and the item's own CanUse.
    /// </summary>
    public override bool CanUse(IInteractable? interf) => interf is null ? currentItem is IUsable : base.CanUse(interf);

    public override bool InteractWith(IInteractable interf)
    {
        if (animating)
            return false;
        if (interf is IInterfaceApplyItem target)
            return ApplyTo(target);
        if (currentItem is not null)
            return Refuse(interf as Item);
        if (interf is Item { busy: true })
            return false;
        if (interf is Item item)
            StartTaking(item);
        // Empty hands also get here with something that is neither an item nor a target: nothing
        // moves, but true makes the communicator call its OnInteract.
        return true;
    }

    public override bool Use()
    {
        if (animating || currentItem is not IUsable usable || !usable.CanUse())
            return false;
        var own = currentItem.applyAnim;
        Perform(own ?? applyAnimation, own?.addedAnimationEventKeys ?? [], usable.UseProcess, usable.Use);
        return true;
    }

    /// <summary>Puts the item into the hands at once.</summary>
    public void Take(Item item)
    {
        // An inactive item is let go instead of held, and currentItem keeps its value.
        if (!item.Entity.IsActive)
        {
            LetGo(item);
            ResetIK();
            return;
        }

        currentItem = item;
        item.BeforeTake();
        PlaceItem(item);
        if (item.holder is null)
            item.Taked(this);
        Events<GameEvents>.Invoke<Item>(GameEvents.OnItemTaked, item);
    }

    /// <summary>
    /// The running clip is not cancelled here, so its Finish may still come; the count in
    /// actionsStarted then decides whether EndAction runs.
    /// </summary>
    public void Remove()
    {
        if (currentItem is { } item)
            LetGo(item);
        currentItem = null;
        AbandonTake();
        ResetIK();
        animating = false;
    }

    /// <summary>Ends a running action without its effect. What is held stays in the hands.</summary>
    public void StopAnimations()
    {
        if (!animating)
            return;
        // Lowered first, so that CompleteTake does nothing if it is called from here on.
        animating = false;
        anim.Cancel();
        animController.PlayClip(null, Hand.Both);
        AbandonTake();
        ReturnToHolding();
    }

    protected override void Update()
    {
        // Comes in the first update after animating falls, whether the action was completed or
        // broken off.
        if (wasAnimating && !animating)
            Events<GameEvents>.Invoke(GameEvents.OnInteract);
        wasAnimating = animating;

        if (VirtualButtons.WasPressed(VirtualButtons.Put))
            Throw(0, triggerEvent: false);
        else if (VirtualButtons.WasPressed(VirtualButtons.Throw))
            Throw(TossSpeed, triggerEvent: true);
        if (!animating)
            EaseHands();
    }

    bool Refuse(Item? item)
    {
        if (item is { busy: false })
            (refusedItem, refusedFrame) = (item, Time.Frame);
        return false;
    }

    static bool IsPet(Item? item) => item?.Get<Pet>() is not null;

    static void LetGo(Item item)
    {
        item.Entity.SetParent(null);
        item.Removed();
    }

    bool ApplyTo(IInterfaceApplyItem target)
    {
        var item = currentItem;
        var isPet = IsPet(item);
        if (!target.CanInteract(item) || (isPet && target is Wish))
            return false;

        // Both answers are fixed before StartInteraction, so whatever that call changes in the
        // target does not alter them for the callbacks.
        var (canApply, appropriate) = (target.CanApply(item), target.IsAppropriateItem(item));
        // Raised before StartInteraction: if Remove or StopAnimations runs during that call,
        // animating is false again and the effect comes at once, without a clip. A pet takes that
        // short way from the start.
        animating = !isPet;
        target.StartInteraction(item, this);
        if (!animating)
        {
            Apply();
            return true;
        }

        var itemAnim = item?.GetInteractAnim(target);
        var keyed = itemAnim is not null && canApply && appropriate ? itemAnim : target.ApplyAnimation;
        // The target's clip wins, but the item's event keys do: with clip A on the target and B on
        // a fitting item that can be applied, A plays and B's keys drive Process. An unfitting
        // item gets the error clip, and Apply still depends on canApply alone.
        var animation = appropriate ? target.ApplyAnimation ?? keyed ?? applyAnimation : errorAnimation;
        Perform(animation, keyed?.addedAnimationEventKeys ?? [], Process, Apply);
        return true;

        // A wish may run out, and be destroyed, while the hands are at work on it.
        void Process(string key)
        {
            if (canApply && target.IsAlive())
                target.ApplyProcess(item, this, key);
        }

        void Apply()
        {
            if (canApply && target.IsAlive())
                target.Apply(item, this);
        }
    }

    void Perform(HandsAnimationSettings animation, string[] keys, Action<string> process, Action effect)
    {
        // The number that Play is about to give this action. If it is 5 and the effect starts
        // another, the count is 6 and Finish leaves animating to the newer one.
        var action = actionsStarted + 1;
        Play(animation, 1, currentItem, Finish, [.. keys.Select(key => new PlayerAnimatorController.Callback(key, () => process(key)))]);

        void Finish()
        {
            // An effect that throws must still free the hands, or animating would stay true and
            // block later interactions.
            try
            {
                effect();
            }
            finally
            {
                // Freed half way by Remove, the hands may be busy with something else by now.
                if (action == actionsStarted)
                    EndAction(animation);
            }
        }
    }

    void EndAction(HandsAnimationSettings animation)
    {
        animating = false;

        // A device that has begun a clip of its own on the empty hands keeps them.
        if (currentItem is not null || animController.CurrentClip == animation.clip)
            ReturnToHolding();
    }

    void StartTaking(Item item)
    {
        takingItem = item;
        var animation = item.takeAnim ?? takeAnimation;
        Play(animation, animation.speed, item, CompleteTake, new PlayerAnimatorController.Callback(HandsEvents.Take, () =>
        {
            if (takingItem != item || item.IsDestroyed)
                return;
            PlaceItem(item);
            item.ScaleForHands();
        }));
    }

    void CompleteTake()
    {
        Log.Info($"Do take {animating}");
        if (!animating || takingItem is not { } item)
            return;
        (animating, takingItem) = (false, null);
        ResetIK();
        if (item.IsAlive())
            Take(item);
    }

    // Half way through a take the item already hangs in the hand, where it must not stay.
    void AbandonTake()
    {
        // Only an item that the Take step has already hung under rootTransform needs detaching;
        // one not yet lifted stays as it is.
        if (takingItem.IsAlive() && takingItem.Entity.IsUnder(rootTransform))
        {
            Fling(takingItem.ItemRigidbody, Vector3.Zero);
            Detach(takingItem);
            takingItem.Removed();
        }

        takingItem = null;
    }

    void Play(HandsAnimationSettings animation, float speed, Item? listener, Action done, params PlayerAnimatorController.Callback[] steps)
    {
        animating = true;
        actionsStarted++;
        if (animation.type == HandsAnimationType.Generic)
        {
            // The steps are not passed on here, so only done is called: a generic take puts the
            // item in the hand in Take, and a generic apply runs no Process.
            anim.Play(animation.clip, CrossFade, _ => done());
            return;
        }

        // A hold pose for both hands would hide a clip for one.
        animController.ResetHands();
        animController.PlayClip(animation.clip, animation.hand, speed, listener, [.. steps, new(HandsEvents.Done, done)]);
    }
}

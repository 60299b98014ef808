namespace Wishnook.Game.Wishes;

/// <summary>
/// Watches how many of a wish's steps are done, and ticks them off in its box. A template's checker only names the class,
/// and stays disabled; the list adds a fresh one to the pet.
/// </summary>
public abstract class WishChecker : Component
{
    const int FramesBetweenTicks = 5;

    WishBox? box;
    int skipFrames;

    /// <summary>The number of steps done.</summary>
    public int waitingStepInd { get; protected set; }

    /// <summary>The number that the box shows.</summary>
    public int prevWaitedStep { get; private set; }

    protected Wish? wish { get; private set; }
    protected TakeItemAbility? Hands => field = field.IfAlive() ?? World.Find<TakeItemAbility>();
    protected Item? Held => Hands?.currentItem;
    protected bool IsSatisfied => wish?.state == WishState.Satisfied;

    /// <summary>Back to no step done while the wish calls; unchanged while it is interrupted or over.</summary>
    protected int NoProgress => wish?.state == WishState.Active ? 0 : waitingStepInd;

    public void SetUp(Wish checkedWish, WishBox wishBox) => (wish, box) = (checkedWish, wishBox);

    /// <summary>Sets <see cref="waitingStepInd"/>.</summary>
    protected abstract void OnUpdate();

    protected override void Update()
    {
        if (!wish.IsAlive() || box?.currentWish != wish || !box.Entity.IsActive)
        {
            Destroy();
            return;
        }

        OnUpdate();
        // The list has marked every line of a decided wish.
        if (wish.IsDone() || waitingStepInd == prevWaitedStep || skipFrames-- > 0)
            return;
        for (var line = waitingStepInd; line < prevWaitedStep; line++)
            box.ErrorSubline(line);
        for (var line = prevWaitedStep; line < waitingStepInd; line++)
            box.CompleteSubline(line);
        (prevWaitedStep, skipFrames) = (waitingStepInd, FramesBetweenTicks);
    }
}

/// <summary>The first step is done while the hands hold the right thing.</summary>
public abstract class HeldItemChecker<TItem> : WishChecker where TItem : Item
{
    protected virtual bool IsWanted(TItem item) => true;

    protected override void OnUpdate() => waitingStepInd = Held is TItem item && IsWanted(item) ? 1 : NoProgress;
}

/// <summary>The first step is done while the hands hold the pet whose wish it is.</summary>
public abstract class OwnPetChecker : HeldItemChecker<Item>
{
    protected override bool IsWanted(Item item) => item.Entity == Entity;
}

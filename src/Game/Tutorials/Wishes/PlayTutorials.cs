namespace Wishnook.Game.Tutorials;

/// <summary>Points at the toy in the bubble until it is in the hands, and then at the pet until the wish ends.</summary>
public abstract class PlaythingTutorial<T> : WishTutorial where T : Plaything
{
    T? Wanted => (wish as PlaythingWish<T>)?.desiredToy;

    public override Entity? GetTarget(string id) => id == nameof(Toy) ? Wanted?.Entity : base.GetTarget(id);

    public override bool IsStepDone(int step) => step == 0 && Held is not null && Held == Wanted;
}

public sealed class PetToyWishTutorial : PlaythingTutorial<Toy>;

public sealed class ChillWishTutorial : PlaythingTutorial<SwimToy>;

public sealed class AttackCactusWishTutorial : WishTutorial
{
    TrainingAttackTarget? target;

    public override void Init() => target = World.Find<TrainingAttackTarget>();

    public override Entity? GetTarget(string id) => target?.Entity;

    public override bool IsStepDone(int step) => target is { IsTargetActive: true };
}

public sealed class LaserPointerWishTutorial : WishTutorial
{
    public override Entity? GetTarget(string id) => id == nameof(LaserPointer) ? World.Find<LaserPointer>()?.Entity : base.GetTarget(id);
}

namespace Wishnook.Game.Wishes;

public sealed class PetWashChecker : WishChecker
{
    Bath? Bath => field = field.IfAlive() ?? World.Find<Bath>();

    protected override void OnUpdate() =>
        waitingStepInd = Bath?.wish is { } wash && wash == wish ? IsSatisfied ? 3 : wash.soaped ? 2 : 1 : NoProgress;
}

public sealed class ShowerWishChecker : WishChecker
{
    protected override void OnUpdate() => waitingStepInd = IsSatisfied ? 2 : wish is ShowerWish { soaped: true } ? 1 : 0;
}

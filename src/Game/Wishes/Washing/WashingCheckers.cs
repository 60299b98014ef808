/*
 * Turns the state of a washing wish into the number of the step to show.
 */
namespace Wishnook.Game.Wishes;

public sealed class PetWashChecker : WishChecker
{
    Bath? Bath => field = field.IfAlive() ?? World.Find<Bath>();

    /// <summary>
    /// The arms are tried from the top: another wish in the bath hides all progress, and a
    /// satisfied wish gives 3 even while soaped.
    /// </summary>
    protected override void OnUpdate() => waitingStepInd = wish switch
    {
        _ when Bath?.wish != wish => NoProgress,
        { state: WishState.Satisfied } => 3,
        WashWish { soaped: true } => 2,
        _ => 1,
    };
}

public sealed class ShowerWishChecker : WishChecker
{
    protected override void OnUpdate() => waitingStepInd = wish switch
    {
        { state: WishState.Satisfied } => 2,
        ShowerWish { soaped: true } => 1,
        _ => 0,
    };
}

/*
 * The step is done only while massaging lasts, so it can come undone.
 */
namespace Wishnook.Game.Tutorials;

public sealed class MassagingChecker : WishTutorialPart, ITutorialStepChecker
{
    public bool IsStepDone(int step) => tutor.wish is MassageWish { massaging: true };
}

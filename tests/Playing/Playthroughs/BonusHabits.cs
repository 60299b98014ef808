/*
 * Collects the two daily bonuses by pressing their buttons, and stays with the subscriber window
 * until it is inactive, so that its button is not pressed again meanwhile.
 */
namespace Wishnook.Playing.Playthroughs;

sealed class DailyRewardHabit : WindowHabit<DailyRewardMenu>
{
    protected override void Handle(Robot robot, DailyRewardMenu window) => robot.Press(window.btnClaim);
}

sealed class SubscriberBonusHabit : WindowHabit<SubscribeDailyBonusMenu>
{
    protected override void Handle(Robot robot, SubscribeDailyBonusMenu window)
    {
        robot.Press(window._getBonusButton);
        robot.WaitUntil(() => !window.IsActive, what: "the bonus to land");
    }
}

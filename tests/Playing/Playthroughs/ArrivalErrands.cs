/*
 * Handles what reaches the house: an errand opens a box, while habits deal with the delivery and
 * tablet windows when these stand in the robot's way. Each habit takes one step per call and
 * counts on being called again while its window remains.
 */
namespace Wishnook.Playing.Playthroughs;

/// <summary>Gives a delivered pet a name, and then claims it.</summary>
sealed class DeliveryHabit : WindowHabit<DeliveryMenu>
{
    public const string PetName = "Biscuit";

    protected override void Handle(Robot robot, DeliveryMenu window)
    {
        if (window.currentDelivery is not { delivered: true, reward: var reward })
        {
            robot.CloseWindow();
        }
        else if (reward is PetReward { displayName: not PetName })
        {
            // Renaming comes before claiming: once displayName equals PetName, the pattern no
            // longer matches and a later call goes on to the claim.
            robot.Press(window.btnRename);
            robot.Type(window.setPetNameMenu.petName, PetName);
        }
        else
        {
            robot.Press(window.btnClaim);
        }
    }
}

sealed class OpenBox : Errand
{
    public override int Urgency => 70;

    public override bool TryRun(PlaySession game)
    {
        // A box whose collider is disabled is passed over.
        if (World.FindAll<PetBox>().FirstOrDefault(box => box.col.Enabled) is not { } box)
            return false;
        game.Robot.Act(box);
        return true;
    }
}

/// <summary>Takes what the tablet has earned, without the ad that would treble it.</summary>
sealed class TabletHabit : WindowHabit<PetTabMenu>
{
    protected override void Handle(Robot robot, PetTabMenu window)
    {
        if (window.tab.reward > 0)
            robot.Press(window.btnClaim);
        else
            robot.CloseWindow();
    }
}

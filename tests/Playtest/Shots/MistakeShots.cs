namespace Wishnook.Playtest.Shots;

/// <summary>The hands offering a calling pet what it did not ask for, at fixed frames of their refusal.</summary>
sealed class MistakeShots : ShotSet
{
    // Frames after the click: the hands setting out with the ball, and raised further on in their shake.
    static readonly int[] Refusal = [6, 20];

    public override void Take(Studio studio)
    {
        using var trial = WishTrial.Of("food");
        var wish = trial.Summon();
        trial.Game.StepSeconds(0.5f);
        trial.Robot.Take(World.FindAll<Item>().First(item => item.itemName == "Items/ball"));
        trial.Robot.StartActing(wish);
        studio.CaptureAtFrames(trial.Game, "wrong-item", Refusal);
    }
}

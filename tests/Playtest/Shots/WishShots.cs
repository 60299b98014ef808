namespace Wishnook.Playtest.Shots;

/// <summary>Each wish as the pet calls, as the player's hands work on it, and as the pet enjoys it.</summary>
sealed class WishShots : ShotSet
{
    const int FramesIntoAction = 40, Seeds = 4;

    public override void Take(Studio studio)
    {
        // The seed chooses the pet, so that every build is seen at work.
        foreach (var (index, script) in WishScript.All.Index().Where(entry => studio.Wants(entry.Item.Id)))
            Take(studio, script, seed: 1 + index % Seeds);
    }

    static void Take(Studio studio, WishScript script, int seed)
    {
        using var trial = new WishTrial(script, seed);
        var wish = trial.Summon();
        trial.Game.StepSeconds(0.5f);
        CaptureFromAside(studio, $"{script.Id}-calling", wish);

        var (action, busyFrames, satisfiedFrames) = (0, 0, 0);
        trial.Game.Host.Stepped += () =>
        {
            busyFrames = trial.Robot.Hands.animating ? busyFrames + 1 : 0;
            if (busyFrames == FramesIntoAction)
                studio.Capture($"{script.Id}-hands-{++action}");
            if ((wish.IsDone() || !script.PaysScore) && ++satisfiedFrames == (int)(script.SecondsToBestMoment * Time.FramesPerSecond))
            {
                studio.Capture($"{script.Id}-seen");
                CaptureFromAside(studio, $"{script.Id}-enjoying", wish);
            }
        };
        trial.Complete(wish);
    }

    // From whichever side, nearest to the pet's front, is most open.
    static void CaptureFromAside(Studio studio, string name, Wish wish)
    {
        const float distance = 2.1f;
        var pet = wish.Entity.Position + Vector3.Up * 0.45f;
        var direction = ((float[])[35, -35, 70, -70, 105, -105, 145, -145, 180])
            .Select(yaw => Quaternion.Yaw(yaw) * (wish.Entity.Forward.Flat.Normalized + Vector3.Up * 0.35f).Normalized)
            .MaxBy(side => Casts.Ray(pet, side, distance, Layers.Scenery, out var hit, triggers: false) ? hit.Distance : distance);
        studio.Capture(name, pet + direction * distance, pet);
    }
}

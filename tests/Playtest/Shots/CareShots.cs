/*
 * Stages scenes of pet care and pictures each one midway. Take asks the studio which shots are
 * wanted and plays just the scenes that produce them. Each scene starts its own wish trial with
 * seed 2, lets the robot act, steps the game by hand to the moment to show, and captures it. The
 * trial is disposed when the scene returns, so scenes can be added or reordered without affecting
 * each other.
 */
namespace Wishnook.Playtest.Shots;

/// <summary>The moments of daily care that a wish's own pictures miss.</summary>
sealed class CareShots : ShotSet
{
    public override void Take(Studio studio)
    {
        if (studio.Wants("tray"))
            AutomatedTray(studio);
        if (studio.Wants("vacuum"))
            Vacuuming(studio);
        // The id is the filter, the wish to start and the prefix of the picture, so "wash" gives
        // "wash-rinsing".
        foreach (var id in ((string[])["wash", "shower"]).Where(studio.Wants))
            Rinsing(studio, id);
        if (studio.WantsAny("tap"))
            TapOpenedAndClosed(studio);
    }

    // The tap also closes by itself after a while, so the second press is pictured well before that.
    static void TapOpenedAndClosed(Studio studio)
    {
        using var trial = WishTrial.Of("wash", seed: 2);
        var tap = World.Find<WaterSwitch>()!;
        // Both points are in the tap's own space and worked out once, so the two pictures share
        // one view and can be compared.
        var (from, at) = (tap.Entity.ToWorld(new(1.1f, 1.3f, 1.4f)), tap.Entity.ToWorld(new(0, 0.7f, 0)));
        trial.Robot.Act(tap);
        trial.Game.StepSeconds(0.6f);
        studio.Capture("tap-open", from, at);
        trial.Robot.Act(tap);
        trial.Game.StepSeconds(0.6f);
        studio.Capture("tap-closed", from, at);
    }

    static void AutomatedTray(Studio studio)
    {
        using var trial = WishTrial.Of("tray", seed: 2);
        var tray = World.Find<PetTray>()!;
        tray.SetAutomatedMode(true);
        trial.Robot.Take(World.Find<Scoop>()!);
        trial.Robot.StartActing(tray);
        trial.Game.StepSeconds(1.3f);
        studio.Capture("tray-refill");
        // The second picture falls 1.3 + 1.8 = 3.1 seconds after the acting began.
        trial.Game.StepSeconds(1.8f);
        studio.Capture("tray-arm", tray.Entity.ToWorld(new(-0.7f, 1.2f, 1.1f)), tray.Entity.ToWorld(new(0, 0.3f, -0.2f)));
    }

    static void Vacuuming(Studio studio)
    {
        using var trial = WishTrial.Of("sleep", seed: 2);
        var bed = trial.Summon().poi!.targetObject!;
        trial.Robot.Take(World.Find<VacuumCleaner>()!);
        trial.Robot.WalkTo(bed.ToWorld(new(0.9f, 0, 2.4f)));
        trial.Robot.LookAt(bed.Position);
        studio.Capture("vacuum");
    }

    static void Rinsing(Studio studio, string id)
    {
        using var trial = WishTrial.Of(id, seed: 2);
        var wish = trial.Summon();
        WishScript.For(id).Fulfil(trial.Robot, wish);
        trial.Game.StepSeconds(0.2f);
        studio.Capture($"{id}-rinsing", new(-9.9f, 1.4f, 2.6f), new(-11.9f, 0.75f, 4.4f));
    }
}

/*
 * Turns the player with mouse movements, one a frame, and checks whether the walking hint has
 * taken the place of the looking hint. Each row lists the turns in degrees and whether they should
 * be enough.
 */
namespace Wishnook.Game.Tests.Tutorials;

public sealed class ControlsTutorialTests
{
    /// <summary>
    /// The limit itself is not enough: 30 and 30 make exactly 60 and fail. The last row turns
    /// through 65 degrees in all but ends only 57 from where it began.
    /// </summary>
    public static TheoryData<float[], bool> Turns => new()
    {
        { [31, 31], true },
        { [30, 30], false },
        { [61], true },
        { [2, 2, 2, 59], true },

        // Slow turning adds up against the last turn that counted; a fidget counts nothing.
        { [.. Enumerable.Repeat(1f, 65)], true },
        { [2, -2, 2, -2, 57], false },
    };

    // The look step needs more than 60 degrees.
    [Theory]
    [MemberData(nameof(Turns))]
    public void The_walking_hint_follows_a_look_round_of_more_than_sixty_degrees(float[] turns, bool done)
    {
        using var game = new PlaySession();
        var tutorial = game.Find<ControlsTutorial>();
        game.Robot.TakeControl();
        game.StepSeconds(0.5f);
        Assert.True(tutorial.step1Hint.IsActive);
        var eye = game.Find<FirstPersonController>().Entity;
        foreach (var degrees in turns)
        {
            var before = eye.Rotation;
            game.Host.Input.MoveMouse(new(degrees / Bindings.DegreesPerPixel, 0));
            game.Step();
            // Proves that the mouse movement became the turn intended, so that a failure below is
            // the tutorial's and not the input's.
            Assert.InRange(Quaternion.Angle(before, eye.Rotation), MathF.Abs(degrees) - 0.01f, MathF.Abs(degrees) + 0.01f);
        }

        game.Step();
        Assert.Equal((!done, done, done), (tutorial.step1Hint.IsActive, tutorial.step2Hint.IsActive, ControlsTutorial.IsFirstTutorDone));
    }
}

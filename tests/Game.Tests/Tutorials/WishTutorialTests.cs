/*
 * Follows the guidance shown for a wish: a pointer leads through the steps and goes with the wish,
 * and the guidance changes subject when another pet is lifted. The tests drive a wish through
 * WishTrial and look the controller's tutorial up anew through Current, since it changes as wishes
 * take their turn.
 */
namespace Wishnook.Game.Tests.Tutorials;

public sealed class WishTutorialTests
{
    public static TheoryData<string> VoicedWishes => [.. WishScript.All.Where(script => script.PaysScore).Select(script => script.Id)];

    static WishTutorial? Current => World.Find<WishTutorialController>()!.currentTutorial;

    [Theory]
    [MemberData(nameof(VoicedWishes))]
    public void EveryStepGetsAPointerAndTheLastOneGoesWithTheWish(string id)
    {
        using var trial = WishTrial.Of(id);
        var wish = trial.Summon();
        var tutorial = Current!;
        Assert.Equal(wish, tutorial.wish);

        var finishedBefore = Prefs.GetInt("NumTutors" + id);
        List<Entity> shown = [];
        // Sampled after every step, as Complete runs many of them. Repeats in a row are dropped,
        // but a return counts again: A, A, B, A gives three entries.
        trial.Game.Host.Stepped += () =>
        {
            if (tutorial.pointedObject is { IsActive: true } target && target != shown.LastOrDefault() && IsPointedAt(target))
                shown.Add(target);
        };
        trial.Game.StepSeconds(0.5f);
        trial.Complete(wish);

        Assert.True(shown.Count >= tutorial.steps.Count, $"The pointer showed only {string.Join(", ", shown)}.");
        Assert.Null(tutorial.pointedObject);
        Assert.Equal(finishedBefore + 1, Prefs.GetInt("NumTutors" + id));
    }

    [Fact]
    public void LiftingAPetMovesTheGuidanceToItsWishAndBackWhenThatEnds()
    {
        using var trial = WishTrial.Of("food");
        var food = trial.Summon();
        var slide = trial.AwaitCall(trial.Deal("slide"));
        Assert.Equal(food, Current?.wish);

        trial.Robot.Take(slide.item!);
        Assert.Equal(slide, Current?.wish);
        slide.Failed();
        trial.Game.StepUntil(() => Current?.wish == food, 1, "the hungry pet's turn");
        // A failed wish must not count as a finished tutorial.
        Assert.Equal(0, Prefs.GetInt("NumTutorsslide"));
    }

    /// <summary>
    /// Existing is not enough: the pointer must be visible and lie inside its parent's area.
    /// </summary>
    static bool IsPointedAt(Entity target) => World.FindAll<WorldToCanvas>().Exists(pointer =>
        pointer.target == target && pointer.back.Alpha > 0 && pointer.Entity.Parent!.Rect.Area.Contains(pointer.Entity.LocalPosition.XY));
}

/*
 * The list of wish boxes is checked for order and for fit. One test grants the upper of two
 * calling wishes and follows the lower box as it moves up; the other puts each wish's texts into
 * one open box in each language and gathers the labels that are cut off.
 */
namespace Wishnook.Game.Tests.Wishes;

public sealed class WishBoxTests
{
    // The house lets two wishes call at once.
    [Fact]
    public void TheBoxUnderAGrantedWishMovesUpAPlaceAtOnceAndSlidesUpAfter()
    {
        using var trial = WishTrial.Of("treat");
        var list = trial.Game.Find<WishesListUI>();
        var (granted, waiting) = (trial.AwaitCall(trial.Deal("treat")), trial.AwaitCall(trial.Deal("toy")));
        var (top, next) = (list.BoxOf(granted)!, list.BoxOf(waiting)!);
        Assert.Equal((0, 1, true, false), (top.index, next.index, top.unfolded, next.unfolded));

        WishScript.For("treat").Fulfil(trial.Robot, granted);
        trial.Game.StepUntil(() => granted.state == WishState.Satisfied, seconds: 5);
        // The index changes from 1 to 0 at once, but the box still hangs in the second cell. Two
        // seconds later it must lie at the origin of the first cell, unfolded.
        Assert.Equal((0, list.cells[1].Entity), (next.index, next.Entity.Parent));

        trial.Game.StepSeconds(2);
        Assert.Equal((0, list.cells[0].Entity, Vector3.Zero, true), (next.index, next.Entity.Parent, next.Entity.LocalPosition, next.unfolded));
    }

    [Fact]
    public void EveryWishFitsItsBoxInEveryLanguage()
    {
        using var trial = WishTrial.Of("treat");
        var wish = trial.Summon();
        trial.Game.StepSeconds(1);
        var box = World.FindAll<WishBox>().Single(box => box.currentWish == wish);
        box.UnFold();

        var cutOff = new List<string>();
        foreach (var language in Translations.Languages)
        {
            Translations.CurrentLanguage = language.Name;
            foreach (var template in WishesManager.Instance.wishes.Append(WishesManager.Instance.openDoorWish!))
            {
                // One live wish borrows the name and subtasks of each template, so none of them
                // has to be summoned.
                wish.wishName = template.wishName;
                wish.subtasks = template.subtasks;
                box.SetUp(wish);
                // The new texts get two frames to be laid out before the labels are measured.
                trial.Game.Step(2);
                cutOff.AddRange(Widgets.CutOffLabels().Select(label => $"{template.wishId} in {language.Name}: \"{label.Text}\""));
            }
        }

        Assert.True(cutOff.Count == 0, $"These do not fit their wish box: {string.Join("; ", cutOff)}.");
    }
}

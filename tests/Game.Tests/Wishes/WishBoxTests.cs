namespace Wishnook.Game.Tests.Wishes;

public sealed class WishBoxTests
{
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
                wish.wishName = template.wishName;
                wish.subtasks = template.subtasks;
                box.SetUp(wish);
                trial.Game.Step(2);
                cutOff.AddRange(Widgets.CutOffLabels().Select(label => label.Text));
            }
        }

        Assert.True(cutOff.Count == 0, string.Join(" | ", cutOff));
    }
}

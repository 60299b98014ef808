/*
 * Checks how experiment variants are chosen. The first class draws from a bare test to measure the
 * weights and the fallback values; the second boots the services and goes through the manager,
 * which also stores and reports the draw.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Economy;

public sealed class ExperimentTests : WorldTest
{
    [Fact]
    public void VariantsAreDrawnByWeightAndOneThatDoesNotFitGivesTheDefault()
    {
        var ball = new BallReward();
        // The second variant has neither a number nor an object, so drawing it must give the
        // caller's default for both. It sets no weight, which counts as 1.
        var test = new ABTestsManager.Test { variants = [new() { val = "7", obj = ball, weight = 3 }, new() { val = "abc" }] };
        var firsts = 0;
        for (var draw = 0; draw < 1000; draw++)
        {
            var value = test.GetRandomVal(-1, out var index);
            Assert.Equal(index == 0 ? 7 : -1, value);
            var asset = test.GetRandomObj<Reward>(out index);
            Assert.Same(index == 0 ? ball : null, asset);
            firsts += index == 0 ? 1 : 0;
        }

        // Weights 3 and 1 give the first variant three draws in four, about 750 of 1000; the range
        // leaves room for chance.
        Assert.InRange(firsts, 700, 800);
        // Index 2 lies past the two variants, so it yields the default value and the id NotSet.
        Assert.Equal(("abc", -1, "NotSet"), (test.GetVal(1, ""), test.GetVal(2, -1), test.GetVariantID(2)));
    }
}

public sealed class VariantTests : Ads.ServicesTest
{
    [Fact]
    public void AVariantIsDrawnReportedAndStoredOnceAndAnInactiveTestDrawsNothing()
    {
        Boot();
        var manager = ABTestsManager.Instance;
        manager.tests.Add(new() { id = "cups", active = true, variants = [new() { id = "few", val = "2" }, new() { id = "many", val = "9" }] });
        manager.tests.Add(new() { id = "idle", variants = [new() { id = "only", val = "5" }] });

        var first = manager.GetVal("cups", -1);
        var drawn = first == 2 ? "few" : "many";
        // Twenty more reads must return the first draw, and the single report below shows that
        // none of them drew again.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(first, manager.GetVal("cups", -1)));
        Assert.Equal((first == 2 ? 0 : 1, drawn), (Prefs.GetInt("ABTestcups", -1), manager.GetVariantID("cups")));
        var report = Assert.Single(AnalyticsLog.Current.Entries, entry => entry.Name == "AB_Tests");
        Assert.Contains("cups", report.Details);
        Assert.Contains(drawn, report.Details);

        // Neither an inactive test nor an unknown id draws: the caller gets its default, and the
        // inactive test stores nothing.
        Assert.Equal(-1, manager.GetVal("idle", -1));
        Assert.False(Prefs.Has("ABTestidle"));
        Assert.Equal(-1, manager.GetVal("none", -1));
    }
}

/*
 * Checks the order in which UIManager shows, hides, queues and reopens menus. Three inactive menus
 * stand under one root, and the manager's events write each showing and hiding into a shared list,
 * so a whole session is compared as one string. Seen is counted apart from the events, because a
 * menu can be shown and closed again before a frame draws it.
 */
namespace Wishnook.Game.Tests.Framework;

public class MenuStackTests : WorldTest
{
    readonly List<string> seen = [];
    readonly UIManager menus;

    public MenuStackTests()
    {
        var root = new Entity("Root");
        foreach (var id in "ABC")
            new Entity($"{id}", root) { ActiveSelf = false }.Add(new WatchedMenu { viewID = $"{id}" });
        menus = Place(new UIManager
        {
            m_Root = root,
            enterMenuCondition = Place(new TransitionCondition()),
            exitMenuCondition = Place(new TransitionCondition()),
        });
        // The handlers are added after the manager is placed and before any test opens a menu, so
        // the list starts with the first view shown.
        menus.OnVewShown += view => seen.Add($"+{view.viewID}");
        menus.OnVewHidden += view => seen.Add($"-{view.viewID}");
        menus.OnAllHidden += () => seen.Add("done");
    }

    /// <summary>
    /// GetView answers an unknown id with another menu, so a mistyped id would read the wrong count
    /// here.
    /// </summary>
    static int TimesSeen(string id) => ((WatchedMenu)UIManager.Instance.GetView<Menu>(id)!).timesSeen;

    [Fact]
    public void GoingBackWalksTheHistoryAndThenTheQueue()
    {
        menus.Schedule<Menu>(id: "A");
        menus.Show<Menu>(id: "B");
        menus.Schedule<Menu>(id: "C");
        // C is scheduled twice but opens once, after the history of B and A has been walked.
        menus.Schedule<Menu>(id: "C");
        menus.GoBack();
        menus.Hide<Menu>("A");
        Assert.Equal((true, false), (menus.enterMenuCondition.state, menus.exitMenuCondition.state));
        menus.GoBack();
        menus.GoBack();

        Assert.Equal("+A -A +B -B +A -A +C -C done", string.Join(' ', seen));
        Assert.Equal((false, true), (menus.enterMenuCondition.state, menus.exitMenuCondition.state));
    }

    [Fact]
    public void AnOverlayLeavesTheViewBelowWhichGoingBackReturnsToAndAnUnknownIdShowsNothing()
    {
        var below = menus.Show<Menu>()!;
        menus.ShowOverlay<Menu>(id: "B");
        // Unlike Show, an overlay leaves A active. Going back still announces A again, although it
        // was not hidden.
        Assert.True(below.Entity.IsActive);
        Assert.Null(menus.Show<Menu>(id: "Z"));
        Assert.Same(below, menus.GetView<Menu>("Z"));
        Assert.Equal(["+A", "+B"], seen);

        menus.GoBack();
        Assert.Same(below, menus.CurrentView);
        menus.GoBack();
        menus.GoBack();
        Assert.Equal("+A +B -B +A -A done", string.Join(' ', seen));
    }

    [Fact]
    public void AWindowDueBehindTheLoadingScreenWaitsAndCountsAsSeenOnlyOnceDrawn()
    {
        var loading = Place(new SceneManager2 { panel = new Entity("Panel") { ActiveSelf = false }, lblLoading = Place(new Label()), lblversion = Place(new Label()) });
        menus.Schedule<Menu>(id: "A");
        Assert.Equal(["+A"], seen);
        Host.Step();
        menus.Show<Menu>(id: "B");
        // B is opened and closed without a frame between, so it counts as shown but not as seen.
        menus.GoBack();
        loading.panel.ActiveSelf = true;
        menus.GoBack();
        // With the loading panel up, C stays in the queue; it opens in the first frame after the
        // panel has gone.
        menus.Schedule<Menu>(id: "C");
        Host.Step();
        Assert.Null(menus.CurrentView);

        loading.panel.ActiveSelf = false;
        Host.Step();
        Assert.Equal("+A -A +B -B +A -A done +C", string.Join(' ', seen));
        // A was drawn once: its second showing ended before a frame passed.
        Assert.Equal((1, 0, 1), (TimesSeen("A"), TimesSeen("B"), TimesSeen("C")));
    }

    sealed class WatchedMenu : Menu
    {
        public int timesSeen;

        public override void Seen() => timesSeen++;
    }
}

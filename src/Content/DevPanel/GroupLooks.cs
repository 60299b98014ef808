/*
 * Builds the foldable groups, the test row, the header and the separator, and returns them in one
 * array. The three kinds of group come from one generic builder, which also hands back the head
 * strip so that the two test groups can get a status view there. The single test row uses the same
 * status view.
 */
using Tessary.DevPanel;
using static Wishnook.Content.DevPanel.PanelKit;

namespace Wishnook.Content.DevPanel;

/// <summary>The widgets that arrange a page, and the rows of the auto tests.</summary>
static class GroupLooks
{
    static Color Heading => Color.Hex(0x463e60);

    public static Widget[] All(UiRect shelf)
    {
        // The status parts are added once the groups are built, which puts them to the right of
        // the growing label in each head.
        var (group, queue) = (Group<TestsGroupWidget>(shelf, out var groupHead), Group<TestsQueueWidget>(shelf, out var queueHead));
        (group.status, queue.status) = (AddStatus(groupHead), AddStatus(queueHead));
        var plain = Group<GroupWidget>(shelf, out _);
        plain.label!.Weight = FontWeight.Bold;
        return [plain, group, queue, Test(shelf), Header(shelf), Separator(shelf)];
    }

    static T Group<T>(UiRect shelf, out StackLayout head) where T : GroupWidget, new()
    {
        var stack = shelf.AddStack("Group");
        head = stack.AddStrip("Head", Heading);
        // One entity is both the container and the group object, so what is put into the group
        // folds away with it. The left padding of 28 indents nested rows.
        var body = stack.AddStack("Body", padding: new(Left: 28, Bottom: 6)).Entity;
        var group = stack.Entity.Add(new T
        {
            arrow = head.AddIcon(PanelIcons.Right, 16).Entity,
            label = head.AddLine().Growing(),
            container = body,
            groupObject = body,
        });
        // The state is read at the click, not here: a collapsed group is set active, and an open
        // one inactive.
        head.Require<Image>().Taking(new Button()).Clicked += () => group.SetActive(group.IsCollapsed);
        return group;
    }

    static RunnableTestWidget Test(UiRect shelf)
    {
        var row = shelf.AddStrip("Test");
        return row.Entity.Add(new RunnableTestWidget { label = row.AddLine(size: 16).Growing(), status = AddStatus(row) });
    }

    static TestStatusView AddStatus(StackLayout row)
    {
        var lamp = row.AddDisc(22, Color.White);
        var tick = lamp.AddImage(PanelIcons.Tick, 14, 14, Hollow).Hidden();
        // The toggle is not interactable, so it only displays a state; the Run button beside it is
        // the part to press.
        return new()
        {
            toggle = lamp.Entity.Add(new Toggle { Mark = tick.Entity, Interactable = false }),
            toggleBackground = lamp,
            toggleLabel = row.AddLine("NotStarted", 110, 16),
            button = row.AddFlatButton("Run", out var caption, leastWidth: 110),
            caption = caption,
        };
    }

    static HeaderWidget Header(UiRect shelf)
    {
        var area = shelf.AddArea("Header", 800, 38);
        var label = area.AddText("", 20).Stretched(Edges.All(2)).Aligned(Anchor.BottomLeft);
        return area.Entity.Add(new HeaderWidget { label = label });
    }

    static SeparatorWidget Separator(UiRect shelf)
    {
        var row = shelf.AddArea("Separator", 800, 30).AsRow(14);
        // Both rules start at width 0 and grow, sharing the space that the text leaves between
        // them.
        return row.Entity.Add(new SeparatorWidget { lineL = Rule(), label = row.AddText("", 16), lineR = Rule() });

        Image Rule() => row.AddImage(null, 0, 2, Heading).Growing();
    }
}

/*
 * Keeps sections and tab buttons in two lists that share their indexes. AddSection first creates a
 * page for each section, then Initialize makes the buttons and selects a tab, so sections must be
 * added before it. A click later calls Select with the button's own index.
 */
namespace Tessary.DevPanel;

/// <summary>A button and a scrolling page for each section, with one page shown at a time.</summary>
public sealed class TabControl : Component
{
    public Label headerText = null!;
    public Entity tabsButtonsContent = null!, tabsContent = null!;
    public Entity tabButtonPrototype = null!;
    public ScrollView tabRectPrototype = null!;

    readonly List<Section> sections = [];
    readonly List<TabButton> tabsButtons = [];

    public void AddSection(Section section, out ScrollView page)
    {
        sections.Add(section);
        page = tabRectPrototype.Instantiate(tabsContent);
        page.Entity.Name = section.name;
    }

    public void Initialize(int defaultSelectedIndex = 0)
    {
        if (tabButtonPrototype.Get<TabButton>() is { } prototype)
            sections.ForEach(section => AddButton(prototype, section));
        else
            Log.Error("Button prototype does not contains Button component!");
        Select(defaultSelectedIndex);
    }

    public void Select(int index)
    {
        // Also covers a missing button prototype: no buttons exist then, so any index is out of
        // range.
        if (index < 0 || index >= tabsButtons.Count)
            return;
        headerText.Text = sections[index].name;
        for (var i = 0; i < tabsButtons.Count; i++)
        {
            // The button of the open tab cannot be pressed again.
            tabsButtons[i].Interactable = i != index;
            tabsButtons[i].SetButtonSelection(i == index);
            sections[i].Container?.Entity.ActiveSelf = i == index;
        }
    }

    void AddButton(TabButton prototype, Section section)
    {
        // The count is taken before the button is added, which makes it the button's own index and
        // the index of its section.
        var (button, index) = (prototype.Instantiate(tabsButtonsContent), tabsButtons.Count);
        button.Entity.Name = section.name;
        button.image.Sprite = section.icon;
        button.Clicked += () => Select(index);
        tabsButtons.Add(button);
    }
}

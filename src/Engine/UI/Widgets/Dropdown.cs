namespace Wishnook.Engine.UI;

/// <summary>Shows one of its options, and a list of them all when clicked.</summary>
public class Dropdown : Selectable, IClickHandler
{
    readonly List<string> options = [];
    [Transient] Entity? list;
    int index;

    public event Action<int>? Changed;

    /// <summary>Before the list is built: the last moment to set the options.</summary>
    public event Action? Opening;

    public event Action<Entity>? Opened;

    /// <summary>Also when the option was the chosen one already.</summary>
    public event Action<int>? Picked;

    public event Action? Closed;

    public Label Caption { get; set; } = null!;

    /// <summary>An inactive child that is copied for the open list. Its one toggle, with a label, is copied for each option.</summary>
    public Entity Template { get; set; } = null!;

    public IReadOnlyList<string> Options => options;
    public bool IsOpen => list is not null;

    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    protected virtual int ListSortingOrder => 30000;

    public void SetOptions(IEnumerable<string> texts)
    {
        string[] given = [.. texts];
        options.Clear();
        options.AddRange(given);
        SetSilently(index);
    }

    public void SetSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(options.Count - 1, 0));
        Caption.Text = options.ElementAtOrDefault(index);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable || IsOpen)
            return;
        Opening?.Invoke();
        list = Template.Instantiate(Template.Parent, Prepare);
        Opened?.Invoke(list);
    }

    public void Close()
    {
        if (list is null)
            return;
        list.Destroy();
        list = null;
        Closed?.Invoke();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Prepare(Entity copy)
    {
        copy.ActiveSelf = true;
        var canvas = copy.GetOrAdd<Canvas>();
        canvas.SortingOrder = ListSortingOrder;
        var sample = copy.GetInChildren<Toggle>()!;
        for (var i = 0; i < options.Count; i++)
            AddOption(sample, i);
        sample.Entity.ActiveSelf = false;
        if (copy.Rect.ScreenArea.Y < 0)
            copy.Position -= Vector3.Up * copy.Rect.ScreenArea.Y;
        AddBackdrop(copy);
    }

    void AddOption(Toggle sample, int option)
    {
        var toggle = sample.Instantiate(sample.Entity.Parent);
        toggle.Entity.GetInChildren<Label>()!.Text = options[option];
        toggle.SetSilently(option == index);
        toggle.Changed += _ =>
        {
            Close();
            Value = option;
            Picked?.Invoke(option);
        };
    }

    // Takes any click beside the list, and closes it.
    void AddBackdrop(Entity copy)
    {
        var backdrop = new Entity("Backdrop", copy);
        backdrop.Rect.Size = Screen.Size * 8;
        backdrop.Add(new LayoutHint { Ignored = true });
        backdrop.Add(new Canvas { SortingOrder = ListSortingOrder - 1 });
        backdrop.Add(new Image { Color = Color.Clear });
        backdrop.Add<Button>().Clicked += Close;
    }
}

/*
 * Lists messages in a window built from code, with buttons that copy the texts or close it.
 * OnStart derives the font size and the wrap length from the screen. It, SetMessages and
 * AddMessage end in Redraw, which destroys the old window and builds a new one through
 * BuildWindow. Until OnStart has run, size is 0 and Redraw builds nothing, so messages handed over
 * earlier appear at start.
 */
using System.Text;

namespace Module.General;

/// <summary>The window that lists what failed at start-up. It uses no art, since the art may be what failed.</summary>
public sealed class GUILogs : Component
{
    // Lines to a screen, in portrait and in landscape; and characters to the font's size.
    const int P_DEL = 50;
    const int L_DEL = 25;
    const int LEN_KOEF = 2;

    const int SortingOrder = 30000;

    public List<string> messages = [];

    int size, maxLenght;
    Entity? window;

    public void SetMessages(List<string> list)
    {
        // The list is kept rather than copied, so AddMessage also adds to the caller's list.
        messages = list;
        Redraw();
    }

    public void AddMessage(string text)
    {
        messages.Add(text);
        Redraw();
    }

    protected override void OnStart()
    {
        // Aspect 0.5 gives a blend weight of 0 and aspect 2 gives 1, so a screen 1000 pixels high
        // gets size 20 at the first and 40 at the second. The minimum of 1 prevents a division by
        // zero on the next line.
        size = Math.Max((int)(Screen.Pixels.Y / Num.Blend(P_DEL, L_DEL, (Screen.Aspect - 0.5f) / 1.5f)), 1);
        maxLenght = Math.Max((int)Screen.Pixels.X * LEN_KOEF / size - 1, 1);
        Redraw();
    }

    void Redraw()
    {
        window?.Destroy();
        window = size > 0 && messages.Count > 0 ? World.Assemble(BuildWindow) : null;
    }

    Entity BuildWindow()
    {
        var line = size / Screen.PixelsPerUnit;
        var root = Canvas.OnScreen("Window", SortingOrder, Entity).Entity;
        root.Add(new Image { Color = Color.Black.WithAlpha(0.85f) });
        AddButton(root, "Copy all to Clipboard", Anchor.TopLeft, line, CopyAll);
        // Closing destroys the entity that holds this component, not just the window.
        AddButton(root, "Close", Anchor.TopRight, line, Entity.Destroy);

        var viewport = root.AddChild("Viewport");
        viewport.Rect.Stretch(new(line / 2, 0, line / 2, line * 2.5f));
        viewport.Add<RectMask>();
        viewport.Add(new Image { Color = Color.Clear });
        var list = viewport.AddChild("Messages");
        (list.Rect.AnchorMin, list.Rect.AnchorMax, list.Rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        list.Rect.SizeOffset = Vector2.Zero;
        list.Add(new StackLayout { Direction = Axis.Vertical, Spacing = line, StretchAcross = true, SizeToContent = true });
        list.Add(new ContentFitter { Vertical = true });
        viewport.Add(new ScrollView { Content = list.Rect });
        foreach (var message in messages)
        {
            list.AddChild("Message").Add(new Label
            {
                Text = Wrap(message),
                FontSize = line * 0.75f,
                RichText = false,
                Alignment = Anchor.TopLeft,
            });
        }

        return root;
    }

    static void AddButton(Entity parent, string text, Vector2 corner, float line, Action onClick)
    {
        var button = parent.AddChild(text);
        button.Rect.Place(corner, Vector2.Zero, new(line * (text.Length * 0.6f + 2), line * 2));
        button.Add(new Image { Color = Color.White.WithAlpha(0.25f) });
        button.Add<Button>().Clicked += onClick;
        button.AddChild("Text").Add(new Label { Text = text, FontSize = line }).Rect.Stretch();
    }

    void CopyAll() => string.Concat(messages.Select(message => message + "\n\n")).CopyToClipboard();

    string Wrap(string message)
    {
        const string lineBreak = " \n";
        var text = new StringBuilder(message);
        // A line break already in the text restarts the count. With maxLenght 5, "abcdefghijkl" is
        // broken before f; i then moves past the inserted break to f at index 7 and breakAt
        // becomes 13, so the next line is "fghijk" and l comes last.
        for (int i = 0, breakAt = maxLenght; i < text.Length; i++)
        {
            if (text[i] == '\n')
                breakAt = i + maxLenght;
            else if (i == breakAt)
            {
                text.Insert(i, lineBreak);
                i += lineBreak.Length;
                breakAt = i + 1 + maxLenght;
            }
        }

        return text.ToString();
    }
}

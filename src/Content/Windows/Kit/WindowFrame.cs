namespace Wishnook.Content.Windows.Kit;

/// <summary>
/// What every window starts from: a cream panel under a title ribbon, over the dimmed scene. It starts hidden, pops in and out,
/// and is as tall as what is added to <see cref="Body"/>. Up to 1180 by 640 fits every screen.
/// </summary>
public sealed class WindowFrame
{
    static readonly Edges margins = new(36, 40, 36, 62);

    /// <param name="title">A term; null for a title that the game writes.</param>
    public WindowFrame(Component windows, string name, string? title, Color color, float width = 600)
    {
        var root = windows.AddArea(name).Stretched().Hidden();
        Root = root.Popping(smallScale: 1).Entity;
        Root.Add<InputClaim>();
        Backdrop = root.AddImage(null, 0, 0, Tones.Dimming).Named("Backdrop").Stretched().Popping(smallScale: 1);
        Backdrop.TakesPointer = true;

        var panel = root.AddArea("Panel", width, 0).CenteredAt(Anchor.Center, 0, -14).Popping();
        Panel = panel.AsColumn().Fitted(width: false).Entity;
        Panel.Add<WindowPanel>();
        panel.AddShadow();
        panel.AddImage(Faces.Panel, 0, 0).Stretched().TakesPointer = true;

        // Before the ribbon, so that a prize's rays pass behind that.
        Body = panel.AddArea("Body", width, 0).AsColumn(18, margins).Fitted(width: false);

        var ribbon = panel.AddImage(Faces.Ribbon(color), Math.Clamp(width - 150, 300, 560), 76).CenteredAt(Anchor.Top, 0, -2);
        Title = (title is null ? ribbon.AddText("", 34) : ribbon.AddTerm(title, 34)).Outlined(color).Stretched(new(48, 17, 48, 1));
        Close = panel.AddRoundButton(Icons.Cross, Tones.Stop, 58).Named("Close").CenteredAt(Anchor.TopRight, -16, -16);
        Close.Entity.Add<CloseButton>();
    }

    /// <summary>Switching it on and off shows and hides the window.</summary>
    public Entity Root { get; }

    public Image Backdrop { get; }
    public Entity Panel { get; }

    /// <summary>A centred column for the window's content.</summary>
    public StackLayout Body { get; }

    public Label Title { get; }

    /// <summary>Esc presses it too. Hide it for a window that cannot be dismissed.</summary>
    public Button Close { get; }

    /// <summary>The width that the content may take.</summary>
    public float InnerWidth => Body.Rect.Width - margins.Total.X;

    /// <summary>Adds the view, and has the close button go back. A view that binds the button itself goes on the root.</summary>
    public T Holding<T>(T view) where T : View
    {
        Close.Clicked += static () => UIManager.Instance.GoBack();
        return Root.Add(view);
    }
}

namespace Wishnook.Content.Windows.Kit;

/// <summary>A dark note that pops up over a window, can be clicked through, and fades by itself.</summary>
public static class Notes
{
    /// <summary>The animator's state that shows it.</summary>
    public const string Appear = "Show";

    static readonly AnimatorGraph graph = new AnimatorGraph()
        .State("Hidden", new AnimationClip("Hidden").Drive<UiGroup>("", (group, _) => group.Alpha = 0))
        .State(Appear, new AnimationClip(Appear, 2.8f)
            .Scale("", (0, 0.7f), (0.05f, 1.05f), (0.09f, 1), (1, 1))
            .Drive<UiGroup>("", (group, t) => group.Alpha = Num.Clamp01(MathF.Min(t * 25, (1 - t) * 9))));

    /// <summary>Its label is the first among its children.</summary>
    public static Animator AddNote(this Component parent, Sprite icon, float width)
    {
        var note = parent.AddPlate(width, 88, Palette.Ink.WithAlpha(0.94f), 28).Named("Note");
        var row = note.AsRow(14, Edges.Sides(22, 0));
        row.AddIcon(icon, 52);
        row.AddText(color: Color.White).Aligned(Anchor.Left).Sized(0, 72).Growing();
        note.Entity.Add(new UiGroup { Alpha = 0 });
        return note.Entity.Add(new Animator { Graph = graph, UnscaledTime = true });
    }
}

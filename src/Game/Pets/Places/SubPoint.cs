namespace Wishnook.Game.Pets;

/// <summary>A node of the climbing graph, which joins raised places to the floor.</summary>
public class SubPoint : Component
{
    /// <summary>0 on the floor; 1 from 0.3 m above it, and 2 from 1.1 m.</summary>
    public int level;

    /// <summary>It is enough to list a link on one side.</summary>
    public List<SubPoint> links = [];

    public static List<SubPoint> allSubPoints => [.. ActiveList<SubPoint>.Items];

    public void Add(SubPoint subpoint)
    {
        if (!links.Contains(subpoint))
            links.Add(subpoint);
    }

    protected override void OnEnable() => ActiveList<SubPoint>.Items.Add(this);

    protected override void OnStart()
    {
        links.RemoveAll(link => !link.IsAlive());
        foreach (var link in links)
            link.Add(this);
    }

    protected override void OnDisable() => ActiveList<SubPoint>.Items.Remove(this);
}

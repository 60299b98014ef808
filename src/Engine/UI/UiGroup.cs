namespace Wishnook.Engine.UI;

/// <summary>Fades or switches off everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the widgets under it do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>It is still drawn while its entity is switched off, so that a closed window can fade away.</summary>
    public bool Lingers { get; set; }

    /// <summary>All the groups from <paramref name="entity"/> upward, taken together.</summary>
    internal static (float Alpha, bool Interactable, bool TakesPointer) Over(Entity? entity)
    {
        var all = (Alpha: 1f, Interactable: true, TakesPointer: true);
        for (; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<UiGroup>() is { Enabled: true } group)
                all = (all.Alpha * group.Alpha, all.Interactable && group.Interactable, all.TakesPointer && group.TakesPointer);
        }

        return all;
    }
}

namespace Jorn.Interactions;

/// <summary>An item that acts in the hands, with no target.</summary>
public interface IUsable
{
    bool CanUse();

    /// <summary>At the end of the hands' animation.</summary>
    void Use();

    /// <summary>At each of the animation's added event keys.</summary>
    void UseProcess(string key);
}

namespace Wishnook.Game.Pets;

/// <summary>Anything that can carry wishes.</summary>
public class Character : Component
{
    /// <summary>Its role: it is offered only the wishes written for the same one.</summary>
    public string characterName = "";

    /// <summary>The ids of the wishes that it gets next.</summary>
    public List<string> wishesQueue = [];

    protected override void OnEnable()
    {
        WishesManager.Instance.RegisterCharacter(this);
        CharactersManager.Instance.Add(this);
    }

    // Behind the loading screen too, which is when the archive puts its pets away.
    protected override void OnDisable()
    {
        WishesManager.Existing?.UnregisterCharacter(this);
        CharactersManager.Existing?.Remove(this);
    }
}

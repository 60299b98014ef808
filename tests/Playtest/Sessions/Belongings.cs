namespace Wishnook.Playtest;

/// <summary>What a player would most hate to lose.</summary>
/// <param name="Pets">Their ids in order, with commas between.</param>
public readonly record struct Belongings(string Pets, int Score, float Tickets, float Balls)
{
    /// <summary>As the running game has them in store, in whichever scene.</summary>
    public static Belongings Stored => new(
        string.Join(',', PetsManager.SavedIds("")),
        Prefs.GetInt(StringConstants.PROGRESSION_KEY),
        SecureCurrency.Load(CurrencyType.Ticket).Value,
        SecureCurrency.Load(CurrencyType.Balls).Value);
}

namespace Wishnook.Playtest.Saves;

/// <summary>What a player would most hate to lose.</summary>
/// <param name="Pets">Their ids.</param>
sealed record Belongings(string[] Pets, int Score, float Tickets, float Balls)
{
    /// <summary>As the house shows them; null until it has its pets.</summary>
    public static Belongings? InPlay => PetsManager.Existing is { initialized: true } roster && GameController.Existing is { } house
        ? new(
            [.. roster.Pets.Select(pet => pet.initialName)],
            house.Progression.Score,
            CurrencyManager.Instance.GetCurrencyValue(CurrencyType.Ticket),
            CurrencyManager.Instance.GetCurrencyValue(CurrencyType.Balls))
        : null;

    public override string ToString() => $"{Pets.Length} pets, score {Score}, {Tickets} tickets, {Balls} balls";
}

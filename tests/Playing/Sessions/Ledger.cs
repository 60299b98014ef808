namespace Wishnook.Playing;

/// <summary>
/// The balances when a purchase begins, to hold it to its price. The buyer starts with more than that, by
/// <see cref="PreparedSave.WithMoneyFor"/>: a wallet stops at 0, so a second charge would otherwise leave no trace.
/// </summary>
public sealed class Ledger
{
    /// <summary>What a buyer has beyond the price.</summary>
    public const int Spare = 5;

    readonly Dictionary<CurrencyType, float> opening = Balances();

    /// <summary>Gives the player more than the price, now, and opens the ledger.</summary>
    public static Ledger Funding(CurrencyType currency, float price)
    {
        CurrencyManager.Instance.AddCurrencyValue((currency, price + Spare));
        return new();
    }

    /// <summary>Throws unless each named balance has moved by exactly its change, and every other is as it was.</summary>
    public void Expect(params (CurrencyType Currency, float Change)[] changes)
    {
        var faults = Balances()
            .Select(balance => (balance.Key, Was: opening[balance.Key], Is: balance.Value,
                Due: changes.Where(change => change.Currency == balance.Key).Sum(change => change.Change)))
            .Where(balance => balance.Is - balance.Was != balance.Due)
            .Select(balance => $"{balance.Key} went from {balance.Was} to {balance.Is}, "
                + $"a change of {balance.Is - balance.Was} where {balance.Due} was due")
            .ToList();
        if (faults.Count > 0)
            throw new InvalidOperationException(string.Join("; ", faults) + ".");
    }

    static Dictionary<CurrencyType, float> Balances() => Enum.GetValues<CurrencyType>()
        .Where(currency => currency != CurrencyType.None)
        .ToDictionary(currency => currency, CurrencyManager.Instance.GetCurrencyValue);
}

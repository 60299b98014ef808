/*
 * Holds one SecureCurrency for each type except None, and beside it a list of the transactions
 * made since Initialize, which is not saved. Adding, subtracting and setting all end in Change,
 * which writes the balance and then raises OnCurrencyValueChange. The write also saves, through
 * the handler that Initialize attaches to each balance. The methods that take ICurrency turn their
 * arguments into Amount tuples and call the others.
 */
using Amount = (Rovan.CurrencySystem.CurrencyType Type, float Value);

namespace Rovan.CurrencySystem;

/// <summary>The player's balances, saved as they change. Every operation skips <see cref="CurrencyType.None"/>.</summary>
public sealed class CurrencyManager : AbstractSingleton<CurrencyManager>
{
    public Settings settings = new();

    readonly Dictionary<CurrencyType, SecureCurrency> currencies = [];
    readonly Dictionary<CurrencyType, List<float>> transactions = [];

    public event Action<CurrencyType>? OnCurrencyValueChange;

    public ICurrency? GetCurrency(CurrencyType type) => currencies.GetValueOrDefault(type);

    public float GetCurrencyValue(CurrencyType type) => GetCurrency(type)?.Value ?? 0;

    public bool IsCurrencyEnough(CurrencyType type, float amount) => amount <= GetCurrencyValue(type);

    /// <param name="difference">How much is lacking; negative when some would be left.</param>
    public bool IsCurrencyEnough(CurrencyType type, float amount, out float difference) =>
        (difference = amount - GetCurrencyValue(type)) <= 0;

    public bool IsCurrencyEnough(ICurrency price) => IsCurrencyEnough(price.CurrencyType, price.Value);

    public void AddCurrencyValue(params Amount[] amounts) => Change(amounts, (balance, amount) => balance + amount);

    /// <summary>Asks no questions: the balance stops at 0.</summary>
    public void SubtractCurrencyValue(params Amount[] amounts) => Change(amounts, (balance, amount) => balance - amount);

    public void SetCurrencyValue(params Amount[] values) => Change(values, (_, value) => value, isTransaction: false);

    /// <summary>Takes all of the amounts or none.</summary>
    public bool TrySubtractCurrencyValue(params Amount[] amounts)
    {
        // Amounts of one type are summed before the check, since each might be affordable alone:
        // with a balance of 100, two prices of 60 pass one by one but fail as 120. None is dropped
        // because it reads as 0 and would make a positive price fail.
        var prices = amounts.Where(amount => amount.Type != CurrencyType.None).GroupBy(amount => amount.Type, amount => amount.Value);
        if (!prices.All(price => IsCurrencyEnough(price.Key, price.Sum())))
            return false;
        SubtractCurrencyValue(amounts);
        return true;
    }

    public void AddCurrency(params ICurrency[] amounts) => AddCurrencyValue(ToAmounts(amounts));

    public void SubtractCurrency(params ICurrency[] amounts) => SubtractCurrencyValue(ToAmounts(amounts));

    public bool TrySubtractCurrency(params ICurrency[] amounts) => TrySubtractCurrencyValue(ToAmounts(amounts));

    public bool TrySubtractCurrency(ICurrency price, out float difference) =>
        IsCurrencyEnough(price.CurrencyType, price.Value, out difference) && TrySubtractCurrency(price);

    /// <summary>The amounts added and subtracted, oldest first. Both kinds are recorded as they were given, without a sign.</summary>
    public IReadOnlyList<float> GetAllTransactions(CurrencyType type) => transactions.GetValueOrDefault(type) ?? [];

    public float GetLastTransaction(CurrencyType type) => GetAllTransactions(type) is [.., var last] ? last : 0;

    /// <summary>
    /// When no entry matches, Find returns a default tuple whose sprite is null, and the default
    /// sprite takes over.
    /// </summary>
    public Sprite? GetCurrencySprite(CurrencyType type) =>
        settings.CurrencySprites.Find(entry => entry.type == type).sprite ?? settings.defaultSprite;

    /// <summary>The value divided by the rate, rounded up; <paramref name="rest"/> is what the rounding adds.</summary>
    public float Exchange(CurrencyType from, CurrencyType to, float value, out float rest)
    {
        // A rate says how much of one currency buys a single unit of the other. Without a direct
        // entry the opposite one is inverted, and with neither the rate is 1. At a rate of 10, a
        // value of 25 gives 3, the ceiling of 2.5, and a rest of 10 * 3 - 25 = 5.
        var rate = RateOf(from, to) ?? 1 / RateOf(to, from) ?? 1;
        var result = MathF.Ceiling(value / rate);
        rest = rate * result - value;
        return result;
    }

    protected override void Initialize()
    {
        foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.None))
        {
            var currency = currencies[type] = SecureCurrency.Load(type);
            // The argument is ignored because it is the value asked for, while Save stores the
            // clamped balance.
            currency.OnCurrencyChanged += _ => currency.Save();
            transactions[type] = [];
        }

        // Announced in a second loop, so that a listener told of one type can already read the
        // loaded balance of another.
        foreach (var type in currencies.Keys)
            OnCurrencyValueChange?.Invoke(type);
    }

    static Amount[] ToAmounts(ICurrency[] amounts) => Array.ConvertAll(amounts, amount => (amount.CurrencyType, amount.Value));

    /// <summary>
    /// The cast to a nullable makes FirstOrDefault return null instead of 0 when no entry matches.
    /// Exchange needs that to go on to its fallbacks.
    /// </summary>
    float? RateOf(CurrencyType from, CurrencyType to) =>
        settings.ExchangeRates.Where(entry => entry.from == from && entry.to == to).Select(entry => (float?)entry.rate).FirstOrDefault();

    void Change(Amount[] amounts, Func<float, float, float> newBalance, bool isTransaction = true)
    {
        foreach (var (type, amount) in amounts)
        {
            // None has no entry, which is how it is skipped here.
            if (!currencies.TryGetValue(type, out var currency))
                continue;
            // The setter clamps, but the transaction keeps the full amount: subtracting 50 from 30
            // leaves 0 and records 50.
            currency.Value = newBalance(currency.Value, amount);
            if (isTransaction)
                transactions[type].Add(amount);
            OnCurrencyValueChange?.Invoke(type);
        }
    }

    public sealed class Settings
    {
        public Sprite? defaultSprite;
        public List<(CurrencyType type, Sprite sprite)> CurrencySprites = [];
        public List<(CurrencyType from, CurrencyType to, float rate)> ExchangeRates = [];
    }
}

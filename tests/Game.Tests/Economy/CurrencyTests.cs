/*
 * Exercises the purse: adding, spending, exchanging and storing currencies. Balances are read
 * through CurrencyManager and, where storage matters, also from the raw records in Prefs, one key
 * for each currency.
 */
using static Rovan.CurrencySystem.CurrencyType;

namespace Wishnook.Game.Tests.Economy;

public class CurrencyTests : WorldTest
{
    static CurrencyManager Purse => CurrencyManager.Instance;

    [Fact]
    public void OnlyWhatChangedIsStoredAndItComesBack()
    {
        Purse.AddCurrencyValue((Ticket, 2.5f), (None, 1));
        Host.Restart();
        // The None entry leaves no record, and currencies that were not touched are not written
        // either.
        Assert.Equal(["Currency_Ticket"], Prefs.Keys);
        Assert.Matches("""^{"securedValue":"[\w+/=]+","currencyType":3}$""", Prefs.GetString("Currency_Ticket"));
        // The balance survives the restart, but the last transaction does not and reads as 0.
        Assert.Equal((2.5f, 0f), (Purse.GetCurrencyValue(Ticket), Purse.GetLastTransaction(Ticket)));
    }

    [Fact]
    public void APurchaseTakesEverythingOrNothingAndAnOverspendStopsAtZero()
    {
        Purse.SetCurrencyValue((Ticket, 3), (Balls, 1));
        Assert.False(Purse.TrySubtractCurrencyValue((Ticket, 1), (Balls, 2)));
        // Two prices in one currency are added up: 2 + 2 is more than the 3 held, though either
        // alone could be paid.
        Assert.False(Purse.TrySubtractCurrencyValue((Ticket, 2), (Ticket, 2)));
        Assert.True(Purse.TrySubtractCurrency(new SecureCurrency(Ticket, 1), out var lacking));
        Purse.SubtractCurrencyValue((Ticket, 5));

        // The price of 1 less the 3 held gives -2 lacking, that is 2 to spare. Taking 5 from those
        // 2 stops at zero, yet the history keeps the 5 that was asked for. Refused purchases leave
        // no entry.
        Assert.Equal((-2f, 0f, 1f), (lacking, Purse.GetCurrencyValue(Ticket), Purse.GetCurrencyValue(Balls)));
        Assert.Equal([1, 5], Purse.GetAllTransactions(Ticket));
    }

    /// <summary>
    /// The first row is a sound record, which shows that the zeros below come from the damage and
    /// not from the format.
    /// </summary>
    [Theory]
    [InlineData("""{"securedValue":"MwUA","currencyType":3}""", 5)]
    [InlineData("""{"securedValue":"not base64","currencyType":3}""", 0)]
    [InlineData("""{"securedValue":"////","currencyType":3}""", 0)]
    [InlineData("{}", 0)]
    [InlineData("{broken", 0)]
    public void ADamagedRecordReadsAsZero(string record, float balance)
    {
        Prefs.SetString("Currency_Ticket", record);
        Assert.Equal(balance, Purse.GetCurrencyValue(Ticket));
    }

    [Fact]
    public void AnExchangeRoundsUpInEitherDirection()
    {
        Purse.settings.ExchangeRates.Add((Crystal, Coin, 10));
        // At 10 crystals a coin, 25 crystals come to 2.5, rounded up to 3 coins; 3 * 10 - 25
        // leaves a rest of 5. The other way, 2 coins are exactly 20 crystals.
        Assert.Equal((3f, 5f), (Purse.Exchange(Crystal, Coin, 25, out var rest), rest));
        Assert.Equal(20, Purse.Exchange(Coin, Crystal, 2, out _));
    }
}

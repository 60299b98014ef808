/*
 * Names the currencies and pairs a type with an amount, for balances and prices alike.
 */
namespace Rovan.CurrencySystem;

public enum CurrencyType { None, Coin, Crystal, Ticket, Balls }

public interface ICurrency
{
    CurrencyType CurrencyType { get; }
    float Value { get; }
}

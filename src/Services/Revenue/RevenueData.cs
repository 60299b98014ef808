namespace Vantrel.Services.Analytics;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>One completed store purchase.</summary>
public struct RevenueData
{
    public string ProductID;
    public ProductType ProductType;

    /// <summary>In USD; 0 when the currency has no known rate.</summary>
    public float Price;

    public decimal LocalizedPrice;
    public string CurrencyCode;
    public int Quantity;

    // The receipt, which must stay out of every log.
    public string Payload;
    public string Data;
    public string Signature;
    public string TransactionID;
}

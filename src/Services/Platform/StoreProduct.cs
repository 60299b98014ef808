namespace Wishnook.Services.Platform;

/// <summary>A completed purchase, as a store describes it.</summary>
/// <param name="Receipt">JSON whose "Payload" member is itself JSON, with the members "json" and "signature".</param>
public sealed record StoreProduct(
    string Id, ProductType Type, string CurrencyCode, decimal LocalizedPrice, string TransactionId, string Receipt);

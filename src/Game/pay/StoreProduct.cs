namespace QuorvaDrift.Game.Pay;

/// <summary>A product as the store knows it once initialised: its localised price and texts.</summary>
public sealed record StoreProduct(
    string Id,
    bool Consumable,
    bool AvailableToPurchase,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedPriceString,
    string Title,
    string Description);

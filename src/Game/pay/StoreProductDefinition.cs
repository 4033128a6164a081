namespace QuorvaDrift.Game.Pay;

/// <summary>A product the game registers with the store: its id and whether it can be bought again.</summary>
public readonly record struct StoreProductDefinition(string Id, bool Consumable);

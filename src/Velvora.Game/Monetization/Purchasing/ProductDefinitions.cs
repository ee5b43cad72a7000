namespace Velvora.Game.Monetization.Purchasing;

/// <summary>One product: its id in the store, its name, and what buying it does.</summary>
public sealed record ProductDefinitions(string Id, TextKey Title, PurchaseAction Data);

namespace Morwick;

/// <summary>The store's catalogue.</summary>
public sealed class StoreItemManager;

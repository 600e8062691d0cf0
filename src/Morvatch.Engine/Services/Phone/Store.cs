using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>The store that sells consumable products for money. It answers on the main thread, at once or later.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<string> productIds, IStoreCustomer listener);
}

/// <summary>Hears what the store has to say.</summary>
public interface IStoreCustomer
{
    void OnInitializeFailed(StoreFailure reason);

    PurchaseState ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IOpenStore controller);
}

/// <summary>A store that is open for business.</summary>
public interface IOpenStore
{
    IReadOnlyList<StoreProduct> Products { get; }

    void StartPurchase(StoreProduct product);

    void Confirm(StoreProduct product);
}

/// <summary>Something on sale, with the price that the store asks.</summary>
/// <param name="Currency">An ISO code.</param>
public sealed record StoreProduct(string Id, bool IsAvailable, decimal Price, string PriceText, string Currency);

public enum StoreFailure
{
    NoStore,
}

public enum PurchaseFailure
{
    Cancelled,
    Busy,
    NotOnSale,
}

public enum PurchaseState
{
    Complete,

    /// <summary>The store reports the purchase again until it is confirmed.</summary>
    Pending,
}

internal sealed class LoggedStore : IStore
{
    public void Initialize(IReadOnlyList<string> productIds, IStoreCustomer listener)
    {
        Log.Info($"Store: none here to sell {productIds.Count} products");
        listener.OnInitializeFailed(StoreFailure.NoStore);
    }
}

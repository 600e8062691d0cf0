using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>The store that sells consumable products for money. It answers on the main thread, at once or later.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}

public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void StartPurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}

/// <param name="Currency">An ISO code.</param>
public sealed record StoreProduct(string Id, bool IsAvailable, decimal Price, string PriceText, string Currency);

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    ExistingPurchasePending,
    ProductUnavailable,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The store reports the purchase again until it is confirmed.</summary>
    Pending,
}

internal sealed class LoggedStore : IStore
{
    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        Log.Info($"Store: none here to sell {productIds.Count} products");
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
    }
}

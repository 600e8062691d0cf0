/*
 * Plays purchases through without payment and keeps the ids of unconfirmed ones in a private file.
 * Initialize comes first, since the later steps report to the listener that it stores.
 * StartPurchase opens a sheet whose outcome reaches Conclude, which records the id and then offers
 * the product through Deliver. The id stays on file until Confirm removes it.
 */
using System.Globalization;

namespace Morvatch.Client.Economy.Shop.Store;

/// <summary>
/// The store of a host that has none: a <see cref="TestStoreSheet"/> takes no money. Like a real store it remembers a
/// purchase until the game confirms it, and reports it again at the next start.
/// </summary>
public sealed class TestStore(PrivateFiles files) : IStore, IOpenStore
{
    private const string PendingFile = "test_store_pending.txt";
    private const string Currency = "USD";
    private const decimal StarterPackPrice = 4.99m;

    /// <summary>
    /// Paired by position with the gold and the gem ids; Zip stops at the shorter list, so a
    /// seventh id would get no price. Static fields initialize in textual order, so this must stay
    /// above Prices.
    /// </summary>
    private static readonly decimal[] PackPrices = [0.99m, 2.49m, 4.99m, 9.99m, 24.99m, 49.99m];

    private static readonly Dictionary<string, decimal> Prices = StoreProducts.Gold.Zip(PackPrices)
        .Concat(StoreProducts.Gems.Zip(PackPrices))
        .Append((StoreProducts.StarterPack, StarterPackPrice))
        .ToDictionary();

    private IStoreCustomer listener = null!;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private string[] PendingIds
    {
        // Without RemoveEmptyEntries, empty text would split into one empty id.
        get => (files.Read(PendingFile) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        set => files.Write(PendingFile, string.Join('\n', value));
    }

    public void Initialize(IReadOnlyList<string> productIds, IStoreCustomer listener)
    {
        this.listener = listener;
        Products = [.. productIds.Select(Describe)];
        listener.OnInitialized(this);
        // PendingIds is read once, before the loop, so Confirm can rewrite the file while it runs.
        foreach (StoreProduct product in Products.IntersectBy(PendingIds, product => product.Id))
            Deliver(product);
    }

    public void StartPurchase(StoreProduct product)
    {
        if (PendingIds.Contains(product.Id))
            listener.OnPurchaseFailed(product, PurchaseFailure.Busy);
        else
            Node.With(new TestStoreSheet(product, failure => Conclude(product, failure))).Show();
    }

    public void Confirm(StoreProduct product) => PendingIds = [.. PendingIds.Where(id => id != product.Id)];

    private static StoreProduct Describe(string id)
    {
        bool isKnown = Prices.TryGetValue(id, out decimal price);
        return new(id, isKnown, price, string.Create(CultureInfo.CurrentCulture, $"{price:0.00} {Currency}"), Currency);
    }

    private void Conclude(StoreProduct product, PurchaseFailure? failure)
    {
        if (failure is { } reason)
        {
            listener.OnPurchaseFailed(product, reason);
            return;
        }

        // Recorded before delivery, so that a purchase cut short here is offered again by the next
        // Initialize.
        PendingIds = [.. PendingIds, product.Id];
        Deliver(product);
    }

    private void Deliver(StoreProduct product)
    {
        if (listener.ProcessPurchase(product) == PurchaseState.Complete)
            Confirm(product);
    }
}

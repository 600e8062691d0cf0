using System.Globalization;
using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Shop.Store;

/// <summary>
/// Sells the store's products and reports each purchase to the server, which decides what it is worth. A purchase stays
/// pending with the store until its report has gone out, so that a payment made while the connection is down, or while no
/// home scene can send it, is reported later and not lost. One instance outlives the scenes.
/// </summary>
public sealed class IAPManage : Component, IStoreCustomer
{
    private const int StarterPackNumber = 1;

    /// <summary>Paid for, and not yet reported.</summary>
    private readonly List<StoreProduct> pending = [];

    private IOpenStore? m_StoreController;

    /// <summary>The player has started a purchase in this run, and its success is the answer to their own press.</summary>
    private bool isBuying;

    /// <summary>Raised after the starter pack's purchase has been reported.</summary>
    public static event Action? IsStarterPackBuy;

    /// <summary>Raised after the server's amounts have been applied.</summary>
    public static event Action? ProductsUpdated;

    /// <summary>None before the first home scene.</summary>
    public static IAPManage? Instance { get; private set; }

    /// <summary>None while another scene shows.</summary>
    public HomeSceneScript? homeSceneScript
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>Gives the manager, made at first use, a new home scene. What is pending can then go out.</summary>
    public static IAPManage Serve(HomeSceneScript home)
    {
        if (Instance is null)
            Stage.Scenes.Persistent.Root.Append(Node.With<IAPManage>());

        Instance!.homeSceneScript = home;
        Instance.ReportPending();
        return Instance;
    }

    public bool IsInitialized() => m_StoreController is not null;

    public void BuyConsumable(string productId) => BuyProductID(productId);

    /// <summary>The overlay stays until the store fails or the server has answered.</summary>
    public void BuyProductID(string productId)
    {
        if (m_StoreController is null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (OnSale(m_StoreController, productId) is not { } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            homeSceneScript?.loadingLayer.show();
            isBuying = true;
            m_StoreController.StartPurchase(product);
        }
    }

    public void OnInitializeFailed(StoreFailure reason) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public PurchaseState ProcessPurchase(StoreProduct purchase)
    {
        if (TryReport(purchase))
            return PurchaseState.Complete;

        if (!pending.Contains(purchase))
            pending.Add(purchase);
        return PurchaseState.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        homeSceneScript?.loadingLayer.close();
        isBuying = false;
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    public void OnInitialized(IOpenStore controller)
    {
        foreach ((string id, ConfigIAPData row) in CurrentScene.ConfigIAPList)
        {
            if (OnSale(controller, id) is not { } product)
                continue;

            Log.Info(FormattableString.Invariant(
                $"IAP OnInitialized:{id} {product.PriceText} {product.Price}  {product.Currency}"));
            row.price = string.Create(CultureInfo.CurrentCulture, $"{product.Price} {product.Currency}");
            row.rawPrice = product.Price;
        }

        m_StoreController = controller;
        ReportPending();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        SocketService.Instance.DataReceived += OnDataReceived;
        Stage.Platform.Store.Initialize([.. CurrentScene.ConfigIAPList.Keys], this);
        SocketService.Instance.sendData(new SendGetProducts());
    }

    protected override void OnDestroy()
    {
        SocketService.Instance.DataReceived -= OnDataReceived;
        if (Instance == this)
            Instance = null;
    }

    private static StoreProduct? OnSale(IOpenStore store, string id) =>
        store.Products.FirstOrDefault(product => product.Id == id && product.IsAvailable);

    private static void TakeAmounts(List<ProductContext> amounts)
    {
        foreach (ProductContext amount in amounts)
        {
            if (CurrentScene.ConfigIAPList.TryGetValue(amount.store_id, out ConfigIAPData? row))
                row.value = amount.value.ToString(CultureInfo.InvariantCulture);
        }

        ProductsUpdated?.Invoke();
    }

    private void ReportPending()
    {
        while (m_StoreController is not null && pending is [var purchase, ..] && TryReport(purchase))
        {
            pending.RemoveAt(0);
            m_StoreController.Confirm(purchase);
        }
    }

    /// <summary>Only the home scene is sure to be logged in, and can show the result.</summary>
    private bool TryReport(StoreProduct purchase)
    {
        if (homeSceneScript is not { } home)
            return false;

        bool isStarterPack = purchase.Id == StoreProducts.StarterPack;
        int sentBefore = home.socketService.LinesSent;
        if (isStarterPack)
            home.Send(Globals.COMMAND_PACK_BUY, new JsonMessageSend<int> { data = StarterPackNumber });
        else
            home.Send(Globals.COMMAND_BUY_CONSUMABLE, new JsonMessageSend<string> { data = purchase.Id });
        if (home.socketService.LinesSent == sentBefore)
            return false;

        if (isStarterPack)
            OnStarterPackReported(home);
        else
            CurrentUser.IsFirstPurchase = false;
        return true;
    }

    /// <summary>No reply follows: the server pushes what the pack holds.</summary>
    private static void OnStarterPackReported(HomeSceneScript home)
    {
        CurrentUser.starter_pack_used = true;
        home.loadingLayer.close();
        home.allSound.playSoundEffect("purchase");
        home.AddGoldCollect(Vector2.Zero);
        home.AddGemCollect(Vector2.Zero);
        Guard.Run(IsStarterPackBuy);
    }

    private void OnDataReceived(ReceiveBaseDM message)
    {
        if (message.c is not (Globals.COMMAND_GET_PRODUCTS or Globals.COMMAND_BUY_CONSUMABLE))
            return;

        homeSceneScript?.loadingLayer.close();

        // Only a purchase that the server accepted is celebrated: a refusal shown as a success would also add its amount
        // to the balances.
        switch (message)
        {
            case JsonMessage<List<ProductContext>> { err: 0, data: { } amounts }:
                TakeAmounts(amounts);
                break;
            case JsonMessage<SendBuyConsumable> { err: 0, data: { type_id: StoreProducts.GoldType, value: var gold } }:
                Celebrate(gold, 0, PopupShopSuccess.GoldDisplay);
                break;
            case JsonMessage<SendBuyConsumable> { err: 0, data: { type_id: StoreProducts.GemType, value: var gems } }:
                Celebrate(0, gems, PopupShopSuccess.GemDisplay);
                break;
            case JsonMessage<SendBuyConsumable>:
                // The report gave the first purchase's bonus up, which the server may not have.
                homeSceneScript?.GetFirstPurchaseStatus();
                break;
        }

        if (message.c == Globals.COMMAND_BUY_CONSUMABLE)
            isBuying = false;
    }

    private void Celebrate(int gold, int gems, int display)
    {
        if (homeSceneScript?.popupShopSuccess is not { } popup)
            return;

        popup.ShowPopup(gold, gems, display);

        // A purchase paid for in an earlier run is reported as the game starts, and its success comes by itself.
        if (!isBuying)
            popup.HoldOffPresses();
    }
}

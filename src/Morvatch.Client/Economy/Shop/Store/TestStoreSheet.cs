namespace Morvatch.Client.Economy.Shop.Store;

/// <summary>Stands in for a store's payment sheet. It says that it is a test, and lets the player choose how it ends.</summary>
/// <param name="conclude">Hears why the purchase failed, or null when it was made.</param>
public sealed class TestStoreSheet(StoreProduct product, Action<PurchaseFailure?> conclude) : Popup
{
    /// <summary>What the sheet offers before the player has chosen.</summary>
    private Node offer = null!;

    /// <summary>What it says after a failure, as a real store's sheet says it before it closes.</summary>
    private Node failure = null!;

    private bool isConcluded;

    public Button BtnBuy { get; private set; } = null!;

    public Button BtnCancel { get; private set; } = null!;

    public Button BtnFail { get; private set; } = null!;

    public Button BtnFailureOk { get; private set; } = null!;

    public void Show()
    {
        BtnBuy.AddListener(nameof(Buy), Node);
        BtnCancel.AddListener(nameof(close), Node);
        BtnFail.AddListener(nameof(Fail), Node);
        BtnFailureOk.AddListener(nameof(close), Node);
        AppearOverAll();
    }

    public override void close() => End(PurchaseFailure.Cancelled);

    protected override Node Build() =>
        Theme.Dialog("TXT_TEST_STORE_TITLE",
            offer = Theme.Column(24,
                Theme.Well(Dialog.InnerWidth, 220,
                    Theme.Icon(ShopArt.PictureOf(product.Id), 200).At(-160, 0),
                    Theme.Value(46, product.PriceText).Within(290).At(110, 0)),
                Theme.Body("TXT_TEST_STORE_BODY"),
                BtnBuy = Theme.Button("TXT_BUY", Tone.Green, Dialog.InnerWidth),
                Theme.Row(
                    BtnCancel = Theme.Button("TXT_CANCEL", Tone.Blue, 280).Tagged(BackKey.Tag),
                    BtnFail = Theme.Button("TXT_TEST_STORE_FAIL", Tone.Red, 280))),
            failure = Theme.Column(24,
                Theme.Body("TXT_TEST_STORE_FAILED"),
                BtnFailureOk = Theme.Button("TXT_OK", Tone.Yellow).Tagged(BackKey.Tag)).Hidden());

    private void Buy() => End(reason: null);

    /// <summary>The game hears of the failure at once, as from a real store, while the sheet still says so.</summary>
    private void Fail()
    {
        offer.SetActive(false);
        failure.SetActive(true);
        isConcluded = true;
        conclude(PurchaseFailure.NotOnSale);
    }

    private void End(PurchaseFailure? reason)
    {
        Node.Destroy();
        if (!isConcluded)
            conclude(reason);
        isConcluded = true;
    }
}

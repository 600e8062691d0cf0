namespace Morvatch.Client.Economy.Shop.Store;

/// <summary>Stands in for a store's payment sheet. It says that it is a test, and lets the player choose how it ends.</summary>
/// <param name="conclude">Hears why the purchase failed, or null when it was made.</param>
public sealed class TestStoreSheet(StoreProduct product, Action<PurchaseFailure?> conclude) : Popup
{
    public Button BtnBuy { get; private set; } = null!;

    public Button BtnCancel { get; private set; } = null!;

    public Button BtnFail { get; private set; } = null!;

    /// <summary>As a real store's sheet does, it lies over the whole game and outlives its scenes.</summary>
    public void Show()
    {
        Node.KeepAcrossScenes();
        Node.SortingLayer = SortingLayers.Overlay;
        BtnBuy.AddListener(nameof(Buy), Node);
        BtnCancel.AddListener(nameof(close), Node);
        BtnFail.AddListener(nameof(Fail), Node);
        Appear();
    }

    public override void close() => End(PurchaseFailure.Cancelled);

    protected override Node Build() =>
        Theme.Dialog("TXT_TEST_STORE_TITLE",
            Theme.Well(Dialog.InnerWidth, 220,
                Theme.Icon(ShopArt.PictureOf(product.Id), 200).At(-160, 0),
                Theme.Value(46, product.PriceText).Within(290).At(110, 0)),
            Theme.Body("TXT_TEST_STORE_BODY"),
            BtnBuy = Theme.Button("TXT_BUY", Tone.Green, Dialog.InnerWidth),
            Theme.Row(
                BtnCancel = Theme.Button("TXT_CANCEL", Tone.Blue, 280).Tagged(BackKey.Tag),
                BtnFail = Theme.Button("TXT_TEST_STORE_FAIL", Tone.Red, 280)));

    private void Buy() => End(failure: null);

    private void Fail() => End(PurchaseFailure.NotOnSale);

    private void End(PurchaseFailure? failure)
    {
        Node.Destroy();
        conclude(failure);
    }
}

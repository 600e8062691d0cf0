namespace Morvatch.Client.Economy.Shop.StarterPack;

/// <summary>Puts the starter pack before the player on the home screen, once for each time that the server asks for it.</summary>
public sealed class PopupStarterPack : Popup
{
    public StarterPackShop Offer { get; private set; } = null!;

    public Button BtnClose { get; private set; } = null!;

    public void ShowIfOffered()
    {
        if (MyBasicLogicController.Instance is not { ShouldTheStarterPackBeShown: true } || !StarterPackShop.IsForSale)
            return;

        BtnClose.AddListener(nameof(close), Node);
        Offer.Chosen += close;
        Appear();
        HoldOffPresses();
    }

    protected override Node Build() =>
        Offer = Node.With(new StarterPackShop(_isGlobal: true))
            .Holding(BtnClose = Theme.CloseButton().At(Theme.ContentWidth / 2 - 26, StarterPackShop.Height / 2 - 10));
}

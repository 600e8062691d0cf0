namespace Morvatch.Client.Home;

// The licence terms, which a new player meets at every start until they accept them.
public sealed partial class HomeSceneScript
{
    public PopupEULA popupEULA { get; private set; } = null!;

    private void SetUpTerms()
    {
        popupEULA = AddClosedByReset<PopupEULA>();
        popupEULA.initPopup(this, allSound);
    }

    /// <summary>Must follow <see cref="resetHome"/>, which hides the pop-up.</summary>
    private void OfferTerms()
    {
        if (!CurrentUser.IsNewUser || CurrentUser.IsEula)
            return;

        popupEULA.ShowPopup();
        popupEULA.HoldOffPresses();
    }
}

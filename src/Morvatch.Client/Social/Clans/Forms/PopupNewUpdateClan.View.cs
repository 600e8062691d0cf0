/*
 * Builds the form's nodes and keeps those that the rest of the class wires, fills and switches.
 * One tree serves both founding and changing a clan: it holds both action buttons and both the
 * spinner and the input panel, and RefreshPopup and SetLoading choose between them. Until Build
 * has run these members are null, so initPopup and RefreshPopup must come after it.
 */
namespace Morvatch.Client.Social.Clans.Forms;

public sealed partial class PopupNewUpdateClan
{
    private const float Width = Dialog.InnerWidth;
    private const float ChooserWidth = 350;

    /// <summary>
    /// These are fields because Fields passes them as out arguments, which C# does not allow for
    /// properties. The BL button of a pair steps its value down, the BR button up.
    /// </summary>
    public Button BLClanType = null!, BRClanType = null!, BLMinElo = null!, BRMinElo = null!, btnLocation = null!;
    public Label txtClanType = null!, txtMinElo = null!, txtLocation = null!;

    public Node clanPanel { get; private set; } = null!;
    public Node loadingObject { get; private set; } = null!;
    public Label header { get; private set; } = null!;
    public Label message { get; private set; } = null!;
    public TextField TxtClanName { get; private set; } = null!;
    public TextField TxtClanDesc { get; private set; } = null!;
    public Image clanFlag { get; private set; } = null!;
    public Amount TxtNeedCoins { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnSelectFlag { get; private set; } = null!;
    public Button BtnCreateClan { get; private set; } = null!;
    public Button BtnUpdateClan { get; private set; } = null!;

    protected override Node Build()
    {
        // The title given here is only the first one: RefreshPopup rewrites it through header,
        // which is this dialog's own Title.
        Dialog dialog = Theme.Dialog("TXT_POPUP_CLAN_NEW_H1",
            Theme.Box(Width, 640,
                loadingObject = Theme.Spinner(),
                clanPanel = Fields().At(0, 36),
                message = Theme.Note(24).Sized(Width, 64).At(0, -298)),
            BtnCreateClan = Theme.Button(Tone.Green, 420, 96,
                Theme.Text("TXT_CLAN_BTN_NEW", 32), TxtNeedCoins = Theme.Amount("icon_coin", 32)),
            BtnUpdateClan = Theme.Button("TXT_SAVE", Tone.Green, 340, 96)).Closable(out Button close);
        (BtnClose, header) = (close, dialog.Title);
        TxtNeedCoins.Label.Color = Palette.Gold;
        TxtClanName.LongestText = ClanTextLimit.Name;
        TxtClanDesc.LongestText = ClanTextLimit.Description;
        return dialog;
    }

    /// <summary>
    /// Called while Build evaluates the dialog's arguments, so TxtClanName and TxtClanDesc exist by
    /// the time Build sets their limits.
    /// </summary>
    private LineLayout Fields() =>
        Theme.Column(16,
            TxtClanName = Theme.Field("TXT_CLAN_NAME", Width),
            TxtClanDesc = Theme.Field("TXT_CLAN_DESCRIPTION", Width, 150),
            Theme.Row(20,
                Theme.Well(210, 296,
                    clanFlag = ClanLooks.Flag(144).At(0, 44),
                    BtnSelectFlag = Theme.Button("TXT_CLAN_FLAG", Tone.Blue, 180, 72).At(0, -98)),
                Theme.Column(10,
                    Choosers.Stepper("TXT_CLAN_TYPE", ChooserWidth, out BLClanType, out txtClanType, out BRClanType),
                    Choosers.Stepper("TXT_CLAN_NEED_ELO", ChooserWidth, out BLMinElo, out txtMinElo, out BRMinElo),
                    Choosers.Country(ChooserWidth, out btnLocation, out txtLocation))));
}

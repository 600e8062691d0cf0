/*
 * Builds the card pop-up: a header with the purse, and a dialog whose column runs from the
 * portrait down to the buttons. Build calls one method for each part, and these store their nodes
 * in the members that initPopup, RefreshPopup and ShowOffers use, so the tree has to stand before
 * those run. Nodes for heroes, skills, owned and unowned cards are all made here once, and the
 * refresh switches or fills them for the card that shows.
 */
using Morvatch.Engine.Clips;

namespace Morvatch.Client.Home.Cards;

public sealed partial class PopupCards
{
    private const float Width = 584;

    private CardPortrait portrait = null!;
    private UpgradeHighlight highlight = null!;
    private Node _squareOfNameLevel = null!, UpgradeEffect = null!;
    private Label TxtDesc = null!, whyNoUpgrade = null!;
    private Amount TxtBuyCoins = null!, TxtUpgradeValue = null!;

    public ClipPlayer videoPlayer { get; private set; } = null!;
    public Label TxtName { get; private set; } = null!;
    public Label TxtLevel { get; private set; } = null!;
    public StatTile PropMana { get; private set; } = null!;
    public StatTile PropAttack { get; private set; } = null!;
    public StatTile PropHp { get; private set; } = null!;
    public StatTile PropSpeed { get; private set; } = null!;
    public StatTile PropWeight { get; private set; } = null!;
    public UpgradeNeeds RequrementObject { get; private set; } = null!;
    public Node UpgradeNotAvaible { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnTry { get; private set; } = null!;
    public Button BtnUpgrade { get; private set; } = null!;
    public Button BtnBuy { get; private set; } = null!;

    protected override Node Build()
    {
        // The dialog's title is left empty because RefreshPopup writes the card's name into it
        // through TxtName.
        Dialog dialog = Node.With(new Dialog("", Theme.Column(14, Likeness(), Explanation(), Stats(), Needs(), Offers())))
            .Closable(out Button cross);
        (BtnClose, TxtName) = (cross, dialog.Title);
        // ScaleObject is the dialog alone, so the header and the purse stay outside it.
        return new Node("Card",
            Theme.Picture("ui_header").Sized(Screen.Width, 128).At(0, 620),
            Node.With<Purse>().At(0, 604),
            ScaleObject = dialog.At(0, -48));
    }

    /// <summary>
    /// The inner brackets store the portrait itself before Holding adds the children. The effect
    /// starts hidden, and RefreshPopup turns it on after an upgrade.
    /// </summary>
    private Node Likeness() =>
        (portrait = Node.With<CardPortrait>()).Holding(
            _squareOfNameLevel = Theme.Pill(250, 44, Palette.Ink.WithAlpha(0.7f)).At(0, -136),
            TxtLevel = Theme.Value(24).Within(226).At(0, -135),
            UpgradeEffect = ParticleEmitter.Of(nameof(UpgradeEffect)).Hidden());

    /// <summary>
    /// The clip is cut to 340 by 208, and the frame of 352 by 220 on the same centre overlaps that
    /// edge by 6 on each side.
    /// </summary>
    private Node Explanation() =>
        Theme.Box(Width, 216,
            Theme.Box(340, 208, videoPlayer = Node.With<ClipPlayer>(Theme.Picture("clip_ground")).Scaled(0.6f))
                .Clipping().At(-118, 0),
            Theme.Picture("card_clip_frame").Sized(352, 220).At(-118, 0),
            TxtDesc = Theme.Note(24).Sized(220, 204).At(182, 0));

    private Node Stats() =>
        Theme.StatGrid(
            PropMana = Node.With(new StatTile("icon_mana", "TXT_CARD_MANA")),
            PropAttack = Node.With(new StatTile("icon_sword", "TXT_BATTLE_ATTACK")),
            PropHp = Node.With(new StatTile("icon_heart", "TXT_BATTLE_HEALTH", fadeFrom: 0.5f)),
            PropSpeed = Node.With(new StatTile("icon_speed", "TXT_BATTLE_SPEED")),
            PropWeight = Node.With(new StatTile("icon_weight", "TXT_BATTLE_WEIGHT")));

    /// <summary>
    /// Both children share the well, and ShowOffers turns on one or the other by canRise.
    /// UpgradeNotAvaible and whyNoUpgrade are the same label, held once as the node to switch and
    /// once for its text.
    /// </summary>
    private Node Needs() =>
        Theme.Well(Width, 92,
            RequrementObject = Node.With<UpgradeNeeds>(),
            UpgradeNotAvaible = whyNoUpgrade = Theme.Note(24).Tinted(Palette.Gold).Sized(Width - 40, 76));

    private Node Offers()
    {
        // Made ahead of the row because the highlight needs the button's node. An upgrade asks for
        // an owned card and a purchase for one not owned, so once ShowOffers has run at most one
        // of these two wide buttons shows.
        BtnUpgrade = Theme.Button(Tone.Green, 340, 96, Theme.Text("TXT_CARD_UPGRADE", 32), TxtUpgradeValue = Price("icon_coin"));
        highlight = BtnUpgrade.Node.Add<UpgradeHighlight>();
        return Theme.Row(24,
            BtnTry = Theme.Button("TXT_CARD_TRY", Tone.Blue, 220, 96),
            BtnUpgrade,
            BtnBuy = Theme.Button(Tone.Green, 340, 96, Theme.Text("TXT_BUY", 32), TxtBuyCoins = Price("icon_gem")));
    }

    /// <summary>
    /// Returns the whole Amount and not just its node, since ShowOffers sets the figure later:
    /// coins for an upgrade, gems for a purchase.
    /// </summary>
    private static Amount Price(string icon)
    {
        Amount price = Theme.Amount(icon, 30);
        price.Label.Color = Palette.Gold;
        return price;
    }
}

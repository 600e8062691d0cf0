/*
 * Draws one row of the card list from its record: picture, name, level and a two-column grid of
 * stats, faded and locked while the player does not own the card. Build lays out the nodes and
 * fills the fields, and ShowRecord then writes Record into them, adding the stat cells through
 * AddProp and AddStat. A press on the upgrade arrow goes to the owning screen, which opens the
 * card's pop-up.
 */
namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>One card of the list, owned or not, with its values and the way to its next level.</summary>
public sealed partial class DeckCardListItem : ListRow<CardAll, DeckScreenScript>
{
    public const float Height = 190;

    private Node BgObject = null!, BgCloseObject = null!, ImgLevelBg = null!;
    private Label TxtLevel = null!;
    private GridLayout props = null!;

    public CardView ImgCard { get; private set; } = null!;
    public Label TxtName { get; private set; } = null!;
    public Label TxtMaxLevel { get; private set; } = null!;
    public UpgradeHint BtnUpdate { get; private set; } = null!;

    public void pressBtnUpdate() => Owner.showCardPopup(Record.ci);

    protected override void ShowRecord()
    {
        CardAll card = Record;
        bool canRise = card is { IsOwned: true, HasNextLevel: true };
        BtnUpdate.AddListener(nameof(pressBtnUpdate), Node);
        BtnUpdate.SetActive(canRise && card.HasCopiesToUpgrade);
        BgObject.SetActive(card.IsOwned);
        BgCloseObject.SetActive(!card.IsOwned);
        ImgLevelBg.SetActive(card.IsOwned);
        ImgCard.Show(card.ci, card.rr, isLocked: !card.IsOwned);
        if (canRise)
            ImgCard.ShowCopies(card.ca, card.cli.ca);
        TxtName.Text = card.Title;
        TxtName.Color = card.IsOwned ? Color.White : Palette.Muted;
        TxtLevel.Text = card.LevelText;
        // Skills at their top level get no label here, only owned heroes do.
        TxtMaxLevel.SetActive(card is { IsOwned: true, HasNextLevel: false, IsSkill: false });

        // A card that cannot rise gets a fresh CardLevelInfo, so the figures of card.cli are not
        // offered as gains for it.
        CardLevelInfo gains = canRise ? card.cli : new();
        // Mana skips AddProp's test for zero, so a skill that costs 0 still shows its cost.
        if (Owner.mode == DeckScreenScript.SkillMode)
            AddStat("icon_mana", card.mn);
        AddProp("icon_sword", card.dmg, gains.dmg, card.ValuePrefix);
        AddProp("icon_heart", card.bhp, gains.hp, card.ValuePrefix);
        AddProp("icon_speed", card.sp, gains.spd);
        AddProp("icon_weight", card.we);
    }

    protected override Node Build() =>
        Theme.Box(504, Height,
            BgObject = Theme.Panel(504, Height),
            BgCloseObject = Theme.Well(498, Height - 10, Theme.Icon("icon_lock", 48).At(208, -44)).At(0, 3),
            ImgCard = Theme.Card(108).At(-180, 17).Tagged(CardTag).Carrying(new CharacterCard(this)),
            TxtName = Theme.Value(30).Left().Within(200).At(-104, 56),
            ImgLevelBg = Theme.Pill(124, 36, Palette.Ink.WithAlpha(0.5f)).At(170, 56),
            TxtLevel = Theme.Note(21).Within(108).At(170, 57),
            TxtMaxLevel = Theme.Text("TXT_CARD_MAX", 21).Tinted(Palette.Gold).Within(120).At(-180, -64),
            props = Theme.Grid(2, 142, 50).Pivoted(0, 1).At(-106, 28),
            BtnUpdate = Node.With<UpgradeHint>().At(206, -42)).At(-8, 0);

    private void AddProp(string icon, int value, int gain = 0, string prefix = "")
    {
        if (value > 0)
            AddStat(icon, value, gain, prefix);
    }

    private void AddStat(string icon, int value, int gain = 0, string prefix = "")
    {
        // The colour tells whether the copies suffice for the gain. With value 40, gain 5 and
        // prefix "x" the cell reads "x40" and "+5": the prefix goes before the value only, and a
        // gain of 0 leaves its label blank.
        Color gainColor = Record.HasCopiesToUpgrade ? Palette.Good : Palette.Own;
        LineLayout prop = Theme.Row(5,
            Theme.Icon(icon, 38),
            Theme.Value(25, $"{prefix}{value}"),
            Theme.Value(20, gain > 0 ? $"+{gain}" : "").Tinted(gainColor));
        // The row is pivoted on its left edge and moved by half the cell's width, 142 / 2 = 71, so
        // the stats line up on the left however long their numbers are.
        props.Node.Append(Theme.Box(142, 50, prop.Pivoted(0, 0.5f).At(-71, 0)).Faded(Record.IsOwned ? 1 : 0.6f));
    }
}

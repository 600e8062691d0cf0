/*
 * Draws a hero's card in two steps. ShowWaiting picks the coloured plate and shows the spinner;
 * Show fills in the texts and pictures and swaps the spinner for them. The plate is chosen only in
 * the first step, so ShowWaiting has to come before Show whenever the side may have changed. The
 * caller works out attack and hit points, since they can differ from the card's own values.
 */
namespace Morvatch.Client.Battle.Dialogs;

/// <summary>The panel of a hero's card in a match: art on its side's colour, the skill, and four values.</summary>
public sealed class PopupGameCardInfoObject : View
{
    private Node BgRed = null!, BgBlue = null!, Loaded = null!, Loading = null!;
    private Image CharSprite = null!, rarityTag = null!, levelTag = null!;
    private Label cardName = null!, cardLevel = null!, cardRare = null!, Speed = null!, Weight = null!, SkillDesc = null!;

    public Label Attack { get; private set; } = null!;

    public Label Hp { get; private set; } = null!;

    /// <summary>
    /// With both flags false neither plate is shown.
    /// </summary>
    public void ShowWaiting(bool isRival, bool isOwn)
    {
        BgRed.SetActive(isRival);
        BgBlue.SetActive(isOwn);
        ShowLoaded(false);
    }

    public void Show(CardAll card, int attack, int hitPoints)
    {
        // The boss's tile has a card of no level and no values.
        bool isKnown = card.cl > 0;
        // At level 0 a value of 0 becomes "?", while 12 is still written as "12". From level 1 on,
        // a 0 is a real value and is written as "0".
        string Stated(int value) => isKnown || value > 0 ? $"{value}" : "?";

        levelTag.SetActive(isKnown);
        cardName.Text = Globals.getCardName(card.ci);
        cardLevel.Text = CLanguage.Format("TXT_LEVEL_N", card.cl);
        cardRare.Text = Globals.getCardRare(card.rr);
        cardRare.Color = Palette.Rarity(card.rr);
        // Reads the text set just above, so it has to stay after it; a rarity without a name hides
        // the whole tag.
        rarityTag.SetActive(cardRare.Text.Length > 0);
        Attack.Text = Stated(attack);
        // Gold marks a raised attack: a card of 100 at a rage factor of 1.5 arrives as 150 and
        // turns gold. An equal or lower attack is white.
        Attack.Color = attack > card.dmg ? Palette.Gold : Color.White;
        // Hit points skip Stated: they come from the hero and not from the card, so they are
        // written even for a card without a level.
        Hp.Text = $"{hitPoints}";
        Speed.Text = Stated(card.sp);
        Weight.Text = Stated(card.we);
        // The card id forms both keys: card 25 reads TXT_SKILL25 and the picture pc25.
        SkillDesc.Text = CLanguage.gLT($"TXT_SKILL{card.ci}");
        CharSprite.Sprite = ResourceUI.getResourceSprite($"pc{card.ci}");
        ShowLoaded(true);
    }

    /// <summary>
    /// Both plates lie in the same spot behind the art, and ShowWaiting decides which is seen.
    /// Spinner and loaded content share the space in front of them.
    /// </summary>
    protected override Node Build() =>
        Theme.Panel(648, 860,
            BgRed = Stand("match_plate_red"),
            BgBlue = Stand("match_plate_blue"),
            Theme.Picture("ui_ribbon").Sized(500, 96).At(0, 422),
            Loading = Theme.Spinner().At(0, 170),
            Loaded = new Node(nameof(Loaded),
                cardName = Theme.Value(42).Within(410).At(0, 427),
                CharSprite = Theme.Picture().Sized(400, 360).At(0, 165).Carrying(new Bob(new Vector2(0, 4), 2.2f, 0.012f)),
                rarityTag = Tag(cardRare = Theme.Value(22)).At(-198, 318),
                levelTag = Tag(cardLevel = Theme.Value(22)).At(198, 318),
                SkillDesc = Theme.Note(26).Sized(570, 130).At(0, -106),
                Theme.Grid(2, 296, 104,
                    Stat("icon_sword", "TXT_BATTLE_ATTACK", Attack = Theme.Value(32)),
                    Stat("icon_heart", "TXT_BATTLE_HEALTH", Hp = Theme.Value(32)),
                    Stat("icon_speed", "TXT_BATTLE_SPEED", Speed = Theme.Value(32)),
                    Stat("icon_weight", "TXT_BATTLE_WEIGHT", Weight = Theme.Value(32))).At(0, -286)));

    /// <summary>
    /// The rays are larger than the inner box, 760 against 560 by 364, so the box clips them to
    /// keep them within the plate's rim.
    /// </summary>
    private static Node Stand(string plate) =>
        Theme.Picture(plate).Sized(584, 396).At(0, 166).Holding(
            Theme.Box(560, 364, Theme.Rays(760, Color.White.WithAlpha(0.4f))).Clipping().At(0, 3));

    private static Image Tag(Label text) => Theme.Pill(150, 42, Palette.Ink.WithAlpha(0.7f), text.Within(130));

    private static Node Stat(string icon, string key, Label value) =>
        Theme.Well(284, 92,
            Theme.Icon(icon, 58).At(-98, 0),
            Theme.Caption(key).Left().Within(180).At(-54, 21),
            value.Left().At(-54, -15));

    /// <summary>
    /// Keeps exactly one of the two nodes switched on.
    /// </summary>
    private void ShowLoaded(bool isLoaded)
    {
        Loaded.SetActive(isLoaded);
        Loading.SetActive(!isLoaded);
    }
}

/*
 * Builds the node tree of the turn panel and keeps hold of the parts that the rest of the class
 * switches, scales and writes to. Build makes the two power-up slots, then calls one helper for
 * each group; the helpers return a node and also assign fields on the way. Until Build has run
 * those fields are null and the slot list is empty, so init and the refresh methods must come
 * after it.
 */
namespace Morvatch.Client.Aim.Panel;

public sealed partial class BattleActionScript
{
    /// <summary>In design pixels, from the bottom of the screen.</summary>
    public const float Height = 186;

    private const float StrikeX = 22, StrikeWidth = Bars.StrikeWidth, StrikeHeight = Bars.StrikeHeight;
    /// <summary>
    /// Measured from the panel's centre: a bar spans -84 to -54, which leaves 9 above the panel's
    /// bottom edge at -93.
    /// </summary>
    private const float BarY = -69, BarHeight = 30;

    private Button BtnActionPCancel = null!;
    private PowerUpSlot[] slots = [];
    /// <summary>
    /// Two levels, because init switches the root off for football while each turn switches only
    /// the inner node. Merging them would let ActivateAction bring the bar back there.
    /// </summary>
    private Node RageBaseRoot = null!, RageBase = null!, CardInfoBase = null!;
    private Node PowerupPanel = null!, PlayerSkillDescObject = null!;
    private Image BtnActionPStrikeBG = null!, arenaEmblem = null!;
    private HeroSummary summary = null!;
    private Image[] CardInfo = [];
    private Label TxtPlusDamage = null!, PlusRageValue = null!, PlusManaValue = null!;
    private Label BtnActionPStrikeTxt = null!, PlayerSkillDescName = null!, PlayerSkillDescVal = null!, powerUpHint = null!;

    public Button BtnAction { get; private set; } = null!;
    public Button BtnActionPStrike { get; private set; } = null!;
    public ProgressBar RageBar { get; private set; } = null!;
    public ProgressBar ManaBar { get; private set; } = null!;

    /// <summary>
    /// Throws while the slots are not built. TurnButtons caches the result, so a slot replaced
    /// later would go unnoticed.
    /// </summary>
    public ButtonController BtnActionP1 => slots[0].Button;

    private ButtonController BtnActionP2 => slots[1].Button;

    protected override Node Build()
    {
        // Order matters: the first slot pairs with the first card of deckPSkill1 in ShowMana. Both
        // must be placed before Hollow copies their positions.
        slots =
        [
            Node.With(new PowerUpSlot("TXT_BATTLE_SKILL_1")).At(184, 22),
            Node.With(new PowerUpSlot("TXT_BATTLE_SKILL_2")).At(298, 22),
        ];
        // The closing offset puts the panel's bottom edge on the screen's: for a screen 1000 high
        // it is -407, and -407 - 93 = -500. Parts at scale 0 stay unseen until something scales
        // them up.
        return new Node("Panel",
            Bars.Bottom().At(0, 6),
            Theme.Well(StrikeWidth - 8, StrikeHeight - 12).At(StrikeX, -4).Holding(Theme.Icon("icon_battle", 84).Faded(0.25f)),
            Theme.Well(92, 116, Theme.Icon("icon_person", 56).Faded(0.25f)).At(-298, 14),
            CardInfoBase = BuildCardStrip().At(-212, 16),
            RageBaseRoot = new Node("Rage", RageBase = BuildRageBar()).At(-212, BarY),
            PowerupPanel = new Node("PowerUps",
                Hollow(slots[0]), Hollow(slots[1]), slots[0], slots[1], BuildManaBar().At(242, BarY + 6)),
            arenaEmblem = Theme.Picture().Sized(156).At(242, 0),
            BtnAction = Bars.StrikeButton().At(StrikeX, -4),
            PlayerSkillDescObject = BuildEffectBox().At(-214, -2).Scaled(0),
            BtnActionPStrike = BuildPowerUpButton().At(StrikeX, -4).Scaled(0),
            BtnActionPCancel = Theme.Button("TXT_CANCEL", Tone.Red, 208, 92).At(242, 20).Scaled(0))
            .At(0, (Height - Screen.Height) / 2);
    }

    /// <summary>What shows of a slot while its button is away.</summary>
    private static Node Hollow(PowerUpSlot slot)
    {
        Node hollow = Theme.Well(92, 84, Theme.Icon("icon_speed", 48).Faded(0.25f));
        hollow.Position = slot.Node.Position;
        return hollow;
    }

    private Node BuildCardStrip()
    {
        static Image Waiting(float x) => Theme.Picture().Sized(36, 45).At(x, -44);

        summary = Node.With<HeroSummary>();
        CardInfo = [summary.CardInfo1, Waiting(-10), Waiting(31), Waiting(72)];
        // The first picture already belongs to the summary, so only the other three are added
        // here.
        return new Node("Cards", [summary, .. CardInfo[1..]]);
    }

    private Node BuildRageBar()
    {
        // The notches stand 82 apart, close to a third of the 256 width, to match the fill steps
        // 0.33 and 0.66.
        RageBar = Theme.Bar(256, BarHeight, Tone.Red).At(6, 0);
        TxtPlusDamage = RageBar.Label;

        // A third fills for each hero lost. The notches lie between the bar's fill and its text.
        foreach (float x in (ReadOnlySpan<float>)[-41, 41])
            RageBar.Fill.Node.Append(Theme.Pill(3, BarHeight - 12, Palette.Muted.WithAlpha(0.35f)).At(x, 0));
        // Hidden until ShowGain meets a positive gain. It sits 10 inside the bar's right end: 6 +
        // 128 - 10 = 124.
        return new Node("Bar", RageBar, Theme.Icon("icon_rage", 38).At(-120, 1),
            PlusRageValue = Theme.Value(18).Right().Tinted(Palette.Gold).At(124, 1).Hidden());
    }

    private Node BuildManaBar() =>
        new("Mana", ManaBar = Theme.Bar(206, BarHeight, Tone.Blue).At(5, 0), Theme.Icon("icon_mana", 38).At(-94, 1),
            PlusManaValue = Theme.Value(18).Right().Tinted(Palette.Gold).At(98, 1).Hidden());

    /// <summary>Opaque, for it lies over the hero's place in the panel.</summary>
    private Node BuildEffectBox() =>
        Theme.Panel(264, 156,
            Theme.Column(6,
                Theme.Row(10,
                    PlayerSkillDescName = Theme.Value(24).Within(160),
                    PlayerSkillDescVal = Theme.Value(28).Tinted(Palette.Gold)),
                powerUpHint = Theme.Note(21).Sized(236, 84)));

    /// <summary>
    /// Stands on the same point as BtnAction, so it starts at scale 0 to leave that button
    /// uncovered.
    /// </summary>
    private Button BuildPowerUpButton() =>
        Theme.Button(Tone.Yellow, StrikeWidth, StrikeHeight,
            Theme.Column(0, BtnActionPStrikeBG = Theme.Picture().Sized(74), BtnActionPStrikeTxt = Theme.Value(30)));
}

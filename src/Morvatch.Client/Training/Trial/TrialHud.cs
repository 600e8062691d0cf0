using Morvatch.Client.Home.Cards;

namespace Morvatch.Client.Training.Trial;

/// <summary>What stands around the board of a trial: the rivals above, the hero and its strike button below.</summary>
public sealed class TrialHud : View
{
    private const float PanelY = (BattleActionScript.Height - Screen.Height) / 2;

    private Node battleActionBG = null!;
    private Image rivalUserAvatar = null!;
    private Label TxtDesc = null!, howToAim = null!;
    private HeroSummary summary = null!;

    public Button btnAction { get; private set; } = null!;

    public Button BtnBack { get; private set; } = null!;

    public TrialVictory Victory { get; private set; } = null!;

    public HSCardAll[] OwnTiles { get; } = Bars.Tiles();

    public HSCardAll[] RivalTiles { get; } = Bars.Tiles();

    public void Introduce(int rivalFlag, int ownHeroes, int rivalHeroes)
    {
        rivalUserAvatar.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(rivalFlag));
        Bars.LineUp(OwnTiles, ownHeroes);
        Bars.LineUp(RivalTiles, rivalHeroes);
    }

    public void ShowTurn(bool isOwnTurn, CardAll striker)
    {
        btnAction.SetAvailable(true);
        Bars.Slide(battleActionBG, isOwnTurn);
        refreshCardInfo(striker);
        TxtDesc.Text = striker.Description;
        howToAim.Showing(HeroKinds.Of(striker.st) switch
        {
            HeroKind.Magic or HeroKind.Fallen => "TXT_TRIAL_AIM_SPOT",
            HeroKind.Jump => "TXT_TRIAL_AIM_JUMP",
            HeroKind.Arnold => "TXT_TRIAL_AIM_CARRY",
            _ => "TXT_TRIAL_AIM_TURN",
        });
    }

    /// <summary>The button is off until the next turn; the description and the hint stay for the whole trial.</summary>
    public void ShowStrike() => btnAction.SetAvailable(false);

    protected override Node Build()
    {
        Node.SortingLayer = SortingLayers.Hud;
        return new Node("Hud",
            Primer().At(152, -326),
            TopBar(),
            battleActionBG = new Node("Sheet", Panel().At(0, PanelY)) { Y = -Bars.PanelDrop },
            Victory = Node.With<TrialVictory>().Hidden());
    }

    /// <summary>The values are those of the player's own card: a hero that the player lacks leaves them as they stood.</summary>
    private void refreshCardInfo(CardAll striker)
    {
        summary.CardInfo1.Sprite = Theme.Sprite(CardArt.PictureOf(striker.ci));
        summary.CardName.Text = Globals.getCardName(striker.ci);
        if (CurrentUser.getMyCard(striker.ci) is { } owned)
            summary.ShowValues(owned);
    }

    /// <summary>Says what the hero does and how it is aimed, in the corner where nobody stands at the start.</summary>
    private Image Primer() => Theme.Panel(344, 208,
        TxtDesc = Theme.Note(21).Sized(308, 100).At(0, 42),
        Theme.Well(316, 72,
            Theme.Icon("icon_hand", 48).At(-126, 0).Carrying(new Bob(new Vector2(4, 0), period: 1.2f)),
            howToAim = Theme.Value(19).Tinted(Palette.Gold).Sized(246, 68).At(28, 1)).At(0, -50));

    private Image TopBar() => Bars.Top(
        BtnBack = Bars.BackButton().At(-313, 6),
        rivalUserAvatar = Theme.Picture().Sized(40, 46).At(-246, 26),
        Theme.Text("TXT_TRIAL_RIVAL", 30).Left().Within(176).At(-218, 28),
        Theme.Caption("TXT_TRIAL_GOAL", 20).Left().Sized(222, 52).At(-266, -26),
        new Node("Tiles", [.. RivalTiles]).At(0, 6));

    private Node Panel()
    {
        btnAction = Bars.StrikeButton().At(22, -4);
        btnAction.isPlaySoundClick = false;
        return new Node("Panel",
            Bars.Bottom().At(0, 6),
            summary = Node.With<HeroSummary>().At(-212, -2).Holding(
                Theme.Pill(150, 34, Palette.Ink.WithAlpha(0.5f), Theme.Caption("TXT_TRIAL_TAG", 20).Within(134)).At(47, -46)),
            btnAction,
            new Node("Tiles", [.. OwnTiles]).At(0, -2));
    }
}

/*
 * Shows what a card's upgrade takes, marking by colour whether the copies and the player's level
 * suffice. Show fills the labels, picture and bar that Build makes, so the view has to be built
 * first. The colours are worked out only during Show, so a change of the card or of the player's
 * level needs another call.
 */
namespace Morvatch.Client.Home.Cards;

/// <summary>The copies and the player's level that a card's next level takes.</summary>
public sealed class UpgradeNeeds : View
{
    private Label ReqHeader = null!, ReqLevelWith = null!, TxtNeedLevel = null!;
    private Image ImgNeedCard = null!;

    public ProgressBar NeedCardProgress { get; private set; } = null!;

    public void Show(CardAll card)
    {
        ReqHeader.Text = CLanguage.Format("TXT_POPUP_CARD_DETAIL_REQ_STRING", card.cli.l);
        ImgNeedCard.Sprite = ResourceUI.getResourceSprite(CardArt.PictureOf(card.ci));
        NeedCardProgress.Show(card.ca, card.cli.ca);
        NeedCardProgress.Tone = card.HasCopiesToUpgrade ? Tone.Green : Tone.Blue;
        ReqLevelWith.Text = CLanguage.Format("TXT_POPUP_CARD_DETAIL_USER_LEVEL_WITH", card.cli.l);
        // An equal level is enough: with cli.nl at 5, a player at level 5 gets the muted colour
        // and one at level 4 the bad one.
        ReqLevelWith.Color = CurrentUser.Level >= card.cli.nl ? Palette.Muted : Palette.Bad;
        TxtNeedLevel.Text = $"{card.cli.nl}";
    }

    protected override Node Build() => new("Needs",
        ImgNeedCard = Theme.Picture().Sized(56, 70).At(-250, 0),
        ReqHeader = Theme.Note(21).Tinted(Palette.Muted).Left().Within(210).At(-208, 21),
        NeedCardProgress = Theme.Bar(200, 36, Tone.Blue).At(-110, -16),
        Theme.Icon("icon_xp", 66).At(48, 0).Holding(TxtNeedLevel = Theme.Value(27)),
        ReqLevelWith = Theme.Note(21).Left().Sized(194, 80).At(88, 0));
}

namespace Morvatch.Client.Battle.Dialogs;

/// <summary>Shows the card of a hero in the match, with the values that it has right now.</summary>
public sealed class PopupGameCardInfo : Popup
{
    private AllSound allSound = null!;
    private Button BtnClose = null!;
    private ButtonController BtnClose1 = null!;

    public PopupGameCardInfoObject Info { get; private set; } = null!;

    public void initPopup(AllSound allSound)
    {
        this.allSound = allSound;
        BtnClose.AddListener(nameof(close), Node);
        BtnClose1.AddListener(nameof(close), Node);
    }

    /// <param name="rivalType">Whose card it is, as a <see cref="TileType"/>.</param>
    public void ShowPopup(int rivalType)
    {
        Info.ShowWaiting(isRival: rivalType == TileType.Rival, isOwn: rivalType == TileType.Own);
        allSound.playSoundEffect("popup_open");
        Appear();
    }

    /// <param name="rage">The factor on the card's attack; 0 leaves it as it is.</param>
    public void RefreshPopup(CardAll? card, float realhp, float rage)
    {
        Info.SetActive(card is not null);
        if (card is not null)
            Info.Show(card, attack: rage == 0 ? card.dmg : (int)(card.dmg * rage), hitPoints: (int)realhp);
    }

    /// <summary>A press anywhere around the panel closes it too.</summary>
    protected override Node Build() => new("Card",
        BtnClose1 = Theme.Pressable(Screen.Width, Screen.Height),
        Info = Node.With<PopupGameCardInfoObject>().Blocking(),
        BtnClose = Theme.CloseButton().At(298, 422));
}

namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>A card in its gilt frame. One that is ready for its next level glows and bears an arrow.</summary>
public sealed class BottomCard : View
{
    public const float Width = 200, Height = 250;

    private Image card = null!;
    private Node UpgradeBg = null!;

    public Node Upgrade { get; private set; } = null!;

    /// <param name="isHover">Shows the dimmed face.</param>
    public void setCard(int cardId, bool isHover)
    {
        bool isReady = CurrentUser.getMyCard(cardId) is { IsReadyToUpgrade: true };
        card.Sprite = ResourceUI.getResourceSprite($"search_card{cardId}{(isHover ? "s" : "")}");
        Upgrade.SetActive(isReady);
        UpgradeBg.SetActive(isReady);
    }

    protected override Node Build() =>
        Theme.Box(Width, Height,
            UpgradeBg = Theme.Glow(360, Palette.Good),
            card = Theme.Picture(),
            Upgrade = Theme.Icon("icon_arrow_up", 76).At(70, 92).Carrying(new Bob(new Vector2(0, 5), period: 1)));
}

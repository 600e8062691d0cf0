namespace Morvatch.Client.Home.Cards;

/// <summary>A won card's bare figure, with the number of its copies.</summary>
public sealed class OpenedCard : View
{
    private Image card = null!;
    private Label count = null!;

    public void setCard(int cardId, int copies)
    {
        card.Sprite = ResourceUI.getResourceSprite($"ch{cardId}");
        count.Text = $"{copies}";
    }

    protected override Node Build() => Theme.Panel(160, 200, card = Theme.Picture().At(0, 16), count = Theme.Value().At(0, -62));
}

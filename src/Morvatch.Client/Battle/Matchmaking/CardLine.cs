namespace Morvatch.Client.Battle.Matchmaking;

/// <summary>A side's cards, laid face down and then turned over one after another.</summary>
public sealed class CardLine : View
{
    public const int Slots = 4;

    private const float HalfFlipTime = 0.2f;
    private const float FlipInterval = 0.1f;

    private Image[] cards = [];

    /// <summary>Lays that many cards face down.</summary>
    public void Lay(int count)
    {
        foreach ((int slot, Image card) in cards.Index())
            card.SetActive(slot < count);
    }

    /// <summary>An empty place of the deck stays as it is.</summary>
    public void Flip(int slot, int cardId, int level)
    {
        if (cardId <= 0 || slot >= Slots)
            return;

        Image card = cards[slot];
        card.SetActive(true);
        card.Node.ScaleTo(Vector2.UnitY, HalfFlipTime).Eased(Ease.Linear).After(slot * FlipInterval).Then(() =>
        {
            card.Sprite = ResourceUI.getResourceSprite(CardArt.PictureOf(cardId));
            card.Holding(LevelTag(level));
            card.Node.ScaleTo(1, HalfFlipTime).Eased(Ease.Linear);
        });
    }

    protected override Node Build()
    {
        cards = [.. Enumerable.Range(0, Slots).Select(_ => Theme.Picture("card_close_1").Sized(152, 190).Hidden())];
        return Theme.Row(16, [.. cards.Select(card => card.Node)]);
    }

    private static Node LevelTag(int level) =>
        Theme.Picture("ui_track").Sized(136, 38).At(0, -84).Holding(
            Theme.Value(21, CLanguage.Format("TXT_LEVEL_N", level)).Within(118));
}

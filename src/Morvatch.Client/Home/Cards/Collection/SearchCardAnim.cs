namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>Deals a pile of cards into a fan, for the player or, upside down, for the far side.</summary>
/// <param name="CardAnimPos1">The point that each card passes. It and the fan's centre are in the node's own frame.</param>
/// <param name="CardAnimPos2">Where the pile goes first, in the parent's frame.</param>
public sealed class SearchCardAnim(
    AllSound allSound, Vector2 CardAnimPos1, Vector2 CardAnimPos2, Vector2 CardCenterPos, bool isRotate) : Component
{
    public const int Player = 1, Opponent = 2;
    private const float EntryTime = 0.3f, DealTime = 0.15f;
    private const float FanPitch = 0.9f;
    private const short NearBottomOrder = 11, FarBottomOrder = 24, DealtRise = 100;
    private static readonly Vector2 PileStep = new(0.02f, 0.07f);

    // By place in the fan. Cards beyond them are not dealt.
    private static readonly float[] arrayAngle = [-14.89f, -4.65f, -0.98f, -4.13f, 11.7f, 6.68f, 12.15f, 7.75f];
    private static readonly float[] arrayCardDiffy = [0, 0.41f, 0.2f, 0, -0.08f, 0.24f, 0.42f, 0];

    private int soundType = Player;
    private AudioSource? audioSource;

    public List<Node> CardList { get; } = [];

    public void refreshCard(IEnumerable<int> cardIds)
    {
        CardList.ForEach(card => card.Destroy());
        CardList.Clear();
        foreach ((int index, int id) in cardIds.Take(arrayAngle.Length).Index())
        {
            Node card = Theme.Picture($"search_card{id}").Scaled(0.6f).Turned(isRotate ? 180 : 0)
                .InOrder((short)(isRotate ? FarBottomOrder - index : NearBottomOrder + index));
            card.Position = PileStep * index;
            CardList.Add(card);
            Node.Append(card);
        }
    }

    public void startAnim(int soundType)
    {
        this.soundType = soundType;
        SetActive(true);
        Node.MoveTo(CardAnimPos2, EntryTime).Then(startAnim1);
        allSound.playSoundEffect(soundType == Player ? "HandoutcardsPlayer" : "HandoutcardsOpponent");
    }

    /// <summary>The last card of the pile goes first.</summary>
    private void startAnim1()
    {
        foreach ((int place, Node card) in CardList.Index())
        {
            float delay = (CardList.Count - 1 - place) * DealTime;
            card.MoveTo(CardAnimPos1, DealTime).After(delay).Then(() => startAnim2(card, place));
        }

        audioSource = allSound.playSoundEffect($"Cradsroller{soundType}", isLoop: true);
        CallLater(nameof(stopSound), CardList.Count * DealTime);
    }

    private void startAnim2(Node card, int place)
    {
        int row = isRotate ? CardList.Count - 1 - place : place;
        float fromMiddle = place - (CardList.Count - 1) / 2f;
        float rise = isRotate ? -arrayCardDiffy[row] : arrayCardDiffy[row];
        card.InOrder((short)(card.SortingOrder.GetValueOrDefault() + DealtRise));
        card.MoveTo(CardCenterPos + new Vector2(FanPitch * fromMiddle, rise), DealTime);
        card.RotateTo((isRotate ? 180 : 0) - arrayAngle[row], DealTime);
    }

    private void stopSound() => audioSource?.Loop = false;
}

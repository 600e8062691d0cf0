namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>The picture of the card that is being dragged. It trails the pointer a little.</summary>
public sealed class DraggedCard : View
{
    /// <summary>The share of the remaining way that a frame covers.</summary>
    private const float smoothTime = 0.35f;

    private CardView ImgCardFloat = null!;
    private Label TxtCardFloatLevel = null!;

    /// <summary>The point of the world that it makes for.</summary>
    public Vector2 Target { get; set; }

    public void Show(CardAll card, Vector2 worldPoint)
    {
        ImgCardFloat.Show(card.ci, card.rr, isLocked: !card.IsOwned);
        TxtCardFloatLevel.Text = card.LevelText;
        Node.WorldPosition = Target = worldPoint;
        SetActive(true);
    }

    protected override void OnFrame() => Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, Target, smoothTime);

    protected override Node Build() => new Node("Card",
        Theme.Glow(300, Palette.Gold.WithAlpha(0.6f)),
        ImgCardFloat = Theme.Card(144),
        TxtCardFloatLevel = Theme.Value(22).Within(124).At(0, -66)).Turned(5);
}

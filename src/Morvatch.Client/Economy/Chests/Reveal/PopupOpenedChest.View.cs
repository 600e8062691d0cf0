namespace Morvatch.Client.Economy.Chests.Reveal;

public sealed partial class PopupOpenedChest
{
    private const float SummaryWidth = 640, WidestPrize = 264, SummaryGap = 24;
    private const float SummaryStagger = 0.08f;
    private const float NewMarkTime = 2.5f, NewMarkPopTime = 0.4f;

    // Just under the chest, which makes room for the prizes at the first tap.
    private const float FirstHintY = -360, LaterHintY = -590;

    private Label header = null!;
    private RewardBox box = null!;
    private Node AnimCards = null!, CardParentAll = null!;
    private Node summary = null!, tapHint = null!;
    private ParticleEmitter? confetti;

    /// <summary>The whole screen, as long as the chest is there.</summary>
    public ButtonController BtnReward { get; private set; } = null!;

    public Button BtnContinue { get; private set; } = null!;

    protected override Node Build() =>
        new("",
            Theme.Backdrop(),
            BtnReward = Theme.Pressable(Screen.Width, Screen.Height).Holding(
                AnimCards = new Node(nameof(AnimCards)),
                box = Node.With<RewardBox>(),
                tapHint = new Node("Hint", Theme.Text("TXT_BOX_TAP", 42).Within(Theme.ContentWidth)
                    .Carrying(new Bob(Vector2.Zero, period: 1.1f, swell: 0.05f)))),
            summary = new Node("Summary",
                Theme.Rays(1100, Palette.Gold.WithAlpha(0.16f)).At(0, 20),
                CardParentAll = Theme.Column(SummaryGap).At(0, 20),
                BtnContinue = Theme.Button("TXT_CONTINUE", Tone.Yellow, 360, 110).At(0, -520)),
            Theme.Picture("ui_ribbon").Sized(560, 104).At(0, 550).Holding(header = Theme.Value(44).Sized(450, 64).At(0, 5)));

    private void ShowStage()
    {
        shownCard = null;
        AnimCards.DestroyChildren();
        CardParentAll.DestroyChildren();

        // The last show's confetti does not fall on the next one.
        confetti?.Node.Destroy();
        confetti = null;
        summary.SetActive(false);
        BtnReward.SetActive(true);
        tapHint.At(0, FirstHintY);
    }

    /// <summary>The mark goes again by itself, since the player may page on to other heroes.</summary>
    private void MarkAsNew()
    {
        Node newCardAnimObject = OpenChestAnimObject.NewMark().Holding(ParticleEmitter.Of("sparkles")).At(190, 370).Turned(-12);
        cardInfoPopup.Node.Append(newCardAnimObject);
        newCardAnimObject.Scaled(0).ScaleTo(1.6f, NewMarkPopTime).Eased(Ease.OutBack).After(FadeTime);
        newCardAnimObject.FadeTo(0, NewMarkPopTime).After(NewMarkTime).Then(newCardAnimObject.Destroy);
    }

    private void ShowSummary()
    {
        BtnReward.SetActive(false);
        summary.SetActive(true);

        int columns = prizes.Count switch { <= 4 => 2, <= 9 => 3, <= 16 => 4, _ => 5 };
        float width = Math.Min(WidestPrize, SummaryWidth / columns - SummaryGap);
        IEnumerable<Node> items = prizes.Select((prize, place) =>
            Node.With(new OpenChestAnimObject(prize, width, place * SummaryStagger)).Node);
        foreach (Node[] row in items.Chunk(columns))
            CardParentAll.Append(Theme.Row(SummaryGap, row));

        // A show with nothing in it says so, rather than cheer over an empty stage.
        if (prizes.Count == 0)
            CardParentAll.Append(Theme.Icon("mascot_thinking", 340), Theme.Body("TXT_BATTLE_NO_REWARDS", 520, 34));
        else
            confetti = ParticleEmitter.Spawn("confetti_burst", summary, Screen.Px(0, 200));
    }
}

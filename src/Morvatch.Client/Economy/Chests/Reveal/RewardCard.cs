/*
 * Takes one prize from the chest's mouth to its exit. Build lays the card out small, tilted and
 * face down at the chest's open place, and OnCreate starts the flight, which calls TurnOver by
 * itself halfway through the flip. Announce and Leave are left to the caller; until Announce, the
 * highlight and the caption stay at scale 0. Leave destroys the node once it has faded, so an
 * instance serves a single showing.
 */
namespace Morvatch.Client.Economy.Chests.Reveal;

/// <summary>One prize of a reward show: it rises from the chest on its back, turns over in a flash and is named.</summary>
public sealed class RewardCard(Prize prize) : View
{
    private const float Width = 300, Height = 375;
    private const float RiseTime = 0.32f, HalfTurnTime = 0.13f, LeaveTime = 0.25f;
    private const float HighlightTime = 0.5f, CaptionTime = 0.25f, PunchTime = 0.6f;

    /// <summary>From this rarity on, as for a new card, confetti falls.</summary>
    private const int ConfettiRarity = 3;

    private static readonly Vector2 Place = Screen.Px(0, 230);

    /// <summary>
    /// The card node carries flight, tilt and punch, and the turner inside it only the flip, so the
    /// two scales do not overwrite each other.
    /// </summary>
    private Node card = null!, turner = null!, AnimHighlight = null!, caption = null!;
    private Image CurrentCard = null!;

    /// <summary>Lights the card up and says what it is.</summary>
    public void Announce()
    {
        AnimHighlight.ScaleTo(1, HighlightTime);
        caption.ScaleTo(1, CaptionTime).Eased(Ease.OutBack);
        card.PunchScale(new Vector2(0.18f), PunchTime);
        ParticleEmitter.Spawn("reward_burst", Node, Place).Scaled(2.4f);
        if (prize.IsNew || prize.Rarity >= ConfettiRarity)
            ParticleEmitter.Spawn("confetti_burst", Node, Place);
    }

    public void Leave()
    {
        card.MoveTo(Place + Screen.Px(-420, 60), LeaveTime).Eased(Ease.InQuad);
        card.RotateTo(24, LeaveTime).Eased(Ease.InQuad);
        Node.FadeTo(0, LeaveTime).Eased(Ease.Linear).Then(Node.Destroy);
    }

    protected override void OnCreate()
    {
        card.MoveTo(Place, RiseTime + HalfTurnTime).Eased(Ease.OutBack);
        card.ScaleTo(1, RiseTime).Eased(Ease.OutQuad);
        card.RotateTo(0, RiseTime).Eased(Ease.OutQuad);
        // Squeezing the width to 0 turns the card edge-on. This starts at 0.32 - 0.065 = 0.255 s,
        // just before the rise ends, and is through at 0.385 s; TurnOver then needs until 0.515 s
        // to open the face.
        turner.ScaleTo(new Vector2(0, 1.1f), HalfTurnTime).Eased(Ease.InQuad).After(RiseTime - HalfTurnTime / 2).Then(TurnOver);
    }

    protected override Node Build()
    {
        AnimHighlight = new Node("Highlight",
            Theme.Glow(1000, prize.Colour.WithAlpha(0.55f)),
            Theme.Rays(860, prize.Colour.WithAlpha(0.6f)),
            ParticleEmitter.Of("sparkles").Scaled(2.6f)).Scaled(0);
        // The back's sprite name uses the rarity clamped to the known range, so an outlying value
        // still picks a back from within it.
        card = new Node("Card",
            turner = new Node("Turner",
                Theme.Picture($"card_close_{Math.Clamp(prize.Rarity, Prize.Commonest, Prize.Rarest)}").Sized(Width + 46, Height + 54),
                CurrentCard = Theme.Picture(prize.Face).Sized(Width, Height).Hidden())).Scaled(0.2f).Turned(-25);
        caption = new Node("Caption",
            Theme.Value(48, prize.Name).Within(Theme.ContentWidth).Tinted(prize.Colour).At(0, 56),
            Theme.Row(24, [Theme.Value(60, prize.Amount("X")), .. Progress()]).At(0, -18)).At(0, -78).Scaled(0);

        // The tag and the mark hang on the face, which is hidden at first, so the back gives away
        // neither rarity nor newness.
        if (prize.IsCard)
            CurrentCard.Holding(RarityTag().At(0, -Height / 2 - 4));
        if (prize.IsNew)
            CurrentCard.Holding(OpenChestAnimObject.NewMark().Scaled(1.5f).At(-96, Height / 2).Turned(12));

        (AnimHighlight.Position, card.Position) = (Place, RewardBox.OpenPlace);
        return new Node("", AnimHighlight, card, caption);
    }

    private Node RarityTag() =>
        Theme.Pill(210, 48, Palette.Ink, Theme.Value(26, Globals.getCardRare(prize.Rarity)).Within(186).Tinted(prize.Colour));

    /// <summary>The way to the card's next level, if it has one.</summary>
    private IEnumerable<Node> Progress()
    {
        // Yields nothing when no owned card is found for the type, or when cli.ca is not above
        // zero; the row then holds the amount alone. The bar shows the copies counted at building
        // time.
        if (CurrentUser.getMyCard(prize.Type) is not { cli.ca: > 0 } owned)
            yield break;

        ProgressBar copies = Theme.Bar(210, 44, owned.IsReadyToUpgrade ? Tone.Green : Tone.Blue);
        copies.Show(owned.ca, owned.cli.ca);
        yield return copies;
    }

    /// <summary>
    /// Runs while the turner has no width, so the face appears unseen. Scaling to 1 also takes the
    /// height back from 1.1.
    /// </summary>
    private void TurnOver()
    {
        CurrentCard.SetActive(true);
        turner.ScaleTo(1, HalfTurnTime).Eased(Ease.OutQuad);
    }
}

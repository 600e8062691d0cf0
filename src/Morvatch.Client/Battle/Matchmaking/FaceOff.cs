/*
 * Plays the meeting of the two sides in two steps that the host times. Open shows the view, draws
 * the coloured fields in from below and above and makes the two heroes. Clash then brings in the
 * blades and the burst, and it must come after Open, since the view is hidden from the time it is
 * attached and Clash does not show it.
 */
namespace Morvatch.Client.Battle.Matchmaking;

/// <summary>The screen splits into the sides' colours, their first heroes step up, and two blades cross.</summary>
public sealed class FaceOff : View
{
    private const float EntranceTime = 0.45f;
    private const float ChampionScale = 1.85f;

    /// <summary>Where the blades meet, in units.</summary>
    private static readonly Vector2 Middle = new(0, 0.2f);

    private Node ownField = null!, rivalField = null!, champions = null!, burst = null!, Knife1 = null!, Knife2 = null!;

    public void Open(int ownCard, int rivalCard)
    {
        SetActive(true);
        ownField.MoveTo(Screen.Px(0, -285), EntranceTime);
        rivalField.MoveTo(Screen.Px(0, 325), EntranceTime);
        StepUp(ownCard, new Vector2(-232, 30));
        StepUp(rivalCard, new Vector2(228, 100));
    }

    /// <summary>
    /// The given time rules the blades and the burst, while the shake that follows from the blow
    /// keeps its own half second.
    /// </summary>
    public void Clash(float seconds)
    {
        foreach (Node knife in (ReadOnlySpan<Node>)[Knife1, Knife2])
        {
            knife.SetActive(true);
            knife.MoveTo(Middle, seconds).Eased(Ease.Spring);
        }

        burst.SetActive(true);
        burst.ScaleTo(1, seconds).Eased(Ease.OutBack);
        ParticleEmitter.Spawn("reward_burst", Node, Middle).Scaled(2);
        Node.PunchPosition(Screen.Px(12, 6), 0.5f);
    }

    protected override void OnAttach()
    {
        Node.Hidden();
        base.OnAttach();
    }

    /// <summary>
    /// The champions' node starts empty and holds a place between the burst and the blades, so
    /// heroes added later still come before the blades in the order of children.
    /// </summary>
    protected override Node Build() => new("FaceOff",
        ownField = Theme.Picture("match_field_blue").At(0, -1040),
        rivalField = Theme.Picture("match_field_red").At(0, 1040).Turned(180),
        burst = new Node("Burst",
            Theme.Rays(900, Color.White.WithAlpha(0.45f)),
            Theme.Picture("match_burst").Carrying(new Bob(Vector2.Zero, 0.9f, 0.04f))).At(0, 20).Scaled(0).Hidden(),
        champions = new Node("Champions"),
        Knife1 = Theme.Picture("match_blade").At(-420, -400).Turned(-40).Hidden(),
        Knife2 = Theme.Picture("match_blade").At(420, -400).Turned(40).Hidden());

    /// <summary>
    /// The hero starts at 2.4 times its final distance from the middle, so the player's comes from
    /// -556.8 to -232 at the same height. With the wait of 0.15 s it arrives after 0.6 s, before
    /// the scene's clash at 0.75 s.
    /// </summary>
    private void StepUp(int cardId, Vector2 place)
    {
        HeroActor hero = Node.With(new HeroActor(cardId, "Angry")).At(place.X * 2.4f, place.Y).Scaled(ChampionScale);
        champions.Append(hero);
        hero.Node.MoveTo(Screen.Px(place.X, place.Y), EntranceTime).Eased(Ease.OutBack).After(0.15f);
    }
}

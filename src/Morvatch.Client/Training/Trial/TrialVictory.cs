/*
 * Presents a win in two steps: Show switches the view on and pops it up from 0.3 of its size, then
 * ShowReward fades in the reward panel, which Build leaves hidden. ShowReward does not switch the
 * view itself on, so Show has to come first.
 */
namespace Morvatch.Client.Training.Trial;

/// <summary>The ribbon over a trial that is won, and the reward that follows it. The pointer passes through.</summary>
public sealed class TrialVictory : View
{
    private const float PopTime = 0.35f;
    /// <summary>
    /// The tiles' centres stand at -170, 0 and 170 across the 540-wide panel.
    /// </summary>
    private const float TilePitch = 170;

    private Node rewards = null!;
    private RewardTile coins = null!, gems = null!, elo = null!;

    public void Show()
    {
        SetActive(true);
        Node.Scaled(0.3f).ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    public void ShowReward(int coinCount, int gemCount, int eloCount)
    {
        rewards.SetActive(true);
        // Starts from fully transparent, so the panel doesn't flash before the fade.
        rewards.Faded(0).FadeTo(1, PopTime);
        coins.WithAmount(coinCount).Reveal();
        gems.WithAmount(gemCount).Reveal();
        elo.WithAmount(eloCount).Reveal();
    }

    protected override Node Build() => new("Victory",
        Theme.Rays(900, Palette.Gold.WithAlpha(0.7f)).At(0, 200),
        Theme.Icon("result_win", 240).At(0, 216),
        rewards = Theme.Panel(540, 280,
            coins = RewardTile.Coins().At(-TilePitch, -8),
            gems = RewardTile.Gems().At(0, -8),
            elo = RewardTile.Of("icon_trophy").At(TilePitch, -8)).At(0, -90).Hidden(),
        Theme.Picture("match_ribbon_gold").Sized(600, 112).At(0, 66).Holding(
            Theme.Text("TXT_BATTLE_WIN", 62).Within(480).At(0, 6)),
        ParticleEmitter.Of("confetti"));
}

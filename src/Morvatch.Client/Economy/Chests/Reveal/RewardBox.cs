/*
 * Plays the chest's side of a reward show as tweens and timed calls on nested nodes. The stand
 * carries the place, size and fade of the whole chest, the shaker swells and trembles, and the
 * body takes the punches, so these motions can overlap without overwriting one another. DropIn has
 * to come first, as it sets the design from which each sprite name is made. After landing, the
 * chest rattles until Strain or Leave cancels the calls; Strain and BurstOpen then make up one
 * prize.
 */
namespace Morvatch.Client.Economy.Chests.Reveal;

/// <summary>The chest of a reward show: it drops in, rattles for attention, bursts open for each prize and leaves.</summary>
public sealed class RewardBox : View
{
    /// <summary>Where it stands while the prizes rise above it.</summary>
    public static readonly Vector2 OpenPlace = Screen.Px(0, -400);

    private const float Side = 380;
    private const float WaitingScale = 1.4f;
    private const float DropTime = 0.3f, RiseTime = 0.4f, OpenTime = 0.85f;
    private const float LandingTime = 0.6f, BurstTime = 0.7f;
    private const float RattleInterval = 1.5f, RattleAngle = 9, RattleTime = 0.8f;
    private const float ShakeAngle = 5, ShakeTime = 0.05f, Swollen = 1.22f;

    private static readonly Vector2 WaitingPlace = Screen.Px(0, -20), DropPlace = Screen.Px(0, 700);
    /// <summary>
    /// Wider and flatter, for the landing. BurstOpen negates it, so there the chest springs tall
    /// and narrow.
    /// </summary>
    private static readonly Vector2 Squash = new(0.3f, -0.3f);

    private Node stand = null!, light = null!, charge = null!, shaker = null!, behind = null!, counter = null!;
    private Image body = null!;
    private Label txtRewardCount = null!;
    private int design;

    /// <param name="artCode">The number in the names of its sprites.</param>
    public void DropIn(int artCode)
    {
        design = artCode;
        // A Shut or Rattle still due from an earlier show would otherwise strike during the drop.
        CancelCalls();
        Relax();
        Shut();
        // A Leave still under way would go on shrinking and fading the stand that is reset next.
        stand.StopTweens();
        stand.Scaled(WaitingScale).Faded(1).Position = DropPlace;
        stand.MoveTo(WaitingPlace, DropTime).Eased(Ease.InQuad).Then(Land);
    }

    public void ShowRewardsLeft(int count)
    {
        txtRewardCount.Text = count > 0 ? $"x{count}" : "";
        counter.SetActive(count > 0);
    }

    /// <summary>Makes room for the prize, and shakes in a growing light for as long as the lid holds.</summary>
    public void Strain(float seconds)
    {
        // Ends the rattling, and drops a Shut still due from the last prize, which would put the
        // closed sprite over the strained one.
        CancelCalls();
        stand.StopTweens();
        stand.MoveTo(OpenPlace, RiseTime);
        stand.ScaleTo(1, RiseTime);
        ShowState("_strain");
        charge.Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutQuad);
        shaker.ScaleTo(Swollen, seconds).Eased(Ease.InQuad);
        // Swings between -5 and 5, 0.05 s each way, until Relax stops it.
        shaker.Turned(-ShakeAngle).RotateTo(ShakeAngle, ShakeTime).Eased(Ease.InOutSine).PingPong();
    }

    public void BurstOpen(bool hasMore)
    {
        Relax();
        ShowState("_open");
        light.SetActive(true);
        body.Node.PunchScale(-Squash, BurstTime);
        ParticleEmitter.Spawn("chest_open", stand, Screen.Px(0, 10));
        // The lid closes again only if another prize follows; after the last one the chest stays
        // open while it leaves.
        if (hasMore)
            CallLater(nameof(Shut), OpenTime);
    }

    public void Leave(float seconds)
    {
        CancelCalls();
        stand.ScaleTo(0, seconds).Eased(Ease.InQuad);
        stand.FadeTo(0, seconds).Eased(Ease.InQuad);
    }

    /// <summary>
    /// The body pivots a tenth of its height above its foot: 38 of 380. The shaker sits 152 below
    /// the centre, which is 190 - 38, so the picture stays centred on the stand while squashes and
    /// shakes work from near the ground.
    /// </summary>
    protected override Node Build() =>
        stand = new Node("Stand",
            Theme.Rays(640, Color.White.WithAlpha(0.14f)),
            Theme.Glow(620, Palette.Gold.WithAlpha(0.3f)).Carrying(new Bob(Vector2.Zero, period: 1.8f, swell: 0.08f)),
            light = Theme.Rays(620, Palette.Gold.WithAlpha(0.45f)),
            charge = new Node("Charge",
                Theme.Glow(1100, Palette.Gold.WithAlpha(0.7f)),
                Theme.Rays(1300, Color.White.WithAlpha(0.45f))),
            behind = new Node("Behind"),
            shaker = new Node("Shaker", body = Theme.Picture().Sized(Side).Pivoted(0.5f, 0.1f)).At(0, -Side * 0.4f),
            ParticleEmitter.Of("sparkles").Scaled(1.7f),
            counter = Theme.Picture("ui_badge").Sized(80, 56).At(150, -120).Holding(txtRewardCount = Theme.Value(30).At(0, 1)));

    private void Land()
    {
        body.Node.PunchScale(Squash, LandingTime);
        ParticleEmitter.Spawn("reward_burst", behind, Screen.Px(0, -20)).Scaled(2.2f);
        CallRepeating(nameof(Rattle), RattleInterval, RattleInterval);
    }

    private void Rattle() => body.Node.PunchRotation(RattleAngle, RattleTime);

    /// <summary>
    /// Stops the tweens before resetting the values, since a running tween would overwrite them.
    /// </summary>
    private void Relax()
    {
        charge.StopTweens();
        shaker.StopTweens();
        charge.Scaled(0);
        shaker.Scaled(1).Turned(0);
    }

    private void Shut()
    {
        ShowState("");
        light.SetActive(false);
    }

    /// <summary>
    /// Design 3 gives n_chest3_strain while straining, and plain n_chest3 for the empty state,
    /// which is the closed chest.
    /// </summary>
    private void ShowState(string state) => body.Sprite = ResourceUI.getResourceSprite($"n_chest{design}{state}");
}

/*
 * Builds the node tree of the level-up pop-up and holds the movements that bring its pieces in.
 * Build assigns the node, label, tile and button fields, so they are null until it has run. The
 * gift panel, the panel for the next level and the continue button start hidden, and the other
 * half of the class switches them on as the reveal goes forward.
 */
namespace Morvatch.Client.Battle.Results;

public sealed partial class PopupLevelUp
{
    private Node emblem = null!, ribbon = null!, winPanelBase = null!, nextwinPanel = null!;
    private Label txtlevel = null!, txtnextlevelheader = null!;
    /// <summary>
    /// The go tiles pass through the reveal queue of RewardShow; the nextgo tiles never enter it
    /// and are switched on directly by OnAllRevealed.
    /// </summary>
    private RewardTile goGold = null!, goGem = null!, goCard = null!, nextgoGold = null!, nextgoGem = null!, nextgoCard = null!;

    public Button BtnContinue { get; private set; } = null!;

    protected override Node Build() => new("Level",
        Ground(),
        Theme.Glow(1300, Color.Hex(0x3f7bf0).WithAlpha(0.6f)).At(0, 320),
        Theme.Rays(1100, Palette.Own.WithAlpha(0.5f)).At(0, 390),
        ParticleEmitter.Of("confetti"),
        emblem = new Node("Emblem",
            ParticleEmitter.Of("chest_light"),
            Theme.Icon("level_up", 400).Carrying(new Bob(new Vector2(0, 6), 2.4f, 0.015f)).Holding(
                txtlevel = Theme.Value(88).Within(120).At(0, -30)),
            ParticleEmitter.Of("sparkles").Scaled(2)).At(0, 400),
        ribbon = Theme.Picture("match_ribbon_gold").Sized(620, 112).At(0, 170).Holding(
            Theme.Text("TXT_BATTLE_LEVEL_UP", 58).Within(500).At(0, 6)),
        winPanelBase = Theme.Picture("ui_panel_lit").Sized(600, 260).At(0, -44).Hidden().Holding(
            new Node("winPanel", goGold = RewardTile.Coins(), goGem = RewardTile.Gems(), goCard = RewardTile.Of()).At(0, 8)),
        nextwinPanel = Theme.Panel(520, 236,
            txtnextlevelheader = Theme.Value(28).Tinted(Palette.Soft).Within(460).At(0, 82),
            Theme.Row(30, nextgoGold = RewardTile.Coins(), nextgoGem = RewardTile.Gems(), nextgoCard = RewardTile.Of())
                .Scaled(0.72f).At(0, -16)).At(0, -318).Hidden(),
        BtnContinue = Theme.Button("TXT_CONTINUE", Tone.Yellow, 340, 108).Hidden());

    private static void PopUp(Node panel)
    {
        panel.SetActive(true);
        panel.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void PlayEntrance()
    {
        emblem.Scaled(0).ScaleTo(1, 0.9f).Eased(Ease.Spring);
        // UnitY is (0, 1), so the ribbon starts at full height without any width and unrolls
        // sideways, 0.2 seconds after the emblem begins to grow.
        ribbon.Scale = Vector2.UnitY;
        ribbon.ScaleTo(1, 0.35f).Eased(Ease.OutBack).After(0.2f);
        ParticleEmitter.Spawn("confetti_burst", Node, emblem.Position);
    }
}

/*
 * Builds the result screen and plays its entrance. Build makes the headlines for both outcomes and
 * keeps the buttons hidden; ShowPopup then picks the headline, ShowTeams fills the plates and
 * calls LineUp, and showDelay starts PlayEntrance. PlayEntrance reads the result field, so it must
 * not run before ShowPopup has set it.
 */
namespace Morvatch.Client.Battle.Results;

public sealed partial class PopupBattleEnd
{
    /// <summary>Where the player's heroes stand around the emblem, in design pixels, from the inside out.</summary>
    private static readonly Vector2[] HeroPlaces = [new(-164, 428), new(164, 428), new(-268, 422), new(268, 422)];

    private Node WinLostPanel_Win = null!, WinLostPanel_lost = null!, FireWork = null!, BtnObjects = null!;
    private Node ground = null!, objectLostElo = null!, heroes = null!, rewards = null!, consolation = null!;
    private TeamPlate ownTeam = null!, rivalTeam = null!;
    private RewardTile goChest = null!, goGold = null!, goGem = null!, goExp = null!;
    private Label txtWinLostElo = null!, txtLevel = null!;
    private Image imgLevelProgressTop = null!;
    private OpenedObject openedObject = null!;

    public Button BtnContinue { get; private set; } = null!;

    public Button BtnRematch { get; private set; } = null!;

    protected override Node Build()
    {
        // Created on this pop-up's node but left out of the tree returned below, because initPopup
        // moves it to the pop-up's parent. The highest order in the Popups layer keeps it above
        // the result.
        openedObject = Node.With<OpenedObject>().Hidden().InOrder(short.MaxValue);
        openedObject.Node.SortingLayer = SortingLayers.Popups;
        return new Node("Result",
            ground = Ground(),
            Theme.Glow(1300, Color.Hex(0x7a4fe0).WithAlpha(0.3f)).At(0, 250),
            WinLostPanel_Win = Headline("result_win", "match_ribbon_gold", "TXT_BATTLE_WIN",
                Theme.Rays(1000, Palette.Gold.WithAlpha(0.5f)), ParticleEmitter.Of("chest_light")),
            WinLostPanel_lost = Headline("result_lose", "match_ribbon_slate", "TXT_BATTLE_LOST",
                Theme.Glow(520, Palette.Rival.WithAlpha(0.35f))),
            heroes = new Node("Heroes"),
            FireWork = new Node("Fireworks", ParticleEmitter.Of("fireworks").At(0, 120), ParticleEmitter.Of("confetti")).Hidden(),
            objectLostElo = Theme.Picture("ui_track").Sized(200, 66).At(0, 226).Holding(
                Theme.Row(8, Theme.Icon("icon_trophy", 48), txtWinLostElo = Theme.Value(38))),
            ownTeam = Node.With(new TeamPlate(isOwn: true)).At(0, 106),
            rivalTeam = Node.With(new TeamPlate(isOwn: false)).At(0, -50),
            rewards = BuildRewards().At(0, -308),
            BtnObjects = Theme.Row(
                BtnRematch = Theme.Button("TXT_BATTLE_REMATCH", Tone.Blue, 310, 108),
                BtnContinue = Theme.Button("TXT_CONTINUE", Tone.Yellow, 310, 108)).Hidden());
    }

    /// <summary>
    /// Comes back hidden, since both outcomes are built and ShowPopup switches on the one that
    /// applies.
    /// </summary>
    private static Node Headline(string emblem, string ribbon, string key, params ReadOnlySpan<Node> light) =>
        new Node(emblem,
            new Node("Light", light).At(0, 150),
            Theme.Icon(emblem, 260).At(0, 158).Carrying(new Bob(new Vector2(0, 5), 2.6f, 0.015f)),
            Theme.Picture(ribbon).Sized(600, 112).Holding(Theme.Text(key, 62).Within(480).At(0, 6)))
        .At(0, 322).Hidden();

    private Node BuildRewards()
    {
        ProgressBar level = Theme.Bar(128, 26, Tone.Blue).At(0, -38);
        imgLevelProgressTop = level.Fill;
        // The experience tile carries a level number and a bar besides its picture, which is
        // shrunk and raised to make room. Both stay unfilled until refreshWinLostPanel finds
        // experience to show.
        goExp = RewardTile.Of("icon_xp").Holding(txtLevel = Theme.Value(40).Within(60).At(0, 36), level);
        goExp.Picture.Sized(116).At(0, 36);
        // The consolation and the reward tiles share the middle of the panel. showDelay switches
        // the consolation on only when there is no tile to reveal, so the two do not overlap.
        return Theme.Panel(Theme.ContentWidth, 290,
            Theme.Picture("ui_ribbon").Sized(320, 64).At(0, 140).Holding(
                Theme.Text("TXT_BATTLE_REWARDS", 28).Within(240).At(0, 4)),
            consolation = new Node("Consolation",
                Theme.Icon("mascot_thinking", 220).At(-200, 0),
                Theme.Body("TXT_BATTLE_NO_REWARDS", 380).At(110, 0)),
            new Node("winPanel",
                goChest = RewardTile.Of(), goGold = RewardTile.Coins(), goGem = RewardTile.Gems(), goExp).At(0, -2));
    }

    private void LineUp(IEnumerable<int> cardIds, string mood)
    {
        // Zip stops at the shorter list: two cards take the places at -164 and 164, and a fifth
        // card would be dropped. Reverse appends the outer heroes first and the inner ones last.
        // Nothing empties the node beforehand, so a second call would add to the first line-up.
        foreach ((int id, Vector2 place) in cardIds.Zip(HeroPlaces).Reverse())
            heroes.Append(Node.With(new HeroActor(id, mood)).At(place.X, place.Y));
    }

    /// <summary>The headline slams down, and the rest follows it in from the top to the bottom.</summary>
    private void PlayEntrance()
    {
        Node headline = result.IsWin ? WinLostPanel_Win : WinLostPanel_lost;
        // The headline shrinks from 2.2 times its size while it fades in over the same 0.3
        // seconds. The jolt waits for the end of that movement, so that the whole pop-up shakes as
        // the headline lands.
        headline.Scaled(2.2f).Faded(0).ScaleTo(1, 0.3f).Eased(Ease.InQuad).Then(() =>
        {
            Node.PunchPosition(Screen.Px(0, 14), 0.4f);
            if (result.IsWin)
                ParticleEmitter.Spawn("confetti_burst", FireWork, headline.Position);
        });
        headline.FadeTo(1, 0.3f);
        ground.Faded(0).FadeTo(1, 1);
        heroes.Faded(0).FadeTo(1, 0.4f).After(0.3f);
        ownTeam.SlideIn(0.45f);
        rivalTeam.SlideIn(0.6f);
        objectLostElo.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(1);
        // The panel is at full size after 1.5 + 0.35 = 1.85 seconds, just before
        // refreshWinLostPanel starts the tiles at 2. A longer delay or movement here needs a
        // longer RewardDelay, or the tiles would appear in a panel that is still growing.
        rewards.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack).After(1.5f);
    }
}

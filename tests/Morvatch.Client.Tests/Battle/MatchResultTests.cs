/*
 * Plays bouts to their end and checks what the client books, which events it raises and how the
 * result pop-up runs its show. Each test opens a board through Bout, hands the client a made-up
 * COMMAND_END_GAME message, and then moves game time on in steps to look at the pop-up at known
 * moments. The bookings are checked straight after the message, before any time has passed, and
 * the show only afterwards. The waits build on each other, so a change to one shifts every check
 * after it.
 */
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Tests.Battle;

public sealed class MatchResultTests
{
    /// <summary>
    /// A press here serves to hurry the show along, so the spot has to stay clear of the pop-up's
    /// buttons.
    /// </summary>
    private static readonly Vector2 EmptySpot = new(360, 880);

    [Fact]
    public void AWinIsBookedRevealedAndCrownedWithALevel() => Game.Play(game =>
    {
        // Five games beforehand make the count of 6 checked below prove that this match was added.
        new Bout(game, gamesPlayed: 5).Open(new Lineup { Arena = 51, Seat = 1 });
        // Has to come before the message, since the list only takes up events raised after Listen
        // has subscribed.
        List<string> raised = Listen();
        (int copies, long gems) = (CurrentUser.getMyCard(2)!.ca, CurrentUser.Gems);
        // The message brings a challenge with the same chi and an arena. The Single below then
        // demands that the stored one ends up with arena 51 and that no second entry stands beside
        // it.
        CurrentUser.myChallenges.Add(new Challenge { chi = 77 });
        ReceiveEndGameDM end = LevelWin(game);
        end.chl = new Challenge { chi = 77, a = 51 };
        end.aoql = [new EndGameQuests { m = 1, t = 1, go = 150, ge = 5 }];
        game.Receive(COMMAND_END_GAME, end);

        Assert.Equal(["won", "challenge"], raised);
        Assert.Equal((6, 7, 430), (CurrentUser.totalGameCount, CurrentUser.Level, CurrentUser.Elo));
        // Coins become the 900 of mcoi; neither the 45 of wcoi nor the quest's 150 is added on
        // top. Gems stay as they were although the message names 2 and 5 of them.
        Assert.Equal((900L, gems), (CurrentUser.Coins, CurrentUser.Gems));
        // The ccc of 4 is added to card 2, while card 25 stands at 0 copies after its ccc of 1.
        Assert.Equal((copies + 4, 0), (CurrentUser.getMyCard(2)!.ca, CurrentUser.getMyCard(25)!.ca));
        Assert.Contains(CurrentUser.myChests, chest => chest.cid == 9);
        Assert.Equal(51, CurrentUser.myChallenges.Single(challenge => challenge.chi == 77).a);
        Assert.Contains(game.LogLines, line => line.Contains("event level_up level=7"));
        Assert.Contains(game.LogLines, line => line.Contains("event open_arena"));

        // The quest has the screen first, so after one second the result pop-up must still be
        // missing.
        game.Wait(1);
        game.Look("result-quest");
        Assert.False(game.IsShown<PopupBattleEnd>());
        game.Wait(1.3f);
        game.Look("result-entrance");
        game.Wait(1.7f);
        // Four seconds after the message one reward is out. The press then brings the second
        // within two frames, without the usual wait.
        Assert.Single(game.Shown<RewardTile>());
        game.PressAt(EmptySpot);
        game.Frames(2);
        Assert.Equal(2, game.Shown<RewardTile>().Count);

        game.UntilShown<PopupLevelUp>();
        game.Wait(4.5f);
        game.Look("level-up");
        Assert.True(game.Shows("X4"));
        game.Press("TXT_CONTINUE");
        game.Wait(1);
        game.Look("result-win");
        Assert.True(game.Shows("+30"));
        // The quest adds no tile: the test of the early press counts the same four without one.
        Assert.Equal(4, game.Shown<RewardTile>().Count);

        game.Press("TXT_BATTLE_REMATCH");
        game.UntilScene(SceneNames.Match);
        // A rematch goes to the search without telling the server of leaving, unlike TXT_CONTINUE
        // in the test of the other endings.
        Assert.Equal(0, game.CountSent(COMMAND_LEAVE_GAME_MESSAGE));
    });

    [Fact]
    public void AnEarlyPressDoesNotCostTheRewardsTheirShow() => Game.Play(game =>
    {
        new Bout(game).Open(new Lineup());
        game.Receive(COMMAND_END_GAME, LevelWin(game));
        game.UntilShown<PopupBattleEnd>();

        // A press as the pop-up opens was meant for the board.
        game.PressAt(EmptySpot);
        // The first press falls within this pause and must be ignored, so no level-up may show
        // once it is over. The second press counts, and has to bring the level-up within 0.2
        // seconds.
        game.Wait(Popup.UnbiddenPause);
        Assert.False(game.IsShown<PopupLevelUp>());
        game.PressAt(EmptySpot);
        game.UntilShown<PopupLevelUp>(seconds: 0.2f);
        game.Press("TXT_CONTINUE");
        game.Wait(5.5f);
        Assert.Equal(4, game.Shown<RewardTile>().Count);
    });

    [Fact]
    public void OtherEndingsShowTheirOwnButtonsAndRivals() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Subscribed once for all endings, which is why the list is cleared at the start of each
        // round.
        List<string> raised = Listen();
        (string Name, int Arena, int Games, bool IsWin, int Elo, bool OffersRematch, string Raised)[] endings =
        [
            ("loss", 52, 5, false, 12, true, ""),
            ("football", 71, 5, false, 0, false, "football"),
            ("boss", 61, 5, true, 0, false, "won"),
            ("first", 1, 0, true, 30, false, "won"),
        ];
        // The order matters at the end: the steps after the loop press TXT_CONTINUE on the pop-up
        // of the last ending, the player's first match.
        foreach (var ending in endings)
        {
            raised.Clear();
            CurrentUser.totalGameCount = ending.Games;
            bout.Open(new Lineup { Arena = ending.Arena, Teams = [[1, 2, 3], ending.Arena == 61 ? [] : [5, 6, 7]] });
            game.Receive(COMMAND_END_GAME, new ReceiveEndGameDM
            {
                wu = ending.IsWin ? CurrentUser.PlayerID : bout.UserIn(seat: 1),
                ed = ending.Elo,
                wcoi = ending.IsWin ? 25 : 0,
                cst = new ChestDM { cid = 5, chest_type = ending.IsWin ? 1 : 0, is_temp = true },
                bssc = [ending.Arena],
            });
            game.Wait(6.5f);
            game.Look($"result-{ending.Name}");
            Assert.Equal(ending.OffersRematch, game.Shows("TXT_BATTLE_REMATCH"));
            // With an Elo of 0 the text looked for is "+0" or "-0", and it must not appear.
            Assert.Equal(ending.Elo > 0, game.Shows($"{(ending.IsWin ? '+' : '-')}{ending.Elo}"));
            Assert.Equal(ending.Arena == 61, game.Shows("Boss"));
            Assert.Equal(ending.Raised, string.Concat(raised));
        }

        // Each of the four messages carried a bssc list with its own arena, yet only the boss
        // match's 61 was taken over.
        Assert.Equal([61], CurrentScene.boss_chars);
        Assert.DoesNotContain(CurrentUser.myChests, chest => chest.cid == 5);
        TutorialBase.TutorialProgress = TutorialBase.FIRST_BATTLE;
        game.Press("TXT_CONTINUE");
        Assert.Equal(TutorialBase.OPEN_BOX1_1, TutorialBase.TutorialProgress);
        // Only the last pop-up was left through TXT_CONTINUE. The three before it were replaced by
        // opening the next bout, which sends no such message.
        Assert.Equal(1, game.CountSent(COMMAND_LEAVE_GAME_MESSAGE));
        game.UntilScene(SceneNames.Home);
    });

    [Fact]
    public void EveryChestsNameFitsItsTile() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Both bounds are included, so a chest type added between them is covered without a change
        // here.
        for (int type = ChestTypes.Plainest; type <= ChestTypes.Finest; type++)
        {
            bout.Open(new Lineup());
            game.Receive(COMMAND_END_GAME, new ReceiveEndGameDM
            {
                wu = CurrentUser.PlayerID,
                cst = new ChestDM { cid = type, chest_type = type, is_temp = true },
                wcoi = 25,
                wgem = 2,
            });
            game.Wait(6.5f);
            game.Look($"result-chest{type}");
            Assert.True(game.Shows(Globals.getChestRare(type)));
            // Chest, coins and gems give one tile each.
            Assert.Equal(3, game.Shown<RewardTile>().Count);
        }
    });

    /// <summary>
    /// Returns a live list: the handlers go on adding to it after the return, in the order in which
    /// the events are raised.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> raised = [];
        PopupBattleEnd.BattleWon += () => raised.Add("won");
        PopupBattleEnd.ChallengeJoined += () => raised.Add("challenge");
        PopupBattleEnd.FootballArenaJoined += () => raised.Add("football");
        return raised;
    }

    /// <summary>The stand-in fills the experience in from what it has stored.</summary>
    private static ReceiveEndGameDM LevelWin(Game game)
    {
        game.Seed(player => player.Standing.GainExperience(24));
        // The chest lacks the is_temp of the other tests' chests, and so is expected among
        // myChests.
        return new ReceiveEndGameDM
        {
            wu = CurrentUser.PlayerID,
            cst = new ChestDM { cid = 9, chest_type = 3 },
            wcoi = 45,
            wgem = 2,
            mcoi = 900,
            el = 430,
            ed = 30,
            l = 7,
            glc = 500,
            glg = 10,
            oc = [new CardAll { ci = 2, ccc = 4 }, new CardAll { ci = 25, ccc = 1 }],
            nglc = 650,
            nglg = 12,
            nglccid = 9,
            nglccount = 3,
        };
    }
}

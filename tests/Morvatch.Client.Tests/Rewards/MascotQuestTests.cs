/*
 * Takes the mascot's quests one by one through their whole course. Each round returns to the home
 * pages, asks the mascot, presses go, lets Perform do what the quest demands, and claims once the
 * panel has come back. Which quest is on is read from MaskotQuestController, not assumed by the
 * test. Quests that need a battle go through Battle or FightToTheEnd, which end on the home scene
 * again.
 */
using Morvatch.Client.Economy.Rewards.Mascot;
using Morvatch.Client.Home;
using Morvatch.Client.Social.Progression.Contests;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Tests.Aim;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.Client.Tests.Home.Cards;
using Morvatch.Client.Tests.Training;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Rewards;
using static Morvatch.Protocol.MaskotQuestType;

namespace Morvatch.Client.Tests.Rewards;

/// <summary>Each of the mascot's quests, from its go button through what the player really does to its reward.</summary>
public sealed class MascotQuestTests
{
    private const int Meteor = 17;

    [Fact]
    public void AllFifteenAreCompletedOneAfterTheOther() => Game.Play(game =>
    {
        // The copies that the upgrade quest spends on card 4.
        game.Seed(player => player.Cards.Grant(4, copies: 5));
        game.Home();
        // The enum only sets the number of rounds; the value is dropped because the order of the
        // quests is not the test's to choose.
        foreach (MaskotQuestType _ in Enum.GetValues<MaskotQuestType>())
        {
            ReturnToThePages(game);
            game.Press(game.Find<BtnRequestMaskotQuest>().Button);
            game.UntilShown<PanelMaskotQuest>();
            game.Press("TXT_MASKOT_GO");
            MaskotQuestType quest = MaskotQuestController.Instance!.CurrentQuest!.quest_type;
            game.Wait(0.5f);
            // Guards the test itself: a quest already done before Perform would pass without the
            // player's deed being tested.
            Assert.False(MaskotQuestController.IsQuestDone, $"{quest} needed nothing.");

            Perform(game, quest);
            // Go has put the panel away, so its return is the sign that the client has noticed the
            // deed.
            game.Until(game.IsShown<PanelMaskotQuest>, what: $"{quest} is done");
            game.Wait(0.5f);
            game.Look($"quest-{quest}");
            game.Press("TXT_CLAIM");
            game.AssertAgreesWithStandIn();
            Assert.Contains(quest, game.Stored(player => player.State<MascotLog>().Claimed));
        }

        ReturnToThePages(game);
        game.Press(game.Find<BtnRequestMaskotQuest>().Button);
        game.Until(() => game.Shows("TXT_MASKOT_FINISH"));
    });

    private static void Perform(Game game, MaskotQuestType quest)
    {
        switch (quest)
        {
            case CHANGE_USERNAME:
                var settings = game.Find<SettingsScreenScript>();
                game.Press(settings.BtnChangeUser);
                game.Type(settings.FocusText, "Lantern");
                game.Press(settings.BtnConfirmName);
                game.Press(settings.BtnClose);
                break;
            case TRY_A_CHARACTER:
                game.Press(game.OpenCard(1).BtnTry);
                game.Press(game.UntilTrial().Hud.BtnBack);
                break;
            case UPGRADE_A_CHARACTER:
                game.Press(game.OpenCard(4).BtnUpgrade);
                break;
            case GET_A_VICTORY or USE_AN_TERM_DURING_BATTLE or USE_METEOR_SKILL_IN_BATTLE:
                Battle(game, quest);
                break;
            case JOIN_THE_GOLD_DUEL:
                game.Press(game.Shown<ChallengeListItem>()[0].BtnEnter);
                // The entry must be answered before the battle button can be used, and the row is
                // then fetched anew.
                game.CatchUp();
                game.Press(game.Shown<ChallengeListItem>()[0].BtnBattle);
                game.FightToTheEnd();
                break;
            case PLAY_FOOTBALL_MATCH:
                game.Press(game.Shown<EventsListItem>()[1].BtnBattle);
                game.FightToTheEnd();
                break;
            default:
                // The others ask only for a look at a screen.
                game.Back();
                break;
        }
    }

    /// <summary>Against a lone hero, so that it is won.</summary>
    private static void Battle(Game game, MaskotQuestType quest)
    {
        BookedSeat player = new(game.PlayerId, Heroes: [1, 2, 3, 4], PowerUps: [Meteor], Mana: 9);
        // Places the match directly on the server, so that its heroes, power-up and first turn are
        // fixed rather than left to matchmaking.
        game.Table.Server.Run(new Booking(Arena: 1, player, new(Heroes: [4]), FirstSeat: 0).Place);
        game.UntilScene(SceneNames.Battle, 60);
        game.Wait(1);
        // The message and the power-up are used on the player's own turn. The victory quest needs
        // neither and goes straight on to the fight.
        new SimplePlayer(game).UntilTurn();
        if (quest == USE_AN_TERM_DURING_BATTLE)
        {
            game.Press(game.Find<BattleGameScript>().Hud.BtnMessage);
            game.Press("TXT_BATTLE_GAME_M1");
        }
        else if (quest == USE_METEOR_SKILL_IN_BATTLE)
        {
            game.Wait(1);
            // Slot 0 is the meteor, the only power-up booked for this seat.
            game.ChoosePowerUp(0);
            game.Press("Meteor");
        }

        game.FightToTheEnd();
    }

    /// <summary>
    /// Goes back until the play button can be pressed. Five steps back are allowed; if that is not
    /// enough, the range check fails instead of looping forever. The home script is looked up on
    /// each pass, since a battle in between loads the scene anew.
    /// </summary>
    private static void ReturnToThePages(Game game)
    {
        for (int open = 0; !game.CanPress(game.Find<HomeSceneScript>().BtnPlay); open++)
        {
            Assert.InRange(open, 0, 4);
            game.Back();
            game.Wait(0.3f);
        }
    }
}

using System.Globalization;
using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Economy.Rewards.PlayTime;
using Morvatch.Client.Home;
using Morvatch.Client.Training.Tutorial.Coaching;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Tests.Tutorial;

/// <summary>Nothing that interrupts the tutorial leaves the player without a way on.</summary>
public sealed class RecoveryTests
{
    /// <summary>
    /// Each row starts at a stored step and is interrupted at every moment that it lists: a step, "b" in its battle or "r" at
    /// its result. After the ">" is the step that the mascot then shows. Between them the rows reach every step.
    /// </summary>
    public static readonly TheoryData<int, string> Interruptions = new()
    {
        { FIRST_BATTLE, "1>1 1b>1 2>2 3>2 4>2 5>2 21>6 8>6 9>24 24>24 25>24 26>15 15>15" },
        { SECOND_BATTLE, "15r>16 16>16 17>16 11>12" },
        { OPEN_BOX1_1, "6>6 10>24" },
        { OPEN_BOX1_1, "7>6 23>24" },
        { OPEN_BOX2_1, "12>12 13>12 14>12 20>0" },
        { OPEN_BOX2_1, "18>0" },
        { OPEN_BOX2_1, "19>0" },
        { OPEN_BOX2_1, "22>0" },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    [InlineData(FIRST_BATTLE, "1r>2")]
    [InlineData(SECOND_BATTLE, "15b>15 16>16")]
    public void AfterALostConnectionTheStageStartsOver(int start, string moments) => Game.Play(game =>
    {
        Pupil pupil = Resume(game, start);
        foreach (string moment in moments.Split(' '))
        {
            PlayUntil(game, pupil, moment);
            pupil.Reconnect();
            AssertResumed(game, pupil, moment);
        }
    });

    /// <summary>A quick press can open one before the overlay is up.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScreenOrALatePopupOverTheCuesControlCanBeClosed(bool isScreen) => Game.Play(game =>
    {
        var pupil = new Pupil(game);
        pupil.Arrive();
        pupil.PlayUntil(() => pupil.Cue is not null);

        if (isScreen)
            game.Find<HomeSceneScript>().ShowRewardLadder();
        else
            TimeRewardController.Instance!.RequestPanel();
        game.Wait(1);
        Assert.Null(pupil.Cue);

        game.Back();
        game.Until(() => pupil.Cue is not null);
    });

    /// <summary>Quitting gives a battle up, and a lost lesson has its chest too.</summary>
    [Theory]
    [MemberData(nameof(Interruptions))]
    [InlineData(SECOND_BATTLE, "15b>16")]
    public void AfterARestartTheStageStartsOver(int start, string moments) => Game.Play(table =>
    {
        string[] stops = moments.Split(' ');
        for (int life = 0; life <= stops.Length; life++)
        {
            (string? last, string? next) = (stops.ElementAtOrDefault(life - 1), stops.ElementAtOrDefault(life));
            int stored = start;
            table.Join("pupil").Do(game =>
            {
                Pupil pupil = Resume(game, last is null ? stored : FIRST_BATTLE);
                if (last is not null)
                    AssertResumed(game, pupil, last);
                if (next is not null)
                    PlayUntil(game, pupil, next);
                game.Dispose();
            });
        }
    });

    [Fact]
    public void AChestThatIsGoneOrTooDearIsPassedOver() => Game.Play(game =>
    {
        Pupil pupil = Resume(game, OPEN_BOX1_1);

        // The chest is opened, but the answer never comes.
        pupil.PlayUntil(OPEN_BOX1_4);
        game.Seed(player => player.Chests.Held.Clear());
        pupil.Reconnect();
        pupil.PlayUntil(CARD_UPGRADE1_4);
        Assert.DoesNotContain(OPEN_BOX1_5, pupil.Steps);

        game.Seed(player =>
        {
            player.Chests.Award(ChestTypes.Plainest, arena: 1);
            player.Wallet.TrySpend(gems: player.Wallet.Gems);
        });
        TutorialProgress = OPEN_BOX2_1;
        pupil.Reconnect();
        pupil.PlayUntil(game.IsShown<PopupForceOpenChest>);
        game.Press(game.Find<PopupForceOpenChest>().BtnBuy);
        game.CatchUp();
        Assert.Equal(CARD_SELECT1, TutorialProgress);
    });

    [Fact]
    public void APlayerWhoStraysIsPickedUpAtThePages() => Game.Play(game =>
    {
        Pupil pupil = Resume(game, OPEN_BOX1_1);
        game.Back();
        game.Wait(0.5f);
        Assert.Null(pupil.Cue);
        game.Press("TXT_STAY");

        pupil.PlayUntil(CARD_UPGRADE1_4);
        game.Frame();
        Vector2 upgrade = game.PointOf(pupil.Cue!.Control()!);
        game.Wait(1.5f);
        game.PressAt(upgrade);
        game.PressAt(upgrade);
        game.Wait(2);
        Assert.Single(game.Sent, message => message.c == Globals.COMMAND_CARD_LEVEL_UP);

        // As the way to the shop does.
        game.Find<HomeSceneScript>().resetHome();
        game.Until(() => pupil.Cue is not null && TutorialProgress == SKILL_SELECT2, seconds: 2);
        pupil.PlayUntil(SECOND_BATTLE);
    });

    /// <summary>At the first battle the data folder stays as it is. At a chest's stage the stand-in supplies the chest.</summary>
    private static Pupil Resume(Game game, int step)
    {
        game.Table.TeachesNewPlayers = true;
        if (step != FIRST_BATTLE)
        {
            int games = step == OPEN_BOX2_1 ? 2 : 1;
            game.Seed(player => (player.Account.HasAcceptedTerms, player.Account.GamesPlayed) = (true, games));
            game.Stage.Platform.Preferences.SetString(PreferenceKeys.DeviceId, game.PlayerId);
            TutorialProgress = step;
        }

        var pupil = new Pupil(game);
        pupil.Arrive();
        return pupil;
    }

    private static void PlayUntil(Game game, Pupil pupil, string moment)
    {
        string when = moment.Split('>')[0];
        int step = int.Parse(when.TrimEnd('b', 'r'), CultureInfo.InvariantCulture);
        pupil.PlayUntil(() => TutorialProgress == step && when[^1] switch
        {
            'b' => game.SceneName == SceneNames.Battle,
            'r' => game.IsShown<PopupBattleEnd>(),
            _ => game.SceneName == SceneNames.Home,
        });
    }

    private static void AssertResumed(Game game, Pupil pupil, string moment)
    {
        Assert.Equal(moment, $"{moment.Split('>')[0]}>{TutorialProgress}");
        if (TutorialProgress == NOPE)
            Assert.True(game.CanPress(game.Find<HomeSceneScript>().BtnPlay) && !game.IsShown<TutorialOverlay>(), moment);
        else
            game.Until(() => game.CanPress(pupil.Cue?.Control() ?? game.Find<PopupEULA>().BtnAccept), 1, $"{moment} leads on");
    }
}

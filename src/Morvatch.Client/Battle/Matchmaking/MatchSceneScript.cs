namespace Morvatch.Client.Battle.Matchmaking;

/// <summary>The scene between home and battle: asks for a match until there is one, then presents the two sides.</summary>
public sealed partial class MatchSceneScript : BaseMonoScript
{
    private const float FirstRequestDelay = 1;
    private const float RequestInterval = 10;
    private const int DeckRefused = 2;
    private const int HintCount = 15;

    private StepTask? _searchRoutine;
    private bool isFound;

    /// <summary>The player has answered a challenge in the clan's feed, which is asked for only once.</summary>
    private static bool IsAnsweringClanBattle => CurrentScene.ClanBattleActionID == 1;

    public override void onReceiveData(ReceiveBaseDM data)
    {
        base.onReceiveData(data);
        switch (data)
        {
            case ReceiveJoinRoomDM { err: 0 }:
                sendJoinTable();
                break;
            case ReceiveRoomLeaveDM { err: 0 }:
                _searchRoutine?.Stop();
                SceneLoad(SceneNames.Home);
                break;
            // A refused leave goes on searching. A press before the first request had called that request off, and it
            // is sent now, as a search that asks for nothing would wait for good.
            case ReceiveRoomLeaveDM:
                loadingLayer.close();
                if (!isFound)
                    join();
                break;
            case ReceiveJoinArenaDM answer:
                OnAnswer(answer);
                break;
            case var _ when isFound:
                CurrentArena.EarlyMessages.Enqueue(data);
                break;
        }
    }

    /// <summary>The search goes on until the server has let the player go.</summary>
    public void pressBtnBack()
    {
        CancelCalls(nameof(join));
        SendAndWait(Globals.COMMAND_LEAVEROOM, new SendRoomLeaveDM());
    }

    protected override void OnEnable()
    {
        CallLater(nameof(join), FirstRequestDelay);
        meObject.SlideIn();
    }

    protected override void OnStart()
    {
        Stage.Platform.Preferences.SetInt(PreferenceKeys.IsFirstKill, 0);
        CurrentArena.CurrentTurn = 0;
        init();
        btnBack.AddListener(nameof(pressBtnBack), Node);
        popupNotMatch.initPopup(this, allSound);
        backGroundSound.SwitchTo(BackGroundSound.SearchMusic);
        txtHint.Text = CLanguage.gLT($"TXT_HINT{Stage.Random.Next(1, HintCount + 1)}");
        meObject.Show(CurrentUser.Nick, $"{CurrentUser.Elo}", CurrentUser.ClanFlag);
    }

    private void join() => _searchRoutine ??= StartTask(JoinRoomAction());

    private IEnumerable<Wait> JoinRoomAction()
    {
        do
        {
            AskForRoom();
            yield return Wait.Seconds(RequestInterval);
        }
        while (!IsAnsweringClanBattle);
    }

    private void AskForRoom()
    {
        if (CurrentScene.isJoinChallenge)
            sendJoinRoomChallenge();
        else if (CurrentScene.isJoinBoss)
            sendJoinRoomBoss();
        else if (CurrentScene.isJoinFootball)
            sendJoinRoomFootball();
        else
            sendJoinRoom();
    }

    private void sendJoinRoom() => Send(Globals.COMMAND_JOINROOM, new SendJoinRoomDM { i = CurrentScene.ArenaID });

    private void sendJoinRoomChallenge() =>
        Send(Globals.COMMAND_JOINROOM_CHALLENGE, new SendJoinRoomChallengeDM { i = CurrentScene.ChallengeArena });

    private void sendJoinRoomBoss() => Send(Globals.COMMAND_JOINROOM_BOSS, new SendJoinRoomBossDM { i = CurrentScene.BossArena });

    private void sendJoinRoomFootball() =>
        Send(Globals.COMMAND_JOINROOM_FOOTBALL, new SendJoinRoomFootballDM { i = CurrentScene.FootballArena });

    private void sendJoinTable() => Send(Globals.COMMAND_JOIN_ARENA, new SendJoinArenaDM
    {
        chid = CurrentScene.ChallengeID,
        cid = CurrentScene.ClanID,
        bcai = CurrentScene.ClanBattleActionID,
        bcru = CurrentScene.ClanBattleActionUser,
        irt = CurrentScene.isReMatch,
        rfuid = CurrentScene.reMatchUser,
        dck = [.. CurrentUser.deckCard1],
    });

    private void OnAnswer(ReceiveJoinArenaDM answer)
    {
        _searchRoutine?.Stop();
        if (answer.err == DeckRefused)
            popupNotMatch.ShowPopup(answer.aid);

        // A match is found once: a second answer would play the meeting again and load the battle a second time over the
        // first.
        if (answer.err != 0 || isFound)
            return;

        isFound = true;
        CurrentUser.totalGameCount = answer.total_game_count;
        allSound.playSoundEffect("RakipBulundu");
        CurrentArena.RefreshArena(answer.arena);
        findOpp();
        meStartAnim();
    }
}

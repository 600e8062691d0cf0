/*
 * Gives the server's messages their scene-independent meaning: it moves the login along, keeps the
 * balances current, reports challenges and answers ping tests. onReceiveData is the entry and
 * picks one case by message type and content. A successful connect sends the login, its reply goes
 * to OnLogin, and a disconnect loads the login scene, where the way in can start again. What
 * matches no case goes on to OnClanMessage.
 */
namespace Morvatch.Client.Core.Scenes;

// The messages that mean the same in every scene.
public abstract partial class BaseMonoScript
{
    private const string FillerAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int LongestFiller = 49;

    public static string getRandomStr(int ln) => Stage.Random.GetString(FillerAlphabet, ln);

    /// <summary>
    /// An override has to pass on to this method the messages it does not handle itself, or the
    /// login and the clan updates stop working in that scene.
    /// </summary>
    public virtual void onReceiveData(ReceiveBaseDM data)
    {
        switch (data)
        {
            case ReceiveConnectSuccess:
                SendLogin();
                break;
            case ReceiveAuthDM login:
                OnLogin(login);
                break;
            case ReceiveDisconnect:
                SceneLoad(SceneNames.Login);
                break;
            case ReceiveChallengeEnterDM entered:
                OnChallenge(entered.err, entered.chl, Milestone.Start, "join_challenge", "join_challange");
                break;
            case ReceiveChallengeClaimDM claimed:
                OnChallenge(claimed.err, claimed.chl, Milestone.Complete, "end_challenge", "end_challange");
                break;
            // The amount is part of the pattern here and in the next two cases: 0 is stored, while
            // -1 fails the match, falls to the default and leaves the balance as it was.
            case ReceiveRefreshCoinsDM { coi: >= 0 and var coins }:
                CurrentUser.Coins = coins;
                break;
            case ReceiveRefreshGemDM { gem: >= 0 and var gems }:
                CurrentUser.Gems = gems;
                break;
            case ReceiveRefreshEloLevelDM { el: >= 0 and var elo }:
                CurrentUser.Elo = elo;
                break;
            case ReceiveRefreshCardsDM cards:
                CurrentUser.GainCards(cards.oc);
                break;
            // A temporary chest, or one whose cid is below 1, fails the pattern and is not added
            // to the player's chests.
            case ReceiveRefreshChestDM { cst: { is_temp: false, cid: >= 1 } chest }:
                CurrentUser.myChests.Add(chest);
                break;
            case ReceivePingTestDM test:
                AnswerPingTest(test.cc);
                break;
            case ReceiveGameLeaveMessageDM:
                CurrentScene.isReMatchLeaveOpp = true;
                break;
            default:
                OnClanMessage(data);
                break;
        }
    }

    /// <summary>
    /// Shared by entering and claiming. The overlay closes before the error check, so a refusal
    /// does not leave it up, and nothing is stored or reported after one. progression names both
    /// the analytics step and the attribution event, eventName only the plain analytics event, so
    /// the two strings are not interchangeable.
    /// </summary>
    private void OnChallenge(int error, Challenge challenge, Milestone status, string progression, string eventName)
    {
        loadingLayer.close();
        if (error != 0)
            return;

        CurrentUser.StoreChallenge(challenge);
        Stage.Platform.Analytics.Progression(status, progression, ("challenge_id", challenge.chi));
        Stage.Platform.Analytics.Event(eventName, ("chal_ld", challenge.chi));
        Globals.logAttributionEvent(progression);
    }

    /// <summary>
    /// Echoes the round raised by one, so a test with cc 3 is answered with 4, along with ten
    /// random strings.
    /// </summary>
    private void AnswerPingTest(int round)
    {
        // The upper bound of Next is exclusive, hence the + 1: lengths run from 0 to 49, and the
        // ten fillers together from 0 to 490 characters.
        static string Filler() => getRandomStr(Stage.Random.Next(LongestFiller + 1));

        var answer = new SendPingTestDM { cc = round + 1 };
        (answer.a1, answer.a2, answer.a3, answer.a4, answer.a5) = (Filler(), Filler(), Filler(), Filler(), Filler());
        (answer.a6, answer.a7, answer.a8, answer.a9, answer.a10) = (Filler(), Filler(), Filler(), Filler(), Filler());
        Send(Globals.COMMAND_PING_TEST, answer);
    }
}

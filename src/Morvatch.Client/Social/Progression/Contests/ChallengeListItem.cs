/*
 * Draws one challenge row and passes the player's presses on to the home screen script. ShowRecord
 * wires the three buttons, fills in the name, art, fees and level, then reads CurrentPhase once
 * and hands it to ShowPhase. That single value decides which button, lock, countdown, counters and
 * rewards are seen. The phase is worked out from the record, the player's level and the clock
 * rather than stored, so it holds for the moment at which the row was drawn.
 */
using System.Globalization;

namespace Morvatch.Client.Social.Progression.Contests;

/// <summary>A challenge and its fee: to be entered, fought or claimed, or locked by level or until its next start.</summary>
public sealed partial class ChallengeListItem : ListRow<Challenge, ChallengeScript>
{
    private enum Phase
    {
        TooLow,
        Open,
        Waiting,
        Running,
        Finished,
    }

    /// <summary>
    /// The arms are tried in order, so too low a level wins even over a challenge already entered.
    /// With ist at 1, both counts must be under their limits: at twc 12 and tlc 3, a row with 5
    /// wins and 3 losses is Finished. Otherwise Waiting needs ns to lie ahead and dc to have
    /// reached dtc; failing either, the row is Open.
    /// </summary>
    private Phase CurrentPhase => Record switch
    {
        _ when CurrentUser.Level < Record.lvl => Phase.TooLow,
        { ist: 1 } => Record.wc < Record.twc && Record.lc < Record.tlc ? Phase.Running : Phase.Finished,
        _ => Record.ns <= CurrentScene.CurrentTime || Record.dc < Record.dtc ? Phase.Open : Phase.Waiting,
    };

    public void pressBtnEnter() => Owner.homeSceneScript.sendChallengeStart(Record.chi);

    public void pressBtnClaim() => Owner.homeSceneScript.sendChallengeClaim(Record.chi);

    /// <summary>
    /// The scene's fields are set inside the callback, so a press alone changes nothing until
    /// StartContest runs it.
    /// </summary>
    public void pressBtnBattle() => Owner.homeSceneScript.StartContest(() =>
        (CurrentScene.ChallengeArena, CurrentScene.ChallengeID, CurrentScene.isJoinChallenge) = (Record.a, Record.chi, true));

    public void refreshRewards(ChallengeRewardWL reward)
    {
        ObjRewardGold.ShowPrize(reward.wc);
        ObjRewardGem.ShowPrize(reward.wg);
        ObjRewardCard.SetActive(reward.wca > 0);
        ObjRewardCard.Text = reward.wca.ToString(CultureInfo.CurrentCulture);
        // Shown only when all three amounts are 0 or less: two cards without gold or gems still
        // count as a reward.
        noReward.SetActive(reward is { wc: <= 0, wg: <= 0, wca: <= 0 });
    }

    protected override void ShowRecord()
    {
        BtnEnter.AddListener(nameof(pressBtnEnter), Node);
        BtnBattle.AddListener(nameof(pressBtnBattle), Node);
        BtnClaim.AddListener(nameof(pressBtnClaim), Node);
        ShowTerms();
        ShowPhase(CurrentPhase);
    }

    /// <summary>
    /// Of two fees, the one in gems names the challenge. Each fee shows its own amount beside its coin: one number between
    /// the two coins would put the gems' price on the gold as well.
    /// </summary>
    private void ShowTerms()
    {
        (string nameKey, string? art) = Record switch
        {
            { efg: > 0 } => ("TXT_CHALLENGE_GEM", "challenge_gem"),
            { efc: > 0 } => ("TXT_CHALLENGE_GOLD", "challenge_gold"),
            _ => ("TXT_HOME_CHALLENGES", null),
        };
        TxtName.Showing(nameKey);
        ImgArena.Sprite = art is null ? null : ResourceUI.getResourceSprite(art);
        EnterFee.SetActive(Record.efc > 0 || Record.efg > 0);
        EnterFeeGold.ShowPrize(Record.efc);
        EnterFeeGem.ShowPrize(Record.efg);
        TxtDesc.Text = "";
        TxtLevel.Text = CLanguage.Format("TXT_LEVEL_N", Record.lvl);
    }

    private void ShowPhase(Phase phase)
    {
        bool isEntered = phase is Phase.Running or Phase.Finished;
        BtnEnter.SetActive(phase == Phase.Open);
        BtnBattle.SetActive(phase == Phase.Running);
        BtnClaim.SetActive(phase == Phase.Finished);
        LockObject.SetActive(phase is Phase.TooLow or Phase.Waiting);
        TxtLevel.SetActive(phase == Phase.TooLow);
        TxtLeftTime.SetActive(phase == Phase.Waiting);
        // Waiting is the one phase in which ns is known to lie ahead, so the countdown is started
        // only here.
        if (phase == Phase.Waiting)
            TxtLeftTime.Run(Record.ns);

        ObjWin.SetActive(isEntered);
        ObjLost.SetActive(isEntered);
        WinCountProgress.Show(Record.wc, Record.twc);
        LostCountProgress.Show(Record.lc, Record.tlc);

        (string header, ChallengeRewardWL reward) = phase switch
        {
            Phase.Running => ("TXT_CHALLENGE_NEXT_REWARD_H", Record.nr),
            Phase.Finished => ("TXT_CHALLENGE_CURRENT_REWARD_H", Record.cr),
            _ => ("TXT_CHALLENGE_TOTAL_REWARD_H", Record.tr),
        };
        // Header and reward come from the same arm, so the text can't name one reward while the
        // amounts show another. A row locked by level shows the total reward, even when ist is 1.
        TxtRewardHeader.Showing(header);
        refreshRewards(reward);
    }
}

/*
 * Turns the end-of-match message into the client's stored state and into a MatchResult for the
 * pop-up. Apply builds the result, reports it and shows it, then lets StoreProgress and, against
 * the boss, StoreBoss copy the message over CurrentUser and CurrentScene. Chests and challenges
 * are booked last, each under its own condition.
 */
namespace Morvatch.Client.Battle.Results;

/// <summary>Books the end of a match: the player's progress, the boss's state and the reports to analytics.</summary>
public static class MatchOutcome
{
    /// <summary>What was gained is worked out against the old progress, before the new one is stored.</summary>
    public static void Apply(ReceiveEndGameDM end, PopupBattleEnd popup)
    {
        // Raised before the pop-up opens, because PopupBattleEnd.OnAllRevealed counts this match
        // when it looks for a player's first two games.
        CurrentUser.totalGameCount++;
        CurrentScene.CurrentTime = end.tst;
        // Only the first card is taken. With none, the gift gets card 0 and count 0, which
        // LevelGift.HasAny does not count as a gift.
        CardAll? levelCard = end.oc.FirstOrDefault();
        if (levelCard is not null)
            CurrentUser.GainCards([levelCard]);

        // Exp is a difference of running totals: 120 stored and 150 in the message give 30.
        var result = new MatchResult(
            IsWin: end.wu == CurrentUser.PlayerID, DiffElo: end.ed, end.cst, end.wcoi, end.wgem,
            Exp: end.le - CurrentUser.LevelExp, end.l,
            new LevelGift(end.glc, end.glg, levelCard?.ci ?? 0, levelCard?.ccc ?? 0),
            new LevelGift(end.nglc, end.nglg, end.nglccid, end.nglccount), end.aoql);
        Report(result);
        popup.ShowPopup(result);

        int newArena = ArenaAt(end.el);
        // Only a climb is reported. ArenaAt takes the last match, so it relies on arenaLists
        // rising by el: with thresholds 0, 100 and 300, going from 90 to 110 moves from the first
        // entry to the second.
        if (newArena > ArenaAt(CurrentUser.Elo))
            Report("open_arena", ("arena", newArena));

        StoreProgress(end);
        if (ArenaKind.IsBoss)
            StoreBoss(end);
        // The pop-up shows the chest by its type alone; the player's own list takes it only if it
        // is not temporary and has an id from 1 up.
        if (end.cst is { is_temp: false, cid: >= 1 })
            CurrentUser.myChests.Add(end.cst);
        if (end.chl is { } played && CurrentUser.myChallenges.Exists(known => known.chi == played.chi))
            CurrentUser.StoreChallenge(played);
    }

    private static void StoreProgress(ReceiveEndGameDM end)
    {
        // These are balances, not gains, and one below 1 leaves the stored amount as it is.
        if (end.mcoi >= 1)
            CurrentUser.Coins = end.mcoi;
        if (end.mgem >= 1)
            CurrentUser.Gems = end.mgem;
        CurrentUser.Level = end.l;
        CurrentUser.LevelExp = end.le;
        CurrentUser.LevelExpDif = end.led;
        CurrentUser.LevelExpStart = end.les;
        CurrentUser.Elo = end.el;
        CurrentUser.KillCountStart = end.kcs;
        CurrentUser.KillCountTop = end.kct;
        CurrentUser.myQuest = end.qqm;
        // Added to the count rather than replacing it, and finished achievements in the same list
        // are left out.
        CurrentUser.claimQuestCount += end.aoql.Count(goal => goal.m is Quests.Daily or Quests.Weekly);
        CurrentUser.myAchievement = end.alm;
        CurrentUser.StarLevel = end.ssl;
        CurrentUser.StarCount = end.ssc;
        CurrentUser.StarEnddate = end.ssed;
        CurrentUser.StarLevelCount = end.sslc;
    }

    private static void StoreBoss(ReceiveEndGameDM end)
    {
        CurrentScene.boss_arena_total_hp = end.bsshp;
        CurrentScene.boss_arena_left_hp = end.bsslhp;
        CurrentScene.boss_arena_is_death = end.bssid;
        CurrentScene.boss_arena_left_time = end.bsslt1;
        CurrentScene.boss_char_left_time = end.bssrct1;
        CurrentScene.boss_chars.Refill(end.bssc);
    }

    /// <summary>The last arena of the list that this elo opens, or 0.</summary>
    private static int ArenaAt(int elo) => CurrentUser.arenaLists.FindLast(arena => arena.el <= elo)?.Number ?? 0;

    private static void Report(MatchResult result)
    {
        IAnalytics analytics = Stage.Current.Platform.Analytics;
        if (!result.IsWin)
        {
            analytics.Progression(Milestone.Fail, "lost_game");
            analytics.Event("win_lost");
            Globals.logAttributionEvent("lost_game");
            return;
        }

        Report("win_game");
        if (!result.Gift.HasAny)
            return;

        analytics.Progression(Milestone.Complete, "level_up", ("score", result.Level));
        analytics.Event("level_up", ("level", result.Level));
        Globals.logAttributionEvent("level_up");
    }

    /// <summary>
    /// Sends one name to all three reports, while the fields go only with the event.
    /// </summary>
    private static void Report(string success, params ReadOnlySpan<(string Key, object Value)> fields)
    {
        IAnalytics analytics = Stage.Current.Platform.Analytics;
        analytics.Progression(Milestone.Complete, success);
        analytics.Event(success, fields);
        Globals.logAttributionEvent(success);
    }
}

namespace Morvatch.Client.Battle.Online;

// A strike from its echo to its report. At rest the arena has its say, overlapping heroes glide apart, and only a board that
// then stays still is reported.
public sealed partial class BattleGameScript
{
    private const float GlideTime = 0.5f;
    private const int GlideEndTick = 66;
    private const float EndCounterDelay = 5;

    /// <summary>By the number of heroes killed, from one.</summary>
    private static readonly (string Text, string? Sound)[] KillBanners =
    [
        ("TXT_BATTLE_FIRST_KILL", null),
        ("TXT_BATTLE_DOUBLE_KILL", "doublekill"),
        ("TXT_BATTLE_TRIPLE_KILL", "triplekill"),
        ("TXT_BATTLE_ACE_KILL", "acekill"),
    ];

    /// <summary>The strike's total damage as the banner has it painted ahead.</summary>
    private int expectedTotal;

    /// <summary>The code under which the running strike is to be reported.</summary>
    private int strikeEndType;

    /// <summary>The running strike has not had its glide yet.</summary>
    private bool isFirstStrike;
    private bool isLocationStart;
    private int LocationStartCounter;

    protected override bool IsPhysicsRunning => !isLocationStart;

    protected override bool IsAnythingPending => base.IsAnythingPending || isLocationStart || IsPowerUpRunning;

    public override void resetTowerCollision() => Arena.TowerObject.Body.Layer = Layers.CharCol3;

    protected override void BeginStrike(Closing closing = Closing.AimAndPanel)
    {
        base.BeginStrike(closing);
        plasmaCardSelect.close();
        Hud.HideTurnBanner();
        strikeEndType = Globals.COMMAND_STRIKE_END;
        isFirstStrike = true;
    }

    protected override void EndAiming(Closing closing)
    {
        base.EndAiming(closing);
        isTurnInUse = false;
        CancelCalls(nameof(ShowFirstTurn));
        Hud.gameTurnTime.hideWaitSecond();
        HideHints();
        closeAllStealChar();
        allActiveMoveArea(false);
        if (closing == Closing.AimAndPanel)
            battleActionScript.ActivateAction(false, -1);
        else
            battleActionScript.IgnorePresses();
    }

    protected override void MarkTarget(int cid, int side)
    {
        if (cid == StrikeTarget.Tower)
            Arena.TowerObject.Body.Layer = Layers.StrikeLayer;
        base.MarkTarget(cid, side);
    }

    protected override void AdvanceCounts()
    {
        base.AdvanceCounts();
        AdvancePowerUps();
        if (Count(ref isLocationStart, ref LocationStartCounter, GlideEndTick) == GlideEndTick)
            relocateAllChars();
    }

    protected override bool UpdateBodies() =>
        base.UpdateBodies() & (!ArenaKind.IsFootball || Arena.FootballObject.IsSleeping());

    protected override void Halt()
    {
        base.Halt();
        StopPowerUps();
        resetTowerCollision();
        isLocationStart = false;
    }

    protected override void OnRest()
    {
        if (UnleashHazard())
            return;

        ReleaseBull();
        CelebrateGoal(isCheered: isFirstStrike);
        if (isFirstStrike)
        {
            isFirstStrike = false;
            if (GlideApart())
                return;
        }

        StopMoving();
        int kills = SettleHeroes();
        SettleArena();
        AnnounceKills(kills);
        RollBackPlasma();
        CallLater(nameof(ClearDeathChar), DeathTime);
        Hud.ShowTotalDamage(tmptotaldamage, IsOwnTurn);
        tmptotaldamage = 0;

        // A match that the server has ended takes no more reports, and the end counter that a report arms would rise over
        // the result.
        if (!isMatchOver)
            Report();
    }

    /// <summary>The banner pops up again on the pass after a glide; the crowd cheers only the first time.</summary>
    private void CelebrateGoal(bool isCheered)
    {
        if (Arena.FootballObject is { isGoalme: false, isGoalRival: false })
            return;
        startKillObjectAnim("GOAL", isCheered ? "goal" : null);
        Arena.FootballObject.Node.Position = Vector2.Zero;
    }

    /// <summary>Tells whether any hero has to move by more than the rounding of its position.</summary>
    /// <remarks>
    /// Putting heroes apart writes every position in three decimals, and a strike leaves them between those. A hero that only
    /// the rounding moves would glide, and hold the board for the glide's ticks, after almost every strike; so it is put there
    /// at once, and a strike in which nobody overlaps is reported at its first rest.
    /// </remarks>
    private bool GlideApart()
    {
        Vector2[] starts = [.. Heroes.Select(hero => hero.Node.Position.Rounded())];
        relocateAllChars();
        foreach ((CharScript hero, Vector2 start) in Heroes.Zip(starts))
        {
            Vector2 goal = hero.Node.Position.Rounded();
            if (goal == start)
                continue;
            hero.Node.Position = start;
            hero.Node.MoveTo(goal, GlideTime).Eased(Ease.Linear).OnTicks();
            (isLocationStart, LocationStartCounter) = (true, 0);
        }

        return isLocationStart;
    }

    private void AnnounceKills(int kills)
    {
        if (kills == 0 || (kills == 1 && IsFirstKill))
            return;

        IsFirstKill = true;
        (string text, string? sound) = KillBanners[kills - 1];
        startKillObjectAnim(CLanguage.gLT(text), sound);
    }

    /// <summary>Has the banners of kills, and the strike's total damage as it stands, painted ahead of their showing.</summary>
    private void ExpectBanners()
    {
        if (Hud.KillsAhead.Foreseen.Count == 0)
            Hud.KillsAhead.Foreseen = [.. KillBanners.Select(banner => CLanguage.gLT(banner.Text))];
        if (expectedTotal == tmptotaldamage)
            return;
        expectedTotal = tmptotaldamage;
        Hud.ExpectTotalDamage(tmptotaldamage);
    }

    private void startKillObjectAnim(string text, string? sound)
    {
        Hud.KillModeObject.Show(text);
        if (sound is not null)
            Sound.playSoundEffect(sound);
    }

    private void Report()
    {
        List<CardModel> HeroesOf(int seat) => [.. Team(SideOfSeat(seat)).ToArray().Select(hero => hero.getSendCardModel())];

        FootballScript ball = Arena.FootballObject;
        Send(strikeEndType, new SendStrikeEndDM
        {
            tc = Turn,
            scm0 = HeroesOf(0),
            scm1 = HeroesOf(1),
            dmg4_1 = (int)Arena.CrystalOfSeat(0).charEnergyValue,
            dmg4_2 = (int)Arena.CrystalOfSeat(1).charEnergyValue,
            bhp1 = (int)Arena.Boss1.charEnergyValue,
            scrme = ball.isGoalme ? 1 : 0,
            scrri = ball.isGoalRival ? 1 : 0,
            ps1 = Arena.Glass1.Node.IsSwitchedOn,
            ps2 = Arena.Glass2.Node.IsSwitchedOn,
            bx = NumberText.Format(ball.Node.X),
            by = NumberText.Format(ball.Node.Y),
        });
        ball.resetGoal();
        CallLater(nameof(showEndGameCounter), EndCounterDelay);
    }
}

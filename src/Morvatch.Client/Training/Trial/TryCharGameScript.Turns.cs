namespace Morvatch.Client.Training.Trial;

// Aim, strike, rest, and aim again, until the last rival has fallen.
public partial class TryCharGameScript
{
    private const int RewardCoins = 100, RewardGems = 5, RewardElo = 5;
    private const float LeaveDelay = 1;

    /// <summary>In units from the striker.</summary>
    private const float ApproachDistance = 3;

    /// <summary>In seconds, and over before the next turn.</summary>
    private const float ApproachTime = 0.9f;

    /// <summary>Draws the rival at whom a turn's aim opens.</summary>
    public Random Dice { get; set; } = Stage.Random;

    private List<CharScript> Standing => CharRival.FindAll(hero => !hero.IsDeath);

    private bool IsWon => Standing.Count == 0;

    public void refreshTurn()
    {
        // A match that the server told of meanwhile has taken over the table's turn. The trial can't go on with it, and
        // the way back stays open.
        if (FindHero(getCurrentTurn(), CurrentArena.CurrentStrikeCard) is not { } striker)
        {
            Log.Warning($"No hero of the trial has card {CurrentArena.CurrentStrikeCard} on this turn.");
            return;
        }

        ClearStrike();
        allCharCircleDisable();
        resetAllCardGlow();
        ShowRage();
        CurrentChar = striker;
        Hud.ShowTurn(IsOwnTurn, Striker.cardAll);

        CharScript? target = FindHero(WaitingSide, CurrentArena.CurrentStrikeTagetCard);

        // The target's card id picks the striker's pose: it squares up to the first rival and shrinks from the second.
        if (target is not null)
            Striker.startCharSelect(target.CharID);
        OpenAim(target?.Node.Position);
        if (Striker.Kind == HeroKind.Plasma)
            plasmaCardSelect.ShowPopup(isAll: true, Striker.CharID);
    }

    public void pressAction()
    {
        if (!strikes.CanStrike)
            return;

        Hud.ShowStrike();
        Sound.playSoundEffect(BattleActionScript.StrikeClick);
        strikes.Strike();
    }

    public override void pressPlasmaCard(int cardID, CardAll? cardAll)
    {
        SwapPlasma(cards[cardID]);
        refreshTurn();
    }

    /// <summary>Takes the aim away until the next turn.</summary>
    public void refreshSelectTurn()
    {
        battleAimScript.isMoveableActive = false;
        battleAimScript.ActivateAim(false, 0, 0, 0);
    }

    /// <summary>Makes every hero on the board solid, a waller too.</summary>
    public void resetAllCharTriggers()
    {
        foreach (CharScript hero in Heroes.Where(hero => hero.Node.IsSwitchedOn))
            hero.setBodyNormal();
    }

    protected override void OnRest()
    {
        StopMoving();

        // From its first rest on, a hero has the mass that its card states.
        foreach (CharScript hero in Heroes.Where(hero => !hero.IsDeath))
        {
            hero.setCharDamageNormalize();
            hero.rollBackPlasmaChar();
        }

        SettleHeroes();
        CallLater(nameof(EndTurn), DeathTime);
        if (IsWon)
        {
            Hud.Victory.Show();
            Sound.playSoundEffect("Win");
        }
        else if (Striker.Kind == HeroKind.BigBoy)
        {
            BringRivalWithinReach();
        }
    }

    /// <summary>A big boy never leaves his spot, and could not win against rivals who only stand beyond his cone.</summary>
    private void BringRivalWithinReach()
    {
        Vector2 spot = Striker.Node.Position;
        CharScript nearest = Standing.MinBy(rival => Distance(rival, spot))!;
        if (Distance(nearest, spot) <= BigBoyScript.Reach)
            return;

        Vector2 start = nearest.Node.Position;
        Vector2 goal = nearest.Node.Position = (spot + Vector2.Normalize(start - spot) * ApproachDistance).Rounded();
        relocateCollsChars(nearest, FineStep, false);
        nearest.Node.Position = start;
        nearest.Node.MoveTo(goal, ApproachTime).Eased(Ease.Linear);
    }

    private void EndTurn()
    {
        ClearDeathChar();
        if (IsWon)
        {
            GrantReward();
            CallLater(nameof(showHome), LeaveDelay);
            return;
        }

        List<CharScript> standing = Standing;
        CurrentArena.CurrentStrikeTagetCard = standing[Dice.Next(standing.Count)].CharID;
        RollBackPlasma();
        refreshTurn();
    }

    /// <summary>The server never hears of it, so it lasts until the server next states the balances.</summary>
    private void GrantReward()
    {
        CurrentUser.Coins += RewardCoins;
        CurrentUser.Gems += RewardGems;
        CurrentUser.Elo += RewardElo;
        Hud.Victory.ShowReward(RewardCoins, RewardGems, RewardElo);
        Sound.playSoundEffect("gold_gem_drop");
    }
}

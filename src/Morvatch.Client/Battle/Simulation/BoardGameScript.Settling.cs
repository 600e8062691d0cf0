namespace Morvatch.Client.Battle.Simulation;

// What a strike leaves behind: final hit points, the dead, and the survivors' moods.
public abstract partial class BoardGameScript
{
    /// <summary>In seconds: how long the dead stay for their last animation.</summary>
    protected const float DeathTime = CharScript.DeathTime;

    /// <summary>Takes the dead off the board, but for those that have been revived since.</summary>
    public void ClearDeathChar()
    {
        foreach (CharScript hero in DeathArray.Where(hero => hero.IsDeath))
            hero.SetActive(false);
        DeathArray.Clear();
    }

    /// <summary>Makes the strike's hit points final, and tells how many heroes the waiting side has lost to it.</summary>
    protected int SettleHeroes()
    {
        Array.ForEach(Heroes, hero => hero.setCharDamageNormalize());
        int strikersLost = Bury(getCurrentTurn());
        int othersLost = Bury(WaitingSide);
        ShowMood(getCurrentTurn(), strikersLost, othersLost);
        ShowMood(WaitingSide, othersLost, strikersLost);
        return othersLost;
    }

    /// <summary>Wipes the last strike off the board before a turn is shown, even one that has not come to its end.</summary>
    protected void ClearStrike()
    {
        IsStrikeUnderWay = false;
        StopMoving();
        tmptotaldamage = 0;
        Animations.HideAll();
        ClearHealAnimations();
    }

    /// <summary>Gives the number of heroes of a side that it found dead.</summary>
    protected int Bury(int side, bool isWitnessed = true)
    {
        int count = 0;
        foreach (CharScript hero in Team(side))
        {
            // One that fell in an earlier strike and still lies there has been mourned once already.
            if (!hero.isDeathChar() || !hero.Node.IsSwitchedOn || hero.IsDeath)
                continue;
            count++;
            DeathArray.Add(hero);
            if (isWitnessed)
                hero.setDeathAnim(true);
            else
                hero.setCharDeath();
            TileOf(hero).setDeath();
        }

        return count;
    }

    private void ShowMood(int side, int ownLosses, int otherLosses)
    {
        foreach (CharScript hero in Team(side))
        {
            if (hero.IsDeath)
                continue;
            if (ownLosses > 0)
                hero.setAngryAnim();
            if (otherLosses > 0)
                hero.setCelebrateAnim();
            if (ownLosses + otherLosses == 0 && side == WaitingSide)
                hero.setSadAnim();
        }
    }
}

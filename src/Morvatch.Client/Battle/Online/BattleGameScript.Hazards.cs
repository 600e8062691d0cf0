namespace Morvatch.Client.Battle.Online;

// What the arena does to the heroes once they rest. A hazard strikes once, and is armed again when the turn passes.
public sealed partial class BattleGameScript
{
    private const float Percent = 100;
    private const float VentRadius = 0.5f;
    private const float IceReach = 0.8f;
    private const float BossSize = 1.2f, BallSize = 0.3f, TowerSize = 0.51f, CrystalSize = 0.61f;
    private const float CrystalY = CryScript.DistanceFromCentre;

    /// <summary>Chooses the boss's attack. It never advances: both players have to agree on it without a message.</summary>
    public int bossAttackCounter;

    private bool isAttackTower, isAttackBoss, isAttackFire, isAttackIce;

    public ArenaObjects Arena { get; private set; } = null!;

    protected override IEnumerable<(Vector2 Centre, float Radius)> Obstacles =>
        ArenaKind.IsBoss ? [(Arena.Boss1.Node.Position, BossSize)]
        : ArenaKind.IsFootball ? [(Arena.FootballObject.Node.Position, BallSize)]
        : ArenaKind.IsTower ? [(Vector2.Zero, TowerSize)]
        : ArenaKind.IsCrystal ? [(new(0, -CrystalY), CrystalSize), (new(0, CrystalY), CrystalSize)]
        : [];

    /// <summary>The damage is a percentage of a percentage: it is scaled by the hero's full hit points twice.</summary>
    public override void startAttackDamageArrayWithRadius(
        IReadOnlyList<Vector2> poslist, Vector2 bossPos, float bigradius, float forcef, bool isCurrentCharVelIgnore,
        int damageID, float damage)
    {
        foreach (Vector2 point in poslist)
        {
            foreach (CharScript hero in Heroes)
            {
                // A hero that an earlier point has pushed is moving, and so is spared by the later ones.
                if (hero.IsSleeping() && IsInReach(hero, point, bigradius, isCurrentCharVelIgnore))
                    startAttackDamageArrayWithRadiusChar(hero, bossPos, forcef, damageID, hero.ShareOfFullHealth(damage));
            }
        }

        Haptics.Buzz();
    }

    protected override IEnumerable<Combatant> Combatants => ArenaKind.IsBoss ? [.. Heroes, Arena.Boss1] : Heroes;

    protected override Node BuildArena() => Arena = Node.With<ArenaObjects>();

    private void SetUpArena()
    {
        Arena.init(this, Sound);
        FenceObjectNormal.SetActive(!ArenaKind.IsFootball);
        if (CurrentArena.powerUpGlassObject is { } glass)
            refreshPowerUpGlassObject(glass);
        ArmHazards();
    }

    private void ArmHazards() => isAttackTower = isAttackBoss = isAttackFire = isAttackIce = true;

    /// <summary>Tells whether a hazard has struck. Fire and ice follow power-ups too; the tower and the boss do not.</summary>
    private bool UnleashHazard()
    {
        bool isHeroStrike = strikeEndType == Globals.COMMAND_STRIKE_END;
        if (ArenaKind.IsTower && isHeroStrike && Disarm(ref isAttackTower))
            ShootFromTower();
        else if (ArenaKind.IsBoss && isHeroStrike && Arena.Boss1.charEnergyValue > 0 && Disarm(ref isAttackBoss))
            StrikeBack();
        else if (ArenaKind.IsFire && Disarm(ref isAttackFire))
            Erupt();
        else if (ArenaKind.IsIce && Disarm(ref isAttackIce))
            Freeze();
        else
            return false;
        return true;

        static bool Disarm(ref bool isArmed)
        {
            bool wasArmed = isArmed;
            isArmed = false;
            return wasArmed;
        }
    }

    private void ShootFromTower()
    {
        foreach ((Projectile arrow, TowerArenaPosition shot) in Projectiles.TowerBows.Zip(CurrentArena.CurrentTowerInfo))
        {
            arrow.Fire(this, Points.Parse(shot.px, shot.py), Points.Parse(shot.fx, shot.fy));
            TowerBowLists.Add(arrow);
        }

        Sound.playSoundEffect("ArrowLaunch1");
    }

    private void StrikeBack()
    {
        BossScript boss = Arena.Boss1;
        (Vector2[] points, float radius, string effect) =
            ArenaLayout.BossAttacks[bossAttackCounter % ArenaLayout.BossAttacks.Length];
        boss.PlayAttack();
        Sound.playSoundEffect("fire_spell");
        Volley(points, boss.Node.Position, radius, boss.charBaseSpeed, CurrentArena.boss1Damage, effect);
    }

    private void Erupt()
    {
        Sound.playSoundEffect("fire_spell");
        foreach (Vector2[] vents in ArenaLayout.FireRows)
            Volley(vents, vents[0], VentRadius, CurrentArena.fire1Speed, CurrentArena.fire1Damage, "FireArena_Effect");
    }

    private void Volley(Vector2[] points, Vector2 origin, float radius, float speed, float damage, string effect)
    {
        Array.ForEach(points, point => Spawn(effect, point));
        startAttackDamageArrayWithRadius(points, origin, radius, speed, false, DamageSource.Area, damage);
    }

    private void startAttackDamageArrayWithRadiusChar(CharScript hero, Vector2 bossPos, float forcef, int damageID, float damage)
    {
        PushAway(hero, bossPos, forcef);
        hero.Hurt(damage / Percent * hero.charEnergyBase, HitId(damageID));
    }

    /// <summary>The dead, even those that still lie on the board, take no ice: it would add to the strike's total.</summary>
    private void Freeze()
    {
        foreach (CharScript hero in Heroes.Where(hero => !hero.IsDeath))
        {
            foreach (Node patch in Arena.IcesObjects.Where(patch => Distance(hero, patch.Position) < IceReach))
                hero.setIce(true);
        }
    }

    // The poison pools are not switched off and on again at the end of a strike: a pool hurts each hero that lies in it once
    // a strike, by the hero's own account, so there is nothing of the pool's to start afresh.
    private void SettleArena()
    {
        Arena.Boss1.setCharDamageNormalize();
        if (ArenaKind.IsBoss && Arena.Boss1.charEnergyValue <= 0)
            Arena.Boss1.PlayDefeat();

        foreach (CryScript crystal in (ReadOnlySpan<CryScript>)[Arena.CrybaseMe, Arena.CrybaseRival])
        {
            crystal.setCharDamageNormalize();
            if (ArenaKind.IsCrystal && (int)crystal.charEnergyValue <= 0)
                startEffect_Death(crystal.Node.Position);
        }
    }
}

/*
 * Carries a power-up from its choice to its end on the online board. Choosing or dropping one
 * sends a message and changes the aim at once, while the startAttackPowerUp methods have two
 * paths: with isSendData they send the strike and return, and without it they perform it through
 * BeginPowerUp. Performing the meteor, the wind or a plain show sets a flag and a counter, which
 * AdvancePowerUps moves on with the strike's other counts until they run out. StopPowerUps cuts
 * them short when the strike is halted.
 */
namespace Morvatch.Client.Battle.Online;

// Choosing, sending and performing power-ups. Like a strike, one that is only sent leaves nothing behind.
public sealed partial class BattleGameScript
{
    /// <summary>
    /// Ticks from the echo to the blow: the first animation starts at once, and the damage waits
    /// for this count.
    /// </summary>
    private const int MeteorHitTick = 43;
    private const float MeteorPush = 2;

    /// <summary>A power-up that moves nothing is given this long to be seen.</summary>
    private const int ShowEndTick = 121;

    /// <summary>The wind rises for this long, and falls for as long again.</summary>
    private const int WindRampTicks = 60;

    /// <summary>The meteor and the glass are heard as they are fired, and again when they are performed.</summary>
    private const string SpellSound = "SkillsMeteor";

    /// <summary>
    /// Written by BeginPowerUp, so it is the power-up last performed, not one that was only chosen
    /// or sent.
    /// </summary>
    public PowerUp LastPowerUpType;

    /// <summary>The local player has paid for a change of card and has yet to pick one.</summary>
    public bool isPowerUpChoose;

    /// <summary>
    /// Kept from the echo until LandMeteor, which runs some ticks after the message was read.
    /// </summary>
    private Vector2 tmpMeteorPos;
    private float currentMeteorDamage;
    /// <summary>
    /// Each flag tells whether its counter below is running. A start sets its counter to zero, so
    /// StopPowerUps has only the flags to clear.
    /// </summary>
    private bool isMeteorStart, isMoveStart, isWindAnim1, isWindAnim2;
    private int MeteorStartCounter, MoveStartCounter, windAnimCounter1, windAnimCounter2;
    /// <summary>
    /// The gravity as the wind has it now, and the step by which one pass raises or lowers it.
    /// </summary>
    private float CurrentWindFx, CurrentWindFy, CurrentWindFxDif, CurrentWindFyDif;

    /// <summary>
    /// Part of IsAnythingPending, so a strike is still pending while one of these counts runs, even
    /// if every body lies still.
    /// </summary>
    private bool IsPowerUpRunning => isMeteorStart || isMoveStart || isWindAnim1 || isWindAnim2;

    /// <summary>
    /// Opens the aim for a chosen power-up. Unlike the strikes below, it goes on after sending, so
    /// the sender's own aim changes without waiting for an echo.
    /// </summary>
    public override void startPowerUpActive(int powerUpType, int damage, bool isSendData)
    {
        if (isSendData)
            Send(Globals.COMMAND_POWER_UP_ACTIVE, new SendPowerUpActiveDM { ap = powerUpType, dmg = damage, tc = Turn });

        // Stays set until EndAiming clears it, which sending a strike does.
        isTurnInUse = true;
        resetMoveLocation();
        UndoJumpChoice();
        allCharJumpSelectDisable();
        battleAimScript.ActivateAim(true, 1, powerUpType, damage);
        // The aim can be moved only on the player's own turn, and only for a power-up that takes a
        // spot or a direction. The "or" joins patterns, so IsOwnTurn is required for all four
        // types and not just for the first.
        battleAimScript.isMoveableActive =
            IsOwnTurn && (PowerUp)powerUpType is PowerUp.Meteor or PowerUp.Wind or PowerUp.Teleport or PowerUp.Glass;
    }

    /// <summary>
    /// Drops the choice again, and like the choice goes on after sending. Without a hero on turn,
    /// or with a strike under way, the aim stays as it is.
    /// </summary>
    public override void startPowerUpPassive(bool isSendData)
    {
        if (isSendData)
            Send(Globals.COMMAND_POWER_UP_PASSIVE, new SendPowerUpPassiveDM { tc = Turn });

        resetMoveLocation();
        closeAllStealChar();

        // The aim comes back as the turn opened it. A jumper's stays off: switched on, it would draw nothing and could not be
        // turned, as a jumper aims by the heroes that it picks.
        if (CurrentChar is not null && !IsStrikeUnderWay)
            OpenAim(towards: null);
    }

    /// <summary>
    /// The position stays text until it is used, so the message carries the very digits that the
    /// sender parsed for its own animation.
    /// </summary>
    public override void startAttackPowerUpMeteor(string s_posx, string s_posy, bool isSendData, int mana, int mdamage, int slot)
    {
        Animations.Play(StrikeAnimation.MeteorAnimation, Points.Parse(s_posx, s_posy));
        if (isSendData)
        {
            Sound.playSoundEffect(SpellSound);
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_METEOR,
                new SendStrikePowerUpMeteorDM { px = s_posx, py = s_posy, dmg = mdamage, mn = mana, sl = slot, tc = Turn });
            // Run on the sending path alone, so that the echo of the same meteor does not run it a
            // second time.
            Guard.Run(MeteorSkillUsed);
            return;
        }

        BeginPowerUp(PowerUp.Meteor, SpellSound);
        (tmpMeteorPos, currentMeteorDamage) = (Points.Parse(s_posx, s_posy), mdamage);
        (isMeteorStart, MeteorStartCounter) = (true, 0);
    }

    /// <summary>
    /// The force in fx and fy is the wind's peak. Performing starts from still air, and
    /// AdvancePowerUps builds the wind up pass by pass.
    /// </summary>
    public override void startAttackPowerUpWind(string fx, string fy, string dx, string dy, bool isSendData, int mana, int slot)
    {
        if (isSendData)
        {
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_WIND,
                new SendStrikePowerUpWindDM { fx = fx, fy = fy, dx = dx, dy = dy, mn = mana, sl = slot, tc = Turn });
            return;
        }

        BeginPowerUp(PowerUp.Wind, "wind_spell");
        // The step is the peak divided by the ramp: a peak of 6 on one axis gives 6 / 60 = 0.1 a
        // pass.
        Vector2 peak = Points.Parse(fx, fy);
        (CurrentWindFx, CurrentWindFy) = (0, 0);
        (CurrentWindFxDif, CurrentWindFyDif) = (peak.X / WindRampTicks, peak.Y / WindRampTicks);
        (isWindAnim1, windAnimCounter1, windAnimCounter2) = (true, 0, 0);
        float degrees = float.RadiansToDegrees(PortableMath.AngleOf(peak));
        Animations.Play(StrikeAnimation.WindAnimation, Vector2.Zero, degrees);
        Animations.Play(StrikeAnimation.DustWindAnimation, Vector2.Zero, degrees);
    }

    public override void sendSelectMoveChar(CharScript cs) =>
        Send(Globals.COMMAND_POWER_UP_SELECT_MOVE_CHAR,
            new SendPowerUpSelectMoveCharDM { lc = cs.CharID, rt = SideToName(cs), tc = Turn });

    /// <summary>
    /// Sending plays the animation where the hero stands and leaves it there. The echo puts the
    /// hero on the new spot and plays the animation again at that place.
    /// </summary>
    public override void startAttackPowerUpMoveChar(
        int charID, int charType, CharScript cs, string px, string py, bool isSendData, int mana, int slot)
    {
        if (isSendData)
        {
            battleAimScript.clearMoveLocation();
            Animations.Play(StrikeAnimation.MoveAnimation, cs.Node.Position);
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_MOVE_CHAR, new SendStrikePowerUpMoveCharDM
            {
                lc = charID,
                rt = charType,
                px = px,
                py = py,
                mn = mana,
                sl = slot,
                tc = Turn,
            });
            return;
        }

        BeginShow(PowerUp.Teleport, "teleport_spell");
        cs.Node.Position = Points.Parse(px, py);
        Animations.Play(StrikeAnimation.MoveAnimation, cs.Node.Position);
    }

    /// <summary>
    /// Sending with no hero chosen is allowed and writes StrikeTarget.None in place of an id.
    /// </summary>
    public override void startAttackPowerUpSteal(bool isSendData, bool setRefreshType, CharScript? sChar, int mana, int slot)
    {
        if (isSendData)
        {
            if (sChar is not null)
                Animations.Play(StrikeAnimation.StealAnimation, sChar.Node.Position);
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_STEAL,
                new SendStrikePowerUpStealDM { sc = sChar?.CharID ?? StrikeTarget.None, mn = mana, sl = slot, tc = Turn });
            return;
        }

        BeginShow(PowerUp.Steal, "steal_spell");
        // Comes before the new theft, so heroes stolen earlier go home first. It also empties the
        // tmp fields, which is why they are filled only afterwards.
        clearAllSteal();
        // The pattern fails for null as well as for a fallen hero. In both cases the show still
        // runs its ticks and ends as a strike, but nobody changes sides.
        if (sChar is not { IsDeath: false })
            return;
        (tmpStealChar, tmpStealCharType) = (sChar, Striker.CharType);
        stealCharControl();
        Animations.Play(StrikeAnimation.StealAnimation, sChar.Node.Position);
    }

    public override void startAttackPowerUpHpChar(int hp, bool isSendData, int mana, int slot)
    {
        if (isSendData)
        {
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_HP,
                new SendStrikePowerUpHpCharDM { hp = hp, mn = mana, sl = slot, tc = Turn });
            return;
        }

        // The amount comes from the message, so both devices heal by the same number.
        Bless(PowerUp.Heal, "heal_spell", hero => Heal(hero, hp));
    }

    public override void startAttackPowerUpAttackChar(int atk, bool isSendData, int mana, int slot)
    {
        if (isSendData)
        {
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_ATC,
                new SendStrikePowerUpAttackCharDM { atk = atk, mn = mana, sl = slot, tc = Turn });
            return;
        }

        Bless(PowerUp.Attack, "attack_spell", hero => hero.setCharAttackPlusWithPowerUp(atk));
    }

    public override void startAttackPowerUpChooseChar(bool isSendData, int mana, int slot)
    {
        if (isSendData)
        {
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_CHANGE,
                new SendStrikePowerUpChooseCharDM { mn = mana, sl = slot, tc = Turn });
            return;
        }

        BeginShow(PowerUp.Choose, "teleport_spell");
        // Only ever sets the flag here: the rival's change of card must not wipe out a choice that
        // the local player still has to make.
        isPowerUpChoose |= IsOwnTurn;
        Spawn("plasma_swap", Striker.Node.Position);
    }

    /// <summary>
    /// Performing starts the strike but raises no block and starts no count. Blocks are raised by
    /// refreshPowerUpGlassObject, from the record given to it.
    /// </summary>
    public override void startAttackPowerUpGlass(string s_posx, string s_posy, bool isSendData, int mana, int slot)
    {
        if (isSendData)
        {
            Sound.playSoundEffect(SpellSound);
            SendStrike(Globals.COMMAND_POWER_UP_STRIKE_GLASS,
                new SendStrikePowerUpGlassDM { px = s_posx, py = s_posy, mn = mana, sl = slot, tc = Turn });
            return;
        }

        BeginPowerUp(PowerUp.Glass, SpellSound);
    }

    public override int getGlassCollisionCount() => battleAimScript.AimPUGlassScript.colCount;

    /// <summary>Raises the blocks that the record lists. It takes none away.</summary>
    public void refreshPowerUpGlassObject(PoweUpGlassObject pow)
    {
        Raise(Arena.Glass1, pow.ps1, pow.px1, pow.py1);
        Raise(Arena.Glass2, pow.ps2, pow.px2, pow.py2);

        static void Raise(GlassBlockScript block, bool isStanding, string x, string y)
        {
            if (!isStanding)
                return;
            // Placed before it is switched on, so that it does not stand at its old position
            // first.
            block.Node.Position = Points.Parse(x, y);
            block.SetActive(true);
        }
    }

    public override void showAllStealChar() => OfferSteal(chosen: null);

    public override void closeAllStealChar() => Array.ForEach(Heroes, hero => hero.charStealButton.SetActive(false));

    /// <summary>
    /// Only notes the choice on this device. Offering the heroes again moves the marker to the new
    /// one and takes it off the one picked before.
    /// </summary>
    public override void pressCharStealButton(CharScript charScript)
    {
        isAnyStealChar = true;
        battleActionScript.currentStealChar = charScript;
        OfferSteal(charScript);
    }

    /// <summary>
    /// Hands the noted hero to the noted side, then forgets both, so a second call does nothing.
    /// </summary>
    public override void stealCharControl()
    {
        tmpStealChar?.refreshCharType(tmpStealCharType);
        (tmpStealChar, tmpStealCharType) = (null, 0);
    }

    /// <summary>Returns every hero to its own side.</summary>
    public void clearAllSteal()
    {
        // Membership of CharMe decides the side, because the side a hero has at the moment may be
        // the result of a theft.
        foreach (CharScript hero in Heroes)
            hero.refreshCharType(CharMe.Contains(hero) ? Side.Local : Side.Rival);
        (tmpStealChar, tmpStealCharType, isAnyStealChar) = (null, 0, false);
    }

    protected override float MeteorDamage(float damage, CharScript hero) =>
        Meteors.IsShareOfHealth ? hero.ShareOfFullHealth(damage) : damage;

    /// <summary>A fallen hero lies on the board for a moment after the rest, and is not offered: it has nothing left to steal.</summary>
    private void OfferSteal(CharScript? chosen)
    {
        foreach (CharScript hero in Team(Side.Rival))
        {
            hero.charStealButton.SetActive(!hero.IsDeath);
            hero.StealMarker.Show(hero == chosen);
        }
    }

    /// <summary>
    /// BeginStrike must come first: it sets strikeEndType to the code of a plain strike, and the
    /// line after it replaces that with the power-up's own. In the other order the power-up would
    /// be reported as a plain strike.
    /// </summary>
    private void BeginPowerUp(PowerUp type, string sound)
    {
        BeginStrike();
        (LastPowerUpType, strikeEndType) = (type, Globals.COMMAND_POWER_UP_STRIKE_END);
        Sound.playSoundEffect(sound);
        StartMoving();
    }

    /// <summary>
    /// For power-ups without a count of their own. The count does nothing but keep the strike
    /// pending until ShowEndTick.
    /// </summary>
    private void BeginShow(PowerUp type, string sound)
    {
        BeginPowerUp(type, sound);
        (isMoveStart, MoveStartCounter) = (true, 0);
    }

    /// <summary>
    /// Applies the effect to the team on turn, whichever device this is, and passes over its fallen
    /// heroes.
    /// </summary>
    private void Bless(PowerUp type, string sound, Action<CharScript> bless)
    {
        BeginShow(type, sound);
        foreach (CharScript hero in Team(getCurrentTurn()))
        {
            if (!hero.isDeathChar())
                bless(hero);
        }
    }

    private void Heal(CharScript hero, int amount)
    {
        hero.Heal(amount, sourceId: -1);
        Spawn(HealGreenAnimation, hero.Node.Position);
    }

    /// <summary>
    /// Called once for each pass of AdvanceCounts. The wind's rise is handled before its fall, so
    /// the pass that ends the one already begins the other.
    /// </summary>
    private void AdvancePowerUps()
    {
        Count(ref isMoveStart, ref MoveStartCounter, ShowEndTick);
        if (Count(ref isMeteorStart, ref MeteorStartCounter, MeteorHitTick) == MeteorHitTick)
            LandMeteor();

        if (isWindAnim1)
        {
            ChangeWind(CurrentWindFxDif, CurrentWindFyDif);
            // The limit is one above the ramp because the test is for more than 60: the rise ends
            // at a count of 61. The fall uses the same limit, so it takes away as many steps as
            // were added.
            isWindAnim2 = Count(ref isWindAnim1, ref windAnimCounter1, WindRampTicks + 1) > WindRampTicks;
        }

        if (isWindAnim2)
        {
            ChangeWind(-CurrentWindFxDif, -CurrentWindFyDif);
            // Adding and taking away fractions can leave a small remainder, which would go on
            // pulling at the bodies, so the end is set to exactly zero.
            if (Count(ref isWindAnim2, ref windAnimCounter2, WindRampTicks + 1) > WindRampTicks)
                Stage.Physics.Gravity = Vector2.Zero;
        }
    }

    private void ChangeWind(float dx, float dy) => Stage.Physics.Gravity = new Vector2(CurrentWindFx += dx, CurrentWindFy += dy);

    private void LandMeteor()
    {
        Animations.Play(StrikeAnimation.MeteorMegaAnimation, tmpMeteorPos);
        Sound.playSoundEffect("meteor_impact");
        startAttackDamageWithRadius(
            tmpMeteorPos.X, tmpMeteorPos.Y, battleAimScript.MeteorRadius, MeteorPush, isCurrentCharVelIgnore: false,
            DamageSource.Area, currentMeteorDamage, "MeteorMegaFire", Node, isMeteor: true);
    }

    /// <summary>
    /// A wind stopped halfway would otherwise keep its gravity, since with the flags down no later
    /// pass lowers it.
    /// </summary>
    private void StopPowerUps()
    {
        isMeteorStart = isMoveStart = isWindAnim1 = isWindAnim2 = false;
        Stage.Physics.Gravity = Vector2.Zero;
    }
}

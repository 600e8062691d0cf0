using System.Globalization;

namespace Morvatch.Client.Board.Heroes;

// The damage that a hero deals and takes, its buffs, the arena's hazards, and death.
public sealed partial class CharScript
{
    private const float BuffFactor = 1.25f;
    private const int BuffTurns = 2;
    private const float BuffEffectTime = 3;
    private const float Percent = 100;

    /// <summary>In seconds: how long a fallen hero lies before it goes up in smoke.</summary>
    public const float DeathTime = 1.5f;

    /// <summary>Poison bites once to a strike, and has done so.</summary>
    public bool isPoison;

    /// <summary>The attack power-up has raised its damage.</summary>
    public bool isPowerUpUpdateDmg;

    private readonly List<int> IgnoreRivalID = [];
    private bool _isDeath;

    public static event Action<CharScript>? CharacterDead;

    public event Action? CurrentHealthChanged;

    public bool IsDeath
    {
        get => _isDeath;
        set
        {
            _isDeath = value;
            if (value)
                Guard.Raise(CharacterDead, this);
        }
    }

    /// <summary>The damage that it deals now: a whole number.</summary>
    public float getCharDamage()
    {
        BaseGameScript game = baseGameScript;
        float rage = Rage.OfTurn(game.DeadOnSideOf(this));
        float damageMultiplier = game.IsDamageBuffed(game.getCurrentTurn()) ? BuffFactor : 1;
        return (int)(rage * charBaseDamage * damageMultiplier);
    }

    /// <summary>Every change of a hero's hit points in a strike comes through here.</summary>
    /// <param name="rivalId">The <see cref="DamageSource"/>.</param>
    /// <param name="flagMinus">A loss; otherwise a heal.</param>
    /// <param name="otherChar">The dealer. Both bodies report a contact, so its change counts only once in a row.</param>
    public void setCharDamage(
        float damage, int rivalId, bool flagMinus, Vector2 contact, bool isContactEffect, float cutangle, float cutscale,
        CharScript? otherChar)
    {
        if (ArenaKind.IsFootball || (otherChar is not null && lastDamageID == rivalId))
            return;

        if (isContactEffect)
            baseGameScript.startEffect_Hit_Char(contact, cutangle, cutscale, isNotChar: false);
        lastDamageID = rivalId;
        int amount = ChangeHitPoints(damage, flagMinus);
        if (amount == 0)
            return;

        IgnoreRivalID.Add(rivalId);
        if (flagMinus)
        {
            baseGameScript.tmptotaldamage += amount;
            Flinch();
        }

        Haptics.Buzz();
        Guard.Run(CurrentHealthChanged);
    }

    /// <summary>A loss that shows no mark of impact.</summary>
    public void Hurt(float amount, int sourceId, CharScript? dealer = null) =>
        setCharDamage(amount, sourceId, flagMinus: true, default, isContactEffect: false, 0, 0, dealer);

    public void Heal(float amount, int sourceId) =>
        setCharDamage(amount, sourceId, flagMinus: false, Node.Position, isContactEffect: true, 0, 0, otherChar: null);

    /// <summary>So many percent of the full hit points of the card that it plays as.</summary>
    public float ShareOfFullHealth(float percent) => percent / Percent * cardAll.bhp;

    /// <summary>Whether that source has yet to change the hero in this strike.</summary>
    public bool isCharDamage(int rivalId) => !IgnoreRivalID.Contains(rivalId);

    public void resetIgnoreIDS() => IgnoreRivalID.Clear();

    public void clearLastDamage() => lastDamageID = DamageSource.None;

    public override void setCharDamageNormalize()
    {
        base.setCharDamageNormalize();
        resetIgnoreIDS();
        isDividefirstContact = isDivideJoint = isPoison = false;

        // Whatever the strike left half done must not reach into the next one.
        LetGoOfHook();
        resetIgnoreAll();
        if (charRigbody.Layer == Layers.StrikeLayer)
            setCharNormalCollision();
    }

    public void AddHealBuff(float healValue)
    {
        ShowBuff("HealBuffEffect");
        setCharDamage(healValue, SourceId, flagMinus: false, Node.Position, isContactEffect: true, getCharAngle(), 1, this);
        setHitAnim();
    }

    public void AddDamageBuff()
    {
        ShowBuff("DmgBuffEffect");
        string side = CharType.ToString(CultureInfo.InvariantCulture);
        baseGameScript.setDamageMultiplierTurn(CurrentArena.CurrentTurn + BuffTurns, side);
    }

    public void setCharAttackPlusWithPowerUp(float attack)
    {
        isPowerUpUpdateDmg = true;
        charBaseDamage += attack;
        Display.Float((int)attack);
        baseGameScript.HealAnimationList.Add(BoardEffect.Spawn(BaseGameScript.HealRedAnimation, Node));
    }

    public void setIce(bool isDamage)
    {
        if (!charIce.IsSwitchedOn)
        {
            BoardEffect.Spawn("ice_freeze", Node);
            allSound.playSoundEffect("ice_spell");
        }

        charIce.SetActive(true);
        if (isDamage)
            Hurt(ShareOfFullHealth(CurrentArena.ice1Damage), DamageSource.Ice);
    }

    public void setIceBreaks()
    {
        if (charIce.IsSwitchedOn)
            ShowEffect("ice_break");
        charIce.SetActive(false);
    }

    /// <summary>Also drops any fraction of the settled hit points.</summary>
    public bool isDeathChar() => (charEnergyValue = (int)charEnergyValue) <= 0;

    /// <param name="isDanim">The hero goes up in smoke when it has fallen.</param>
    public void setDeathAnim(bool isDanim)
    {
        setDeathNoAnim();
        Act(Pose.Death);
        allSound.playSoundEffect(Globals.getDeathSound(CharID));
        if (isDanim)
            CallLater(nameof(setDeathAnim1), DeathTime);
    }

    public void setDeathNoAnim() => SetAlive(false);

    /// <summary>The server says that the hero is dead.</summary>
    public void setCharDeath()
    {
        SetAlive(false);
        SetHitPoints(0);
    }

    /// <summary>The server says that the hero lives, with these hit points.</summary>
    public void setCharDefault(int value, int dmg, bool isUpdateDmg)
    {
        if (isUpdateDmg && isPowerUpUpdateDmg)
            (isPowerUpUpdateDmg, charBaseDamage) = (false, dmg);
        if (IsDeath)
        {
            // It lives after all, so no smoke may rise from it a moment later.
            CancelCalls(nameof(setDeathAnim1));
            Act(Pose.Idle);
            SetAlive(true);
        }

        SetHitPoints(value);
    }

    private void setDeathAnim1()
    {
        baseGameScript.startEffect_Death(Node.Position);
        allSound.playSoundEffect("hero_vanish");
    }

    private void SetAlive(bool isAlive)
    {
        Display.ShowBar(isAlive);
        SpriteShadow.SetActive(isAlive);
        charRigbody.Enabled = isAlive;
        IsDeath = !isAlive;
    }

    private void ShowBuff(string effect) => BoardEffect.Spawn(effect, Node, lifetime: BuffEffectTime);

    private void TakePoison()
    {
        bool isAboutToSplit = Kind == HeroKind.Divide && baseGameScript.getCurrentChar() is { isDividefirstContact: true };
        if (isPoison || isAboutToSplit || !baseGameScript.isMoveableChars)
            return;

        isPoison = true;
        baseGameScript.PoisonAnimationList.Add(BoardEffect.Spawn(BaseGameScript.HealRedAnimation, Node));
        Hurt(ShareOfFullHealth(CurrentArena.poisonDamage), DamageSource.Poison);
        baseGameScript.startEffect_Poison(Node.Position);
        allSound.playSoundEffect("poison_spell");
    }
}

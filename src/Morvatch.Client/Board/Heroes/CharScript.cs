namespace Morvatch.Client.Board.Heroes;

/// <summary>One hero on the board. The controller sets it up from a card, starts its strikes, ticks it and settles it.</summary>
public sealed partial class CharScript : Combatant
{
    private const float SpeedPerPoint = 0.25f;

    public int CharID;
    public int CharSkill;
    public int charslot = -1;

    /// <summary>The card that it plays as, and its own. They differ while a plasma hero borrows another.</summary>
    public CardAll cardAll = null!, baseCardAll = null!;

    /// <summary>On a clone, the hero that it was split from.</summary>
    public CharScript? connectedChar;

    public float charBaseDamage = 25, charBaseSpeed = 100;
    public bool isInit;
    public bool setHP = true;

    /// <summary>0 or 1 on the two spare heroes that a divider splits into.</summary>
    public int? CloneNumber { get; init; }

    public HeroKind Kind => HeroKinds.Of(CharSkill);

    /// <summary>Its id as a dealer of damage.</summary>
    public int SourceId => DamageSource.Of(CharType, CharID);

    public float charRadius => charRigbody.Radius;

    private HeroManner Manner { get; set; } = HeroManner.Plain;

    private bool IsStriker => baseGameScript.getCurrentChar() == this;

    public void init(BaseGameScript game, CardAll card, int side, AllSound sound) =>
        SetUp(game, card, side, sound, card.bhp, card.lhp, setsHitPoints: true, isRollback: false);

    /// <param name="a">The side.</param>
    /// <param name="isRollback">The hero keeps its own card, to which <see cref="rollBackPlasmaChar"/> returns.</param>
    public void init(
        BaseGameScript baseGameScript, CardAll cardAll, int a, AllSound allSound, int hp, int lhp, int damage, float massive,
        float gscale, int speed, bool _setHP, bool isRollback)
    {
        (this.baseGameScript, this.cardAll, this.allSound) = (baseGameScript, cardAll, allSound);
        (CharID, CharSkill, charBaseDamage, charBaseSpeed) = (cardAll.ci, cardAll.st, damage, speed);
        (isInit, setHP) = (true, _setHP);
        if (setHP)
            (charEnergyBase, charEnergyValue, charEnergyValueTmp) = (hp, lhp, lhp);

        refreshCharType(a);
        charRigbody.Mass = massive;
        charRigbody.GravityScale = gscale;
        if (Kind == HeroKind.Waller)
            setBodyTrigger();
        else
            setBodyNormal();
        if (!isRollback)
        {
            baseCardAll = cardAll;
            charRigbody.Rank = Ranks.Clones + CloneNumber ?? Ranks.Heroes + Seat.Of(a) * Ranks.HeroesOfOneSeat + CharID;

            // A clone is never settled, and would carry its last strike into this one.
            setCharDamageNormalize();
        }

        Manner = HeroKinds.MannerOf(Kind);
        Dress();
    }

    /// <summary>Lends a plasma hero another card for one strike. Its hit points stay its own.</summary>
    public void PlayAs(CardAll card) =>
        SetUp(baseGameScript, card, CharType, allSound, card.bhp, card.lhp, setsHitPoints: false, isRollback: true);

    public void rollBackPlasmaChar()
    {
        if (!isInit)
            return;
        (int full, int left) = ((int)charEnergyBase, (int)charEnergyValue);
        SetUp(baseGameScript, baseCardAll, CharType, allSound, full, left, setHP, isRollback: true);
    }

    public void refreshCharType(int ctype)
    {
        CharType = ctype;
        ShowSide();
        setCharNormalCollision();
    }

    public void setCharGhost() => charRigbody.Layer = Layers.NonCollision;

    public void setCharStrikeCollision() => charRigbody.Layer = Layers.StrikeLayer;

    public void setCharNormalCollision() => charRigbody.Layer = CharType switch
    {
        Side.Local => Layers.CharCol1,
        Side.Rival => Layers.CharCol2,
        _ => charRigbody.Layer,
    };

    /// <summary>Ends the privilege of a striker or its target to pass through the other heroes.</summary>
    public void setCharStrikeNormalCollision()
    {
        if (!isInit)
            return;
        if (charRigbody.Layer == Layers.StrikeLayer)
            setCharNormalCollision();
        baseGameScript.resetTowerCollision();
    }

    public void setBodyTrigger() => charRigbody.IsTrigger = true;

    public void setBodyNormal() => charRigbody.IsTrigger = false;

    /// <summary>The speed that it launches with, in units a second.</summary>
    public float getCharSpeed() => NumberText.Round(charBaseSpeed * SpeedPerPoint);

    public CardAll getCardAll() => cardAll;

    public int GetCharType() => CharType;

    public int GetCharID() => CharID;

    public int GetCharSkill() => CharSkill;

    public float getCharRadius() => charRadius;

    public float getCharMassive() => charRigbody.Mass;

    /// <summary>The direction in which it moves, in radians.</summary>
    public float getCharAngle() => PortableMath.AngleOf(charRigbody.Velocity);

    public Vector2 getVeloctiy() => charRigbody.Velocity;

    public void setVeloctiy(float x, float y)
    {
        setIceBreaks();
        charRigbody.Velocity = new Vector2(x, y);
    }

    public void setVeloctiyFactor(float factor) => setVeloctiy(getVeloctiy().X * factor, getVeloctiy().Y * factor);

    public void setVeloctiyFactorX(float factor) => charRigbody.Velocity *= new Vector2(factor, 1);

    public void setVeloctiyFactorY(float factor) => charRigbody.Velocity *= new Vector2(1, factor);

    public void setSleep() => charRigbody.Velocity = Vector2.Zero;

    public bool IsSleeping() => !isInit || charRigbody.Velocity == Vector2.Zero;

    /// <summary>Also moves the hero onto the very numbers that are reported.</summary>
    public CardModel getSendCardModel()
    {
        Node.Position = Node.Position.Rounded();
        Node.Rotation = 0;
        (string x, string y) = (NumberText.Format(Node.X), NumberText.Format(Node.Y));
        return new CardModel { cid = cardAll.ci, px = x, py = y, lhp = (int)charEnergyValue };
    }

    private void SetUp(
        BaseGameScript game, CardAll card, int side, AllSound sound, int hp, int lhp, bool setsHitPoints, bool isRollback) =>
        init(game, card, side, sound, hp, lhp, card.dmg, NumberText.Parse(card.mss), NumberText.Parse(card.gsc), card.sp,
            setsHitPoints, isRollback);
}

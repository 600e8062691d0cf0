using System.Globalization;

namespace Morvatch.Client.Battle;

/// <summary>
/// All that heroes, arena objects, the aim, the action panel and the pop-ups know of the controller that runs their match. What
/// a controller does not override does nothing. Side 1 is this player's, side 2 the rival's.
/// </summary>
public abstract partial class BaseGameScript : View, CardInteface
{
    public const string HealGreenAnimation = nameof(HealGreenAnimation);
    public const string HealRedAnimation = nameof(HealRedAnimation);

    public readonly CharDictionary charSkeletonData = CharDictionary.OfAnimatedHeroes();

    /// <summary>The auras of a side that has lost one, two and three heroes.</summary>
    public readonly List<string> rageListAnims = ["rage_blue", "rage_yellow", "rage_red"];

    /// <summary>Effects that last until the turn is handed over.</summary>
    public readonly List<Node> HealAnimationList = [], PoisonAnimationList = [];

    public bool charDamageActive = true;

    /// <summary>The inner edges of the fence.</summary>
    public float fenceFrontX1 = -Fences.HalfWidth, fenceFrontX2 = Fences.HalfWidth;
    public float fenceFrontY1 = -Fences.HalfHeight, fenceFrontY2 = Fences.HalfHeight;

    /// <summary>A strike is moving the board.</summary>
    public bool isMoveableChars;

    public CharScript? tmpStealChar;
    public int tmpStealCharType;
    public bool isAnyStealChar;

    /// <summary>The hints of the tutorial battles.</summary>
    public Node? Tutorial1, Tutorial2, Tutorial3, Tutorial4;

    /// <summary>The damage dealt so far in this strike.</summary>
    public int tmptotaldamage;

    /// <summary>The damage buff holds before this turn, for the side written in <see cref="damageMultiplierUser"/>.</summary>
    public int damageMultiplierTurn = -1;
    public string damageMultiplierUser = "";

    /// <summary>Where the last split put its clones.</summary>
    public Vector2 firstDividePos1, firstDividePos2;

    /// <summary>The aim stands still while the hint that asks for the strike is up.</summary>
    public bool CanBeAimControl => Tutorial4 is not { IsActive: true };

    /// <summary>The side on turn.</summary>
    public virtual int getCurrentTurn() => 0;

    public virtual CharScript? getCurrentChar() => null;

    public virtual CharScript? getCharMeAt(int cat) => null;

    public virtual CharScript? getCharMe(int cid) => null;

    public virtual CharScript? getCharRival(int cid) => null;

    public virtual int getCharMeDeathCount() => 0;

    public virtual int getCharRivalDeathCount() => 0;

    /// <summary>How many heroes a hero's side has lost; none for no hero.</summary>
    public int DeadOnSideOf(CharScript? hero) =>
        hero is null ? 0 : hero.CharType == Side.Local ? getCharMeDeathCount() : getCharRivalDeathCount();

    /// <summary>The side that names a hero in a message. A stolen one keeps its own if the thief has the same card.</summary>
    public int SideToName(CharScript hero) =>
        hero.CharType == Side.Local && getCharMe(hero.CharID) is { } own && own != hero && getCharRival(hero.CharID) == hero
            ? Side.Rival
            : hero.CharType;

    /// <summary>The shown hero under a point; a rival wins over one of the player's own.</summary>
    public virtual CharScript? getActiveCharMoveLoc(Vector2 pos) => null;

    /// <summary>Whether another hero overlaps this one.</summary>
    public virtual bool isColsChar(CharScript cc) => false;

    /// <summary>Puts the next hero of a side on the board.</summary>
    public virtual CharScript? addChar(CardAll card, int type, Vector2 pos) => null;

    public virtual void resetAllSelectCircle() { }

    public virtual void setActiveSelectCircleTick(bool isRival) { }

    public virtual void allActiveMoveArea(bool isActive) { }

    public virtual void resetMoveLocation() { }

    public virtual void pressCharArnoldButton(int cid, float sangle, bool isPress) { }

    public virtual void pressCharJumpButton(int cid, float sangle, bool isPress) { }

    public virtual void pressPlasmaCard(int cardID, CardAll? cardAll) { }

    public virtual void pressCard(CardAll cardAll) { }

    /// <inheritdoc cref="CardInteface.pressCard(CardAll, int)"/>
    public virtual void pressCard(CardAll cardAll, int rivaltype) { }

    /// <summary>The player has begun to drag the aim.</summary>
    public virtual void OnBeginDrag() { }

    public virtual void onReceiveData(ReceiveBaseDM data) { }

    public virtual void sendAimAndPos(string angle, string px, string py) { }

    public virtual void sendGameMessage(int messageID) { }

    public virtual void selectCardTimeOut(int turncount) { }

    public virtual void gameTimeOut(int turncount) { }

    public virtual void gameTimeWin() { }

    public virtual void pressPopupLeaveOnLeave() { }

    public virtual void closeLoading() { }

    public virtual void showHomeScene() { }

    public virtual void showRematchScene() { }

    public virtual void setDamageMultiplierTurn(int turn, string user) =>
        (damageMultiplierTurn, damageMultiplierUser) = (turn, user);

    public virtual int getDamageMultiplierTurn() => damageMultiplierTurn;

    public virtual string getDamageMultiplierUser() => damageMultiplierUser;

    /// <summary>
    /// Whether the damage buff holds for that side in this turn. A turn number below the start, which only a forged message
    /// brings, finds the buff's side still empty, and so no side to buff.
    /// </summary>
    public bool IsDamageBuffed(int? side) =>
        CurrentArena.CurrentTurn < getDamageMultiplierTurn()
        && getDamageMultiplierUser() == side?.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes down whichever hint of the tutorial battles is up.</summary>
    public void HideTutorialHints()
    {
        foreach (Node? hint in (ReadOnlySpan<Node?>)[Tutorial1, Tutorial2, Tutorial3, Tutorial4])
            hint?.SetActive(false);
    }

    protected void ClearHealAnimations()
    {
        foreach (Node effect in HealAnimationList.Concat(PoisonAnimationList))
            effect.Destroy();
        HealAnimationList.Clear();
        PoisonAnimationList.Clear();
    }
}

/*
 * Gives a battle its strike entry points as virtual methods with empty bodies, so a call that the
 * concrete battle does not override does nothing and raises no error. A strike enters through the
 * overload with the isSendData flag, which carries the aim. The overloads without the flag belong
 * to later stages and receive little or nothing, so whatever else they need has to be kept from
 * the first. VolleysOf has a working default, a lookup by skill code that falls back to
 * Volleys.None.
 */
namespace Morvatch.Client.Battle;

// A first stage with isSendData tells the server of the strike and moves nothing; without it, it performs the strike. Targets
// are a card id (-1 none, -999 the tower) and a side as the striker sees it. The hero calls the later stages back.
public abstract partial class BaseGameScript
{
    /// <summary>What a hero throws in this battle, for the preview and the strike alike.</summary>
    public virtual Volleys VolleysOf(CharScript hero) => Volleys.Of(hero.CharSkill);

    public virtual void startAttackPunch(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) { }

    public virtual void startAttackHeal(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) { }

    public virtual void startAttackStorm(
        string s_forcex, string s_forcey, int jointMaxAnimCounter, bool isSendData, int charid, int rivalid)
    { }

    public virtual void startAttackWaller(string s_forcex, string s_forcey, bool isSendData) { }

    /// <summary>
    /// Has the same parameter types as startAttackWaller, but the strings are a position and not a
    /// force, so the compiler cannot catch a mix-up.
    /// </summary>
    public virtual void startAttackBull(string s_posx, string s_posy, bool isSendData) { }

    public virtual void startAttackDivide(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) { }

    /// <summary>Puts clone 0 or 1 of a splitting hero on the board.</summary>
    public virtual CharScript? setCharDivide(CardAll card, int type, Vector2 pos, int num, CharScript divideChar) => null;

    /// <summary>The hero has split.</summary>
    public virtual void startDivideAnim1(Vector2 pos, float angle) { }

    /// <summary>The clones have met again.</summary>
    public virtual void startDivideAnim2(CharScript chh1, CharScript chh2) { }

    /// <summary>
    /// Forces follow the order of Volleys.Fan, while target slots follow Volleys.Lines. For skill
    /// code 9 the first force leaves at 15 degrees, but slot 0 belongs to the line at -15, so the
    /// lists must not be paired by index.
    /// </summary>
    public virtual void startAttackBow(
        IReadOnlyList<ForcePosition> bowForces, bool isSendData, ForcePosition reactionForce,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    { }

    public virtual void startAttackBow() { }

    /// <summary>
    /// A disk's passes are not an argument; they come from VolleysOf. Code 24 gives one line, two
    /// volleys and three passes.
    /// </summary>
    public virtual void startAttackDisk(
        IReadOnlyList<ForcePosition> diskForces, bool isSendData, ForcePosition reactionForce, string massive,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    { }

    public virtual void startAttackDisk() { }

    public virtual void startAttackNinja(
        IReadOnlyList<ForcePosition> ninjaForces, bool isSendData, ForcePosition reactionForce,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    { }

    public virtual void startAttackNinja() { }

    public virtual void startAttackHook(
        IReadOnlyList<ForcePosition> hookForces, bool isSendData, IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    { }

    public virtual void startAttackHook() { }

    public virtual void startAttackRobo(IReadOnlyList<ForcePositionRobo> roboForces, string angle, bool isSendData) { }

    public virtual void startAttackRobo() { }

    public virtual void startAttackBigBoy(IReadOnlyList<ForcePositionBigBoy> bigboyForces, bool isSendData) { }

    public virtual void startAttackBigBoy() { }

    /// <summary>
    /// A path taken from AimWayControlRounder.getCirclePositions stops before the blocked
    /// checkpoint: blocked at 8 it has 7 points, blocked at 1 it has none.
    /// </summary>
    public virtual void startAttackRounder(
        IReadOnlyList<ForcePosition> rounderPos, int totaltick, bool isSendData, string lastfx, string lastfy)
    { }

    public virtual void startAttackRounderLast(string lastfx, string lastfy) { }

    public virtual void startAttackTwin(
        IReadOnlyList<ForcePosition> rounderPos1, IReadOnlyList<ForcePosition> rounderPos2, int totaltick1, int totaltick2,
        bool isSendData, string lastfx1, string lastfy1, string lastfx2, string lastfy2, string massive)
    { }

    /// <summary>
    /// The two paths have their own tick totals and may end at different times, so the blade is
    /// passed to tell which one has finished.
    /// </summary>
    public virtual void startAttackTwinLast(string lastfx, string lastfy, BladeScript bladeObject) { }

    public virtual void startAttackJump(
        IReadOnlyList<JumpStrikeChar> jsc, int lastCharID, int lastcharCount, string lastcharposx, string lastcharposy,
        bool isSendData)
    { }

    public virtual void startAttackMagic(IReadOnlyList<ForcePosition> magicForces, string posx, string posy, bool isSendData) { }

    public virtual void startAttackFallen(IReadOnlyList<ForcePosition> fallenForces, string posx, string posy, bool isSendData)
    { }

    public virtual void startAttackFallen(float fx, float fy, float rad) { }

    public virtual void startAttackArnold(int cid, string posx, string posy, bool isSendData) { }

    public virtual void startAttackArnold1(float angle, Vector2 position) { }

    public virtual void startAttackArnold(float fx, float fy, float rad) { }

    public virtual void startAttackTheBall(
        string posx1, string posy1, string posx2, string posy2, string fx, string fy, bool isSendData)
    { }

    public virtual void startAttackTheBall1(float posx1, float posy1, float rad) { }

    /// <summary>
    /// Takes the second position and the force of startAttackTheBall, now as numbers;
    /// startAttackTheBall1 takes the first position.
    /// </summary>
    public virtual void startAttackTheBall2(float posx2, float posy2, float fx, float fy, float rad) { }
}

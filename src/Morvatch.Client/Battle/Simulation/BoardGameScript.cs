using System.Runtime.InteropServices;

namespace Morvatch.Client.Battle.Simulation;

/// <summary>
/// The board as the online and the offline battles share it: heroes, strikes and the tick that brings them to rest. Whatever
/// bears on the outcome takes the side on turn first, which is the same order on both players' devices.
/// </summary>
public abstract partial class BoardGameScript : BaseGameScript
{
    public const int HeroesPerSide = 4;

    /// <summary>The pools, in slot order. A hero's tile has the same place in its side's row.</summary>
    public readonly List<CharScript> CharMe = [], CharRival = [];
    public readonly List<HSCardAll> meUserInfoButtons = [], rivalUserInfoButtons = [];

    /// <summary>The dead who are still to be taken off the board.</summary>
    public readonly List<CharScript> DeathArray = [];

    public int CharMeCount, CharRivalCount;
    public CharScript? CurrentChar;
    public BaseMonoScript baseMonoScript = null!;

    /// <summary>The striker's own card id while it plays as another card, else 0.</summary>
    public int tmpCurrentPlasmaCard;

    private CharScript[] localFirst = [], rivalFirst = [];

    protected bool IsOwnTurn => getCurrentTurn() == Side.Local;

    /// <summary>Every hero that has been placed, dead or alive, the side on turn first.</summary>
    protected CharScript[] Heroes => IsOwnTurn ? localFirst : rivalFirst;

    protected CharScript Striker => CurrentChar ?? throw new InvalidOperationException("No hero is on turn.");

    protected AllSound Sound => baseMonoScript.allSound;

    /// <summary>The side that waits for its turn.</summary>
    protected int WaitingSide => IsOwnTurn ? Side.Rival : Side.Local;

    public override int getCurrentTurn() => Side.OnTurn;

    public override CharScript? getCurrentChar() => CurrentChar;

    public override CharScript? getCharMeAt(int cat) => CharMe.ElementAtOrDefault(cat);

    public override CharScript? getCharMe(int cid) => FindHero(Side.Local, cid);

    public override CharScript? getCharRival(int cid) => FindHero(Side.Rival, cid);

    public override int getCharMeDeathCount() => CountDead(Side.Local);

    public override int getCharRivalDeathCount() => CountDead(Side.Rival);

    public HSCardAll? getCardMe(int cid) => meUserInfoButtons.Find(tile => tile.currentCardID == cid);

    public HSCardAll? getCardRival(int cid) => rivalUserInfoButtons.Find(tile => tile.currentCardID == cid);

    public CharScript? getRandomMeChar()
    {
        List<CharScript> others = CharMe.FindAll(hero => hero.Node.IsSwitchedOn && hero != CurrentChar);
        return others.Count > 0 ? others[Stage.Random.Next(others.Count)] : null;
    }

    public override CharScript? getActiveCharMoveLoc(Vector2 pos) =>
        Array.Find(rivalFirst, hero => hero.Node.IsSwitchedOn && Distance(hero, pos) < hero.charRadius);

    public override CharScript? addChar(CardAll card, int type, Vector2 pos)
    {
        bool isLocal = type == Side.Local;
        int slot = isLocal ? CharMeCount : CharRivalCount;
        if (type is not (Side.Local or Side.Rival) || slot >= PoolOf(type).Count)
            return null;

        (isLocal ? ref CharMeCount : ref CharRivalCount)++;
        localFirst = [.. Team(Side.Local), .. Team(Side.Rival)];
        rivalFirst = [.. Team(Side.Rival), .. Team(Side.Local)];

        CharScript hero = PoolOf(type)[slot];
        card.CharType = type;
        hero.Node.Position = pos.Rounded();
        hero.SetActive(true);
        SetUpHero(hero, card, type);
        RefreshTile(hero);
        return hero;
    }

    public override void resetAllSelectCircle() => Array.ForEach(Heroes, hero => hero.setPassiveSelectCircle());

    public void allCharCircleDisable() => Array.ForEach(Heroes, hero => hero.stopCharSelect());

    public void allCharJumpSelectDisable() => Array.ForEach(Heroes, hero => hero.stopCharJumpSelection());

    public void resetAllCardGlow() => rivalUserInfoButtons.ForEach(tile => tile.setPassiveGlow());

    /// <summary>Stands every hero upright and still.</summary>
    public void resetAllCharRotation()
    {
        foreach (CharScript hero in Heroes)
        {
            hero.Node.Rotation = 0;
            hero.resetScaleObject();
            hero.setSleep();
        }
    }

    protected static float Distance(CharScript hero, Vector2 point) => PortableMath.Length(hero.Node.Position - point);

    /// <summary>The heroes that a side brought along, whichever side a steal has them on.</summary>
    protected ReadOnlySpan<CharScript> Team(int side) =>
        CollectionsMarshal.AsSpan(PoolOf(side))[..(side == Side.Local ? CharMeCount : CharRivalCount)];

    /// <summary>
    /// A hero that has borrowed the card of a fallen team-mate goes before that one. In slot order the first of that card can
    /// be the fallen hero, lying dead or taken off the board: the turn, and every strike or power-up that names the card,
    /// would find a dead hero, and the one who plays as the card would be left out.
    /// </summary>
    protected CharScript? FindHero(int side, int cid)
    {
        CharScript? fallen = null;
        foreach (CharScript hero in Team(side))
        {
            if (hero.CharID == cid && !hero.IsDeath)
                return hero;
            fallen ??= hero.CharID == cid ? hero : null;
        }

        return fallen;
    }

    /// <summary>By slot, as the hero's card id is not its tile's while it plays as another card.</summary>
    protected HSCardAll TileOf(CharScript hero) =>
        CharMe.IndexOf(hero) is var slot and >= 0 ? meUserInfoButtons[slot] : rivalUserInfoButtons[CharRival.IndexOf(hero)];

    protected void RefreshTile(CharScript hero)
    {
        HSCardAll tile = TileOf(hero);
        tile.SetActive(true);
        tile.setCard(this, hero.baseCardAll, true, false, CharMe.Contains(hero) ? TileType.Own : TileType.Rival);
        if (hero.IsDeath)
            tile.setDeath();
    }

    protected virtual void SetUpHero(CharScript hero, CardAll card, int side) => hero.init(this, card, side, Sound);

    /// <summary>The striker plays as that card until <see cref="RollBackPlasma"/>.</summary>
    protected void SwapPlasma(CardAll card)
    {
        if (tmpCurrentPlasmaCard == 0)
            tmpCurrentPlasmaCard = CurrentArena.CurrentStrikeCard;
        CurrentArena.CurrentStrikeCard = card.ci;
        Striker.PlayAs(card);
    }

    protected void RollBackPlasma()
    {
        if (tmpCurrentPlasmaCard <= 0)
            return;

        Array.ForEach(Heroes, hero => hero.rollBackPlasmaChar());
        CurrentArena.CurrentStrikeCard = tmpCurrentPlasmaCard;
        tmpCurrentPlasmaCard = 0;
        CurrentChar?.startHookNoAnim3();
    }

    protected void ShowRage()
    {
        foreach (int side in (ReadOnlySpan<int>)[Side.Local, Side.Rival])
        {
            foreach (CharScript hero in Team(side))
            {
                // A fallen hero keeps the rage that it fell with until it is taken off the board.
                if (!hero.IsDeath)
                    hero.setRageAnim(CountDead(side));
            }
        }
    }

    protected static void Send(int code, SendBaseDM message)
    {
        message.c = code;
        SocketService.Instance.sendData(message);
    }

    private List<CharScript> PoolOf(int side) => side == Side.Local ? CharMe : CharRival;

    private int CountDead(int side)
    {
        int dead = 0;
        foreach (CharScript hero in Team(side))
            dead += hero.IsDeath ? 1 : 0;
        return dead;
    }
}

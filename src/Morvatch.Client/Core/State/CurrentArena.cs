namespace Morvatch.Client.Core.State;

/// <summary>The running match, as this player sees it.</summary>
public static class CurrentArena
{
    public static string ArenaID = "";
    public static long ArenaPoint;
    public static UserDM? OtherUser;

    /// <summary>The arena number: 1 to 6 those of the list, 51 to 54 challenges, 61 the boss, 71 football.</summary>
    public static int ChannelId;

    /// <summary>The player's seat. Seat 1 sees the arena turned; positions in messages are always seat 0's.</summary>
    public static int ArenaView;

    /// <summary>Which set of spots the poison and the ice take.</summary>
    public static int CurrentArenaSet;

    public static int CurrentTurn, CurrentMana;
    public static int LeftTime, PercentTime;
    public static bool IsCardSelect, isFirstCardSelect, isFirstGame;

    // Card ids: the hero that strikes, the other side's, and the target.
    public static int CurrentStrikeCard, CurrentStrikeCardOther, CurrentStrikeTagetCard;

    // Equal when this player strikes first.
    public static int CurrentMeTos, CurrentTargetTos;

    // In seconds.
    public static int CurrentSelectTime, CurrentSelectTimeLeft, CurrentTurnTime, CurrentTurnTimeLeft, waitEndgameTime;

    public static readonly List<int> MeDeck = [], MeDeckLevel = [], RivalDeck = [], RivalDeckLevel = [];
    public static readonly List<ReceiveSelectCardDM> ActiveCardMe = [], ActiveCardRival = [];

    // Whether each skill slot has been used this turn.
    public static bool isp1ButtonUse, isp2ButtonUse;
    public static PoweUpGlassObject? powerUpGlassObject;

    /// <summary>The player logged in to a match that was already running.</summary>
    public static bool isReconenect;

    // What such a player has to replay: the strike that is not settled, and the pending choices. The texts are JSON.
    public static bool isSendStrike;
    public static int sendStrikeType;
    public static string sendStrikeObject = "", currentJumpObjects = "", lastArnoldCharsObjects = "", powerSelectObject = "";

    /// <summary>What the server has sent since the match was found, until its board is ready.</summary>
    public static readonly Queue<ReceiveBaseDM> EarlyMessages = [];

    // The hazards of the arenas.
    public static readonly List<TowerArenaPosition> CurrentTowerInfo = [];
    public static int towerDamage, poisonDamage, ice1Damage;
    public static int cryDamage, cryLeftDamage1, cryLeftDamage2;
    public static int boss1TotalHp, boss1LeftHp, boss1Damage, boss1Speed;
    public static int fire1Damage, fire1Speed;
    public static float ballposx, ballposy;
    public static int Score1, Score2;

    /// <summary>Raised before the new player is stored.</summary>
    public static event Action? TurnChanged;

    /// <summary>The user id of the player on turn.</summary>
    public static string? TurnUser
    {
        get;
        set
        {
            if (value != field)
                TurnChanged?.Invoke();
            field = value;
        }
    }

    /// <summary>Clears the match. The two times left, <see cref="isFirstGame"/> and the glass keep their values.</summary>
    public static void resetTable()
    {
        LoadMatch(new ArenaDM());
        LoadHazards(new ArenaSkillObject());
        OtherUser = null;
        ActiveCardMe.Clear();
        ActiveCardRival.Clear();
    }

    /// <summary>Takes a snapshot. Its heroes join those already listed, and without hazards the old ones stay.</summary>
    public static void RefreshArena(ArenaDM arena)
    {
        LoadMatch(arena);
        EarlyMessages.Clear();
        ActiveCardMe.AddRange(arena.acm);
        ActiveCardRival.AddRange(arena.aco);
        (CurrentSelectTimeLeft, CurrentTurnTimeLeft) = (arena.sclt, arena.tctl);
        isFirstGame = arena.ifg;
        powerUpGlassObject = arena.pow;

        CurrentTowerInfo.Clear();
        if (arena.ti is { } hazards)
            LoadHazards(hazards);
    }

    /// <summary>
    /// Takes the hazards that change from turn to turn. The towers, the boss's full hit points and speed, and the fire and ice
    /// values are those of the snapshot for the whole match, whatever a start or an answer carries.
    /// </summary>
    public static void RefreshHazards(ArenaSkillObject hazards)
    {
        (towerDamage, poisonDamage) = (hazards.dmg2, hazards.dmg3);
        (cryDamage, cryLeftDamage1, cryLeftDamage2) = (hazards.dmg4, hazards.dmg4_1, hazards.dmg4_2);
        (boss1LeftHp, boss1Damage) = (hazards.bhp1, hazards.bdmg1);
        (Score1, Score2) = (hazards.sc1, hazards.sc2);
        (ballposx, ballposy) = (NumberText.Parse(hazards.bx), NumberText.Parse(hazards.by));
    }

    private static void LoadMatch(ArenaDM arena)
    {
        (ArenaID, ArenaPoint) = (arena.ai, arena.ap);
        TurnUser = arena.tu;
        OtherUser = arena.u;
        (ChannelId, ArenaView, CurrentArenaSet) = (arena.ch, arena.vw, arena.css);
        (CurrentTurn, CurrentMana, LeftTime, PercentTime) = (arena.tc, arena.mn, arena.lt, arena.pt);
        (IsCardSelect, isFirstCardSelect) = (arena.ics, arena.ifcs);
        (CurrentStrikeCard, CurrentStrikeCardOther, CurrentStrikeTagetCard) = (arena.csc, arena.csco, arena.cstc);
        (CurrentMeTos, CurrentTargetTos) = (arena.tos, arena.tts);
        (CurrentSelectTime, CurrentTurnTime, waitEndgameTime) = (arena.sct, arena.tct, arena.wet);
        (isp1ButtonUse, isp2ButtonUse) = (arena.p1u, arena.p2u);

        RivalDeck.Refill(arena.dck);
        RivalDeckLevel.Refill(arena.dckl);
        MeDeck.Refill(arena.mdck);
        MeDeckLevel.Refill(arena.mdckl);

        (isReconenect, isSendStrike, sendStrikeType, sendStrikeObject) = (arena.irc, arena.iss, arena.ist, arena.iso);
        (currentJumpObjects, lastArnoldCharsObjects, powerSelectObject) = (arena.jso, arena.lac, arena.pso);
    }

    private static void LoadHazards(ArenaSkillObject hazards)
    {
        CurrentTowerInfo.Refill(hazards.to);
        RefreshHazards(hazards);
        (boss1TotalHp, boss1Speed) = (hazards.bhp1, hazards.bsp1);
        (fire1Damage, fire1Speed, ice1Damage) = (hazards.fdmg1, hazards.fsp1, hazards.idmg1);
    }
}

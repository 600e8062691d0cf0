namespace Morvatch.Protocol;

/// <summary>The match begins.</summary>
public sealed class ReceiveStartGameDM : ReceiveBaseDM
{
    /// <summary>The number by which both ends know the opening turn.</summary>
    public const int FirstTurn = 8;

    public string tu = ""; // user on turn
    public int tc; // turn
    public int csc, csco, cstc; // card ids: striker, the other side's next hero, target
    public CardModel[] scm0 = [], scm1 = []; // heroes by seat
    public ArenaSkillObject ti = new();
}

/// <summary>The board as it came to rest after a strike or a power-up.</summary>
public sealed class SendStrikeEndDM : SendBaseDM
{
    public int tc; // turn
    public List<CardModel> scm0 = [], scm1 = []; // heroes by seat
    public int dmg4_1, dmg4_2; // damage left in the crystals
    public int bhp1; // boss hit points
    public int scrme, scrri; // 1 when the ball entered that goal
    public bool ps1, ps2; // glass walls still standing
    public string bx = "", by = ""; // football position
}

/// <summary>The referee's word on the board and on who moves next.</summary>
public abstract class ReceiveSettledBoardDM : ReceiveBaseDM
{
    public string tu = ""; // user on turn
    public int tc; // turn
    public int csc, csco, cstc; // card ids: striker, the other side's next hero, target
    public int mn; // the receiver's mana
    public CardModel[] scm0 = [], scm1 = []; // heroes by seat
    public PoweUpGlassObject pow = new();
    public ArenaSkillObject ti = new();
}

/// <summary>Settles a hero's strike.</summary>
public sealed class ReceiveStrikeEndDM : ReceiveSettledBoardDM;

/// <summary>Settles a power-up.</summary>
public sealed class ReceiveStrikeEndPowerUpDM : ReceiveSettledBoardDM;

/// <summary>The time to choose a card ran out.</summary>
public sealed class SendSelectCardTimeOutDM : SendBaseDM
{
    public int tc; // turn
}

/// <summary>The turn's time ran out.</summary>
public sealed class SendTimeWinDM : SendBaseDM
{
    public int tc; // turn
}

/// <summary>Claims the match because the opponent does not answer.</summary>
public sealed class SendGameTurnTimeOutDM : SendBaseDM
{
    public int tc; // turn
}

/// <summary>Says a chat phrase.</summary>
public sealed class SendGameMessageDM : SendBaseDM
{
    public int mi; // phrase number
}

/// <summary>A chat phrase was said.</summary>
public sealed class ReceiveGameMessageDM : ReceiveBaseDM
{
    public int mi; // phrase number
}

namespace Morvatch.Protocol;

/// <summary>Starts the search for an opponent in an arena.</summary>
public sealed class SendJoinRoomDM : SendBaseDM
{
    public int i; // arena number
}

/// <summary>Starts the search in a challenge arena.</summary>
public sealed class SendJoinRoomChallengeDM : SendBaseDM
{
    public int i; // arena number
}

/// <summary>Starts the search in the boss arena.</summary>
public sealed class SendJoinRoomBossDM : SendBaseDM
{
    public int i; // arena number
}

/// <summary>Starts the search in the football arena.</summary>
public sealed class SendJoinRoomFootballDM : SendBaseDM
{
    public int i; // arena number
}

/// <summary>The room admits the player, who may now ask for a match.</summary>
public sealed class ReceiveJoinRoomDM : ReceiveBaseDM
{
    public int i; // arena number
}

/// <summary>Gives up the search.</summary>
public sealed class SendRoomLeaveDM : SendBaseDM
{
    public bool ilc;
}

/// <summary>The search is given up.</summary>
public sealed class ReceiveRoomLeaveDM : ReceiveBaseDM;

/// <summary>Asks for a match in the room that was joined.</summary>
public sealed class SendJoinArenaDM : SendBaseDM
{
    public bool inb = true;
    public int chid; // challenge id
    public int cid; // clan id of a clan battle
    public int bcai; // 0 posts it, 1 joins it
    public string bcru = ""; // its opponent
    public int[] dck = []; // hero card ids
    public int[] dckl = []; // always empty
    public bool irt; // rematch
    public string rfuid = ""; // opponent of the rematch
}

/// <summary>A match is found. On the wire the snapshot's keys stand beside the header, not under <c>arena</c>.</summary>
public sealed class ReceiveJoinArenaDM : ReceiveBaseDM
{
    public ArenaDM arena = new();
    public int aid; // the arena that refused the deck, with error 2
    public int total_game_count;
}

/// <summary>Leaves the match.</summary>
public sealed class SendExitDM : SendBaseDM;

/// <summary>Has the opponent told that the player left.</summary>
public sealed class SendGameLeaveMessageDM : SendBaseDM;

/// <summary>The opponent left.</summary>
public sealed class ReceiveGameLeaveMessageDM : ReceiveBaseDM;

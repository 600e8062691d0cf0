namespace Morvatch.Protocol;

/// <summary>Another player in brief.</summary>
public sealed class UserDM
{
    public string uid = "";
    public string n = "", fn = "", ln = ""; // nick, first and last name
    public int l, el; // level, elo
    public long coi, gem;
    public int ut; // user type
    public string cc = ""; // country
    public string cn = ""; // clan name
    public int cf, ci; // clan flag (0 without a clan) and id
    public string clo = ""; // clan owner
}

/// <summary>The profile service's reply.</summary>
public sealed class UserProfileDM
{
    public string uid = "", n = "";
    public int el; // elo
    public string cn = ""; // clan name
    public int ci, cf; // clan id and flag
    public string clo = ""; // clan owner
    public int wn, ewn; // wins, event wins
    public int mel; // highest elo
    public int hf, dn, eh; // further statistics
    public int l; // level
    public int[] uc = []; // deck card ids
    public UserProfileGameDM[] gm = []; // recent games
    public int ll;
    public int le, led, les; // experience: in all, the level's span, at the level's start
}

/// <summary>One game of a player's history.</summary>
public sealed class UserProfileGameDM
{
    public string u1 = "", u2 = "", un1 = "", un2 = ""; // user ids and nicks
    public string wu = ""; // winner
    public string cn1 = "", cn2 = ""; // clan names
    public int cf1, cf2; // clan flags
    public int wt;
    public int[] ca1 = [], ca2 = []; // card ids
    public int el1, el2; // elos
    public long tm; // seconds since the epoch
}

/// <summary>A row of the leaderboard.</summary>
public sealed class LeaderBoardListDM
{
    public int c; // rank
    public string n = "", u = ""; // nick, user id
    public int el; // elo
}

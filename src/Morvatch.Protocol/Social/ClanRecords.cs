namespace Morvatch.Protocol;

/// <summary>A clan.</summary>
public sealed class ClanListDM
{
    public int cid;
    public string n = "", d = ""; // name, description
    public int f; // flag
    public int mu; // members at most
    public int co; // country
    public int ct; // 1 open, 2 closed, 3 by request
    public string cow = ""; // owner
    public int uc; // members
    public int te, me; // total elo, elo needed
    public int wd; // donations this week
    public int mdc, mel, cl;
    public long wdt; // when the week ends
}

/// <summary>A clan member.</summary>
public sealed class ClanUserListDM
{
    public string f = "", n = ""; // user id, nick
    public int el; // elo
    public int wd; // donations this week
    public int l; // rank: 1 to 5, 99 the leader
}

/// <summary>A row of the clan feed: a line of chat, a notice, a card request or a battle.</summary>
public sealed class ClanActionListDM
{
    public int i; // id
    public bool im; // written by the receiver
    public string m = ""; // text
    public string ru = "", rn = ""; // user id and nick of whom it concerns
    public int at; // action type
    public long tm; // seconds since the epoch
    public string bu1 = "", bn1 = "", bu2 = "", bn2 = ""; // user ids and nicks of a battle's sides
    public string bwu = "", bwun = ""; // its winner
    public long bs; // its state
    public int a; // its arena
    public int cc, crd; // copies wanted, of which card
    public int coc, adc; // copies collected: in all, from the receiver
    public int sat; // 1 a new row, 2 a changed one
    public int cul;
    public int act; // above 0 while the receiver may donate
}

/// <summary>A country that a clan can name as its own.</summary>
public sealed class ClanCountryDM
{
    public int ci; // index
    public string cn = ""; // localised name
}

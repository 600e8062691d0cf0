namespace Morvatch.Protocol;

/// <summary>A match as one player is to see it, sent when it is found and on a login into it.</summary>
public sealed class ArenaDM
{
    public string ai = ""; // match id
    public long ap; // arena points
    public string tu = ""; // user on turn
    public UserDM u = new(); // opponent
    public int lt; // time left
    public int tc; // turn
    public int pt; // time percentage
    public int ch; // arena number
    public bool ics; // cards are being chosen
    public int vw; // the receiver's seat, 0 or 1
    public int css; // set of hazard spots
    public int mn; // the receiver's mana
    public int[] dck = [], dckl = []; // rival card ids and levels
    public int[] mdck = [], mdckl = []; // own card ids and levels
    public int tos, tts; // equal when the receiver strikes first
    public int sct, sclt; // seconds to choose a card: all, left
    public int tct, tctl; // seconds of a turn: all, left
    public int csc, csco, cstc; // card ids: striker, the other side's next hero, target
    public bool iss; // a strike is not settled yet
    public string iso = ""; // its echo as JSON
    public int ist; // its kind
    public string jso = "", lac = "", pso = ""; // pending jump, throw and power-up choices as JSON
    public bool p1u, p2u; // skill slots used this turn
    public int wet; // seconds to wait after a strike
    public bool irc; // this is a reconnect
    public bool ifcs, ifg; // first card choice, first game
    public ReceiveSelectCardDM[] acm = [], aco = []; // own and rival heroes
    public ArenaSkillObject? ti;
    public PoweUpGlassObject pow = new();
}

namespace Morvatch.Protocol;

/// <summary>Puts a hero on the board; with only the card id, asks for that card's upgrade.</summary>
public sealed class SendSelectCardDM : SendBaseDM
{
    public int cid;
    public string px = "", py = "";
    public int tc; // turn
    public int sl; // deck slot
}

/// <summary>A hero on the board. It keeps its header when nested in a snapshot.</summary>
public sealed class ReceiveSelectCardDM : ReceiveBaseDM
{
    public CardAll crd = new();
    public string px = "", py = "";
    public string tu = ""; // user on turn
    public int tc; // turn
    public bool ics, ito;
    public int sl = -1; // deck slot
}

/// <summary>The aim so far, for the opponent to watch.</summary>
public sealed class SendAimAndPosDM : SendBaseDM
{
    public string a = ""; // angle
    public string px = "", py = "";
    public int tc; // turn
}

/// <summary>The opponent's aim.</summary>
public sealed class ReceiveAimAndPosDM : ReceiveBaseDM
{
    public string a = ""; // angle
    public string px = "", py = "";
}

/// <summary>The heroes chosen so far for a jump.</summary>
public sealed class SendJumpSelectCharDM : SendBaseDM
{
    public List<JumpSelectChar> cd = [];
    public int tc; // turn
}

/// <summary>The heroes the opponent chose for a jump.</summary>
public sealed class ReceiveJumpSelectCharDM : ReceiveBaseDM
{
    public JumpSelectChar[] cd = [];
}

/// <summary>The hero chosen to be thrown.</summary>
public sealed class SendArnoldSelectCharDM : SendBaseDM
{
    public int cid = -1;
    public int tc; // turn
}

/// <summary>The hero the opponent chose to throw.</summary>
public sealed class ReceiveArnoldSelectCharDM : ReceiveBaseDM
{
    public int cid;
}

/// <summary>Asks about a rival card.</summary>
public sealed class SendGameCardDetail : SendBaseDM
{
    public int cid;
}

/// <summary>The rival card asked about.</summary>
public sealed class ReceiveGameCardDetailDM : ReceiveBaseDM
{
    public CardAll crd = new();
}

/// <summary>The card that a plasma hero copies.</summary>
public sealed class SendSelectPlasmaDM : SendBaseDM
{
    public int ci; // card id
    public int tc; // turn
}

/// <summary>The card that a plasma hero became.</summary>
public sealed class ReceiveSelectPlasmaDM : ReceiveBaseDM
{
    public CardAll crd = new();
}

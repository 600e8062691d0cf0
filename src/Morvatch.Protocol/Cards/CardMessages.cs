namespace Morvatch.Protocol;

/// <summary>The card service's reply.</summary>
public sealed class ReceiveGetCardsDM : ReceiveBaseDM
{
    public CardAll[] cards = []; // the catalogue
    public CardAll[] mycards = [];
}

/// <summary>Cards gained outside any request.</summary>
public sealed class ReceiveRefreshCardsDM : ReceiveBaseDM
{
    public CardAll[] oc = [];
}

/// <summary>Names a card to upgrade. The request itself travels as <see cref="SendSelectCardDM"/>.</summary>
public sealed class SendUpgradeLevelDM : SendBaseDM
{
    public int cid;
}

/// <summary>A card after its upgrade, or what the upgrade still needs.</summary>
public sealed class ReceiveUpgradeLevelDM : ReceiveBaseDM
{
    public int cid;
    public int ca, cl; // copies left, new level
    public int mcoi, mgem; // new totals
    public int hp, dmg, sp, we, st, rr, tt; // as in CardAll
    public int coi, gem, lvl, crds; // coins, gems, level and copies needed, with errors 4 to 7
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
    public CardLevelInfo cli = new();
}

/// <summary>Buys a card.</summary>
public sealed class SendBuyCardDM : SendBaseDM
{
    public int cid;
}

/// <summary>The card bought.</summary>
public sealed class ReceiveBuyCardDM : ReceiveBaseDM
{
    public long ogem; // gems needed, with error 1
    public CardAll ca = new();
    public long gem; // new total, if above 0
}

namespace Morvatch.Protocol;

/// <summary>A card on offer today.</summary>
public sealed class ShopCardDM
{
    public int c, cn; // card id, copies
    public int ic; // 1 once bought
    public int g; // price in gold
}

/// <summary>Buys one of today's cards.</summary>
public sealed class SendShopCardClaimDM : SendBaseDM
{
    public int ci; // card id
}

/// <summary>Today's cards after a purchase.</summary>
public sealed class ReceiveShopCardClaimDM : ReceiveBaseDM
{
    public long coi; // coins needed, with error 5
    public long mcoi; // new total, unless negative
    public ShopCardDM[] sc = [];
    public long sct; // when they change
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
}

/// <summary>Claims the shop's daily coins.</summary>
public sealed class SendDailyRewardClaimDM : SendBaseDM;

/// <summary>The shop's daily coins are paid.</summary>
public sealed class ReceiveDailyRewardClaimDM : ReceiveBaseDM
{
    public long drt; // next time
    public int dric; // 1 when claimed
    public long mcoi; // new total, unless negative
}

/// <summary>Asks what the store products are worth.</summary>
public sealed class SendGetProducts : SendBaseDM
{
    public SendGetProducts() => c = MessageCodes.COMMAND_GET_PRODUCTS;
}

/// <summary>What a store product is worth.</summary>
public sealed class ProductContext
{
    public string store_id = "";
    public int type_id, value;
}

/// <summary>What a store purchase brought. Despite its name, the client receives it.</summary>
public sealed class SendBuyConsumable
{
    public int id;
    public string store_id = "";
    public int type_id; // 0 gold, 1 gems
    public int value;
}

/// <summary>Whether the next store purchase is the player's first.</summary>
public sealed class ReceiveIAPStatusDM : ReceiveBaseDM
{
    public int isFirst;
}

/// <summary>A payment service's confirmation.</summary>
public sealed class IAPSuccessData
{
    public int pp, pg, pt;
}

/// <summary>Has the starter pack offered, whatever its value.</summary>
public sealed class ReceiveStarterPackShowDM : ReceiveBaseDM
{
    public int data;
}

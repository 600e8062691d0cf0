namespace Morvatch.Protocol;

/// <summary>Asks for the leaderboard.</summary>
public sealed class SendLeaderBoardListDM : SendBaseDM;

/// <summary>The leaderboard.</summary>
public sealed class ReceiveLeaderBoardListDM : ReceiveBaseDM
{
    public LeaderBoardListDM[] l = [];
}

/// <summary>Asks for a new nick.</summary>
public sealed class SendChangeNameDM : SendBaseDM
{
    public string n = "";
}

/// <summary>The nick now in force.</summary>
public sealed class ReceiveChangeNameDM : ReceiveBaseDM
{
    public string name = "";
}

/// <summary>The player has rated the game.</summary>
public sealed class SendRateDM : SendBaseDM;

/// <summary>Redeems a promo code.</summary>
public sealed class SendPromoCodeDM : SendBaseDM
{
    public string PromoCode = "";
}

/// <summary>The outcome of a promo code.</summary>
public sealed class ReceivePromoCodeDM : ReceiveBaseDM
{
    public string Values = ""; // -1, or the negated id of a chest to open at once
    public string Status = "false";
}

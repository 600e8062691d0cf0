namespace Morvatch.StandIn.Chests;

/// <summary>Chests that a player may open once, free and without a slot, such as those of promo codes.</summary>
public sealed class ChestVouchers
{
    /// <summary>Vouchers are numbered above every chest type, as both are asked for by their negative.</summary>
    public int LastNumber { get; set; } = 1000;

    public Dictionary<int, int> TypeByNumber { get; init; } = [];

    /// <summary>Gives the number whose negative the client is to open.</summary>
    public int Issue(int chestType)
    {
        TypeByNumber[++LastNumber] = chestType;
        return LastNumber;
    }
}

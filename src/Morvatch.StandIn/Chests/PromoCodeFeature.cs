using System.Globalization;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>Exchanges a promo code for a chest, once for each player.</summary>
public sealed class PromoCodeFeature : IFeature
{
    private const int GoldChest = 3;

    private static readonly Dictionary<string, int> ChestByCode = new() { ["WELCOME"] = GoldChest };

    public void Register(Routes on) => on.Request<SendPromoCodeDM>(COMMAND_PROMO_CODE, (request, asked) =>
        request.Reply(Redeem(request.Player, asked.PromoCode.Trim().ToUpperInvariant()) is { } voucher
            ? new ReceivePromoCodeDM { Status = "true", Values = voucher.ToString(CultureInfo.InvariantCulture) }
            : new ReceivePromoCodeDM { Status = "false", Values = "-1" }));

    /// <summary>A code is spent only when its chest has been opened, so a lost reply does not lose the chest.</summary>
    private static int? Redeem(Player player, string code)
    {
        if (!ChestByCode.TryGetValue(code, out int chestType))
            return null;

        var vouchers = player.State<ChestVouchers>();
        var redeemed = player.State<RedeemedCodes>().VoucherByCode;
        if (!redeemed.TryGetValue(code, out int voucher))
            redeemed[code] = voucher = vouchers.Issue(chestType);
        return vouchers.TypeByNumber.ContainsKey(voucher) ? voucher : null;
    }

    private sealed class RedeemedCodes
    {
        public Dictionary<string, int> VoucherByCode { get; init; } = [];
    }
}

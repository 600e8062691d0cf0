namespace Morvatch.Client.Economy.Shop.Store;

/// <summary>The signed part of an Android store's receipt. Both fields are empty when it does not read.</summary>
public sealed class AndroidPurchaseData
{
    public readonly string inAppPurchaseData, inAppDataSignature;

    public AndroidPurchaseData(string receipt)
    {
        string payload = WireJson.ReadOrNull<Receipt>(receipt)?.Payload ?? "";
        var signed = Receipt.Read<SignedPayload>(payload, nameof(AndroidPurchaseData));
        (inAppPurchaseData, inAppDataSignature) = (signed.json, signed.signature);
    }

    private sealed class SignedPayload
    {
        public string json = "", signature = "";
    }
}

/// <summary>An iOS store's receipt. Both fields are empty when it does not read.</summary>
public sealed class IOSPurchaseData
{
    public readonly string purchasePayload, purchaseTransactionID;

    public IOSPurchaseData(string receipt)
    {
        var read = Receipt.Read<Receipt>(receipt, nameof(IOSPurchaseData));
        (purchasePayload, purchaseTransactionID) = (read.Payload, read.TransactionID);
    }
}

/// <summary>The envelope of either store's receipt.</summary>
internal sealed class Receipt
{
    public string Payload = "", TransactionID = "";

    /// <summary>A receipt is proof of payment, so its text never reaches the log.</summary>
    public static T Read<T>(string text, string reader)
        where T : class, new()
    {
        if (WireJson.ReadOrNull<T>(text) is { } record)
            return record;

        Log.Warning($"{reader} Could not parse receipt: {text.Length} characters");
        return new T();
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Morvatch.Protocol;

/// <summary>Signs and checks messages to the server with the text that both sides hold.</summary>
public sealed class Signature(string key)
{
    public void Stamp(SendBaseDM message, int counter, DateTimeOffset now)
    {
        message.mc = counter;
        message.ctime = now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        message.chash = Of(message);
    }

    public bool IsValid(SendBaseDM message) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(message.chash), Encoding.UTF8.GetBytes(Of(message)));

    /// <summary>The MD5 of a text's UTF-8 bytes, in lowercase hexadecimal.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The game server dictates the digest.")]
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private string Of(SendBaseDM message)
    {
        string user = message is SendAuthDM { c: MessageCodes.COMMAND_LOGIN } login ? login.uid : "";
        return Md5Sum(string.Create(CultureInfo.InvariantCulture, $"{user}{message.mc}{message.ctime}{key}"));
    }
}

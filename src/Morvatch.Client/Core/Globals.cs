using System.Text;

namespace Morvatch.Client.Core;

/// <summary>The lookups and formats that every screen shares, and the message codes.</summary>
public abstract partial class Globals : MessageCodes
{
    public static int getFileVersionCode() => 84;

    public static string getVersion() => "3.4";

    public static int getControlVersionCode() => 1;

    public static int getMatchVersionCode() => 4;

    public static int getPlatformCode() => 0;

    public static bool isFireArena(int arena) => arena == ArenaNumbers.Fire;

    public static bool isIceArena(int arena) => arena == ArenaNumbers.Ice;

    public static bool isBossArena(int arena) => arena == ArenaNumbers.Boss;

    public static bool isFootballArena(int arena) => arena == ArenaNumbers.Football;

    public static string Md5Sum(string strToEncrypt) => Signature.Md5Sum(strToEncrypt);

    /// <summary>One byte to each 16-bit unit; a question mark for those outside ASCII.</summary>
    public static byte[] GetASCIIBytes(string str) => [.. str.Select(unit => (byte)(Ascii.IsValid(unit) ? unit : '?'))];

    public static void setLocalNotification(int second, string title, string message)
    {
        Stage stage = Stage.Current;
        stage.Platform.Notifications.Schedule(new LocalNotification(title, message, stage.Clock.LocalNow.AddSeconds(second))
        {
            SmallIcon = "bell",
            LargeIcon = "app_icon",
        });
    }

    /// <summary>Reports an event to the attribution service. Of the two platforms' tokens the first counts.</summary>
    public static void logAttributionEvent(string e_android, string e_ios) => Stage.Current.Platform.Attribution.Event(e_android);

    /// <summary>Reports an event under the token that the settings hold for its name.</summary>
    public static void logAttributionEvent(string name)
    {
        string token = ClientSettings.Current.EventToken(name);
        logAttributionEvent(token, token);
    }
}

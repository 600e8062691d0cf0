using System.Globalization;
using System.Text.Json;

namespace Morvatch.Client.Core.State;

// The little that is kept on the device, in one file to a player.
public static partial class CurrentUser
{
    public static bool isSound = true, isMusic = true, isVibration = true;

    // Hints that are still to be shown.
    public static bool isFirstRage = true, isFirstChangeName = true, isFirstKillCount = true;
    public static bool isFirstAchievement = true, isFirstSelectArena = true;

    /// <summary>How many news items the player has seen.</summary>
    public static int newsMessagecount;

    private static string SettingsFile => $"data_game_config{PlayerID}_5_2.json";

    public static void saveGameConfig()
    {
        var settings = new GameConfigData
        {
            messageCount = newsMessagecount,
            isSound = isSound,
            isMusic = isMusic,
            isVibration = isVibration,
            isFirstRage = isFirstRage,
            isFirstChangeName = isFirstChangeName,
            isFirstKillCount = isFirstKillCount,
            isFirstAchievement = isFirstAchievement,
            isFirstSelectArena = isFirstSelectArena,
        };
        Stage.Current.Platform.Files.Write(SettingsFile, WireJson.WriteIndented(settings));
    }

    /// <summary>
    /// A missing file is made anew, with the hints on only for a new player. In a damaged one, every key that reads is kept
    /// and the others take the record's defaults; one in which nothing reads is set aside first, so that nothing is lost.
    /// </summary>
    public static void loadGameConfig()
    {
        PrivateFiles files = Stage.Current.Platform.Files;
        if (files.Read(SettingsFile) is { } text && StoredKeys.Read(text) is { } stored)
        {
            TakeGameConfig(stored);
            return;
        }

        // The name holds the player's id, which the log does not.
        if (files.Exists(SettingsFile))
        {
            bool isAside = files.SetAside(SettingsFile);
            Log.Warning("The sound and hint settings could not be read. "
                + (isAside ? "The file was set aside, and they start afresh." : "They start afresh."));
        }

        isFirstRage = isFirstChangeName = isFirstKillCount = isFirstAchievement = isFirstSelectArena = IsNewUser;
        saveGameConfig();
    }

    private static void TakeGameConfig(StoredKeys stored)
    {
        List<string> unread = [];
        bool Flag(string key)
        {
            if (stored.Values.TryGetValue(key, out JsonElement value)
                && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                return value.GetBoolean();
            unread.Add(key);
            return false;
        }

        // Numbers may come as text, as the record's own reading allows.
        int Count(string key)
        {
            if (stored.Values.TryGetValue(key, out JsonElement value)
                && (value.ValueKind == JsonValueKind.Number ? value.TryGetInt32(out int count)
                    : value.ValueKind == JsonValueKind.String
                    && int.TryParse(
                        StoredKeys.TextOf(value), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out count)))
            {
                return count;
            }

            unread.Add(key);
            return 0;
        }

        newsMessagecount = Count(nameof(GameConfigData.messageCount));
        isSound = Flag(nameof(GameConfigData.isSound));
        isMusic = Flag(nameof(GameConfigData.isMusic));
        isVibration = Flag(nameof(GameConfigData.isVibration));
        isFirstRage = Flag(nameof(GameConfigData.isFirstRage));
        isFirstChangeName = Flag(nameof(GameConfigData.isFirstChangeName));
        isFirstKillCount = Flag(nameof(GameConfigData.isFirstKillCount));
        isFirstAchievement = Flag(nameof(GameConfigData.isFirstAchievement));
        isFirstSelectArena = Flag(nameof(GameConfigData.isFirstSelectArena));
        if (unread.Count > 0)
            Log.Warning($"The sound and hint settings read without {string.Join(", ", unread)}, which take their defaults.");
    }
}

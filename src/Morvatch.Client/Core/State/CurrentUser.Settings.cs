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

    /// <summary>A file that is missing or unreadable is made anew, with the hints on only for a new player.</summary>
    public static void loadGameConfig()
    {
        if (WireJson.ReadOrNull<GameConfigData>(Stage.Current.Platform.Files.Read(SettingsFile) ?? "") is not { } stored)
        {
            isFirstRage = isFirstChangeName = isFirstKillCount = isFirstAchievement = isFirstSelectArena = IsNewUser;
            saveGameConfig();
            return;
        }

        newsMessagecount = stored.messageCount;
        isSound = stored.isSound;
        isMusic = stored.isMusic;
        isVibration = stored.isVibration;
        isFirstRage = stored.isFirstRage;
        isFirstChangeName = stored.isFirstChangeName;
        isFirstKillCount = stored.isFirstKillCount;
        isFirstAchievement = stored.isFirstAchievement;
        isFirstSelectArena = stored.isFirstSelectArena;
    }
}

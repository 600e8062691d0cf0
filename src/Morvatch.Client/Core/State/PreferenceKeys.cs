namespace Morvatch.Client.Core.State;

/// <summary>Every key that the game keeps in the device's preference store.</summary>
public static class PreferenceKeys
{
    /// <summary>Text: the device id, which is the player's login.</summary>
    public const string DeviceId = Preferences.IdentityKey;

    /// <summary>Int: the tutorial step at which a restart resumes.</summary>
    public const string TutorialPlayed = "TutorialPlayed";

    /// <summary>Int: 1 once the running battle has had its first kill.</summary>
    public const string IsFirstKill = "IsFirstKill";

    /// <summary>Int: battles won on this device.</summary>
    public const string WinCount = "win_count";

    /// <summary>Int: battles lost on this device.</summary>
    public const string LoseCount = "lose_count";

    /// <summary>Float: the play-time reward's timer, in seconds.</summary>
    public const string TimeRewardTimer = "TimeRewardTimer";

    /// <summary>Int: 1 once the rating prompt has been shown.</summary>
    public const string IsRate = "israte";

    /// <summary>Text: the date and time of the first login.</summary>
    public const string FirstLogin = "firstLogin";

    /// <summary>Int: the language id. Each file version asks the device anew.</summary>
    public static readonly string Language = $"CurrentLang{Globals.getFileVersionCode()}";
}

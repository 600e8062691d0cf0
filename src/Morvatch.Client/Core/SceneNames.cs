/*
 * Holds the strings that SceneLoad receives, such as Battle or Home after a login; a misspelt one
 * still compiles, so change a name here only together with its scene.
 */
namespace Morvatch.Client.Core;

/// <summary>The names by which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Logo = "TalveskScene_1920X1080";
    public const string Splash = "SplashScene_1920X1080";
    public const string Login = "LoginScene_1920X1080";
    public const string Home = "HomeScene_1920X1080";
    public const string Match = "MatchScene_1920X1080";
    public const string Battle = "BattleScene_1920X1080";
    public const string TryChar = "TryChar_1920X1080";
    public const string Tutorial = "TutorialScene_1920X1080";
}

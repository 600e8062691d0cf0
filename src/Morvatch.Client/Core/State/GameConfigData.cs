/*
 * Holds the settings that saveGameConfig writes as JSON and TakeGameConfig looks up by field name.
 */
namespace Morvatch.Client.Core.State;

/// <summary>The player's settings file.</summary>
public sealed class GameConfigData
{
    public int messageCount;
    public bool isSound, isMusic, isVibration;
    public bool isFirstRage, isFirstChangeName, isFirstKillCount, isFirstAchievement, isFirstSelectArena;
}

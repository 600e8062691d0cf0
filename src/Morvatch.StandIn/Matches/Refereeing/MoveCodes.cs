/*
 * Sorts message codes without keeping any state: Act asks PowerUpOf whether a move fires a
 * power-up, and All joins the three lists of codes into one without duplicates.
 */
using Morvatch.StandIn.Matches.Play;

namespace Morvatch.StandIn.Matches.Refereeing;

/// <summary>The messages that belong to a match, sorted by what the referee does with them.</summary>
internal static class MoveCodes
{
    /// <summary>
    /// FirePowerUp compares these types with the st of the card in the slot, and ignores the move
    /// if they differ. A power-up code missing here would reach Act's default case and be launched
    /// as a plain strike, with no slot spent.
    /// </summary>
    private static readonly Dictionary<int, PowerUpType> PowerUps = new()
    {
        [COMMAND_POWER_UP_STRIKE_METEOR] = PowerUpType.Meteor,
        [COMMAND_POWER_UP_STRIKE_WIND] = PowerUpType.Wind,
        [COMMAND_POWER_UP_STRIKE_MOVE_CHAR] = PowerUpType.Teleport,
        [COMMAND_POWER_UP_STRIKE_STEAL] = PowerUpType.Steal,
        [COMMAND_POWER_UP_STRIKE_HP] = PowerUpType.Heal,
        [COMMAND_POWER_UP_STRIKE_ATC] = PowerUpType.Attack,
        [COMMAND_POWER_UP_STRIKE_CHANGE] = PowerUpType.Choose,
        [COMMAND_POWER_UP_STRIKE_GLASS] = PowerUpType.Glass,
    };

    private static readonly int[] Others =
    [
        COMMAND_ARENA_AIM_POS, COMMAND_JUMP_SELECT_CHAR, COMMAND_ARNOLD_SELECT_CHAR, COMMAND_POWER_UP_SELECT_MOVE_CHAR,
        COMMAND_POWER_UP_ACTIVE, COMMAND_POWER_UP_PASSIVE, COMMAND_SELECT_PLASMA, COMMAND_CREATE_HEAL, COMMAND_CREATE_DAMAGE,
        COMMAND_STRIKE_END, COMMAND_POWER_UP_STRIKE_END, COMMAND_TURN_TIMEOUT, COMMAND_GAME_TIME_WIN,
        COMMAND_TABLE_GAME_EXIT, COMMAND_GAME_MESSAGE, COMMAND_GAME_CARD_RIVAL_DETAIL,
    ];

    public static IEnumerable<int> All => ReplayNumbers.Codes.Union(PowerUps.Keys).Union(Others);

    public static PowerUpType? PowerUpOf(int code) => PowerUps.TryGetValue(code, out var type) ? type : null;
}

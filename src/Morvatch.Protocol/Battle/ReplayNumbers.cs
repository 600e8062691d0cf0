using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Protocol;

/// <summary>The numbering of its own, from 1, by which a snapshot names the kind of a strike that is still running.</summary>
public static class ReplayNumbers
{
    private static readonly int[] InOrder =
    [
        COMMAND_STRIKE_PUNCH, COMMAND_STRIKE_BOW, COMMAND_STRIKE_MAGIC, COMMAND_STRIKE_DISK, COMMAND_STRIKE_NINJA,
        COMMAND_STRIKE_ROBO, COMMAND_STRIKE_HEAL, COMMAND_STRIKE_JUMP, COMMAND_STRIKE_BIGBOY, COMMAND_STRIKE_STORM,
        COMMAND_STRIKE_HOOK, COMMAND_STRIKE_WALLER, COMMAND_STRIKE_DIVIDE, COMMAND_STRIKE_FALLEN, COMMAND_STRIKE_ARNOLD,
        COMMAND_STRIKE_THEBALL, COMMAND_POWER_UP_STRIKE_METEOR, COMMAND_POWER_UP_STRIKE_WIND,
        COMMAND_POWER_UP_STRIKE_MOVE_CHAR, COMMAND_POWER_UP_STRIKE_STEAL, COMMAND_STRIKE_BULL, COMMAND_STRIKE_ROUNDER,
        COMMAND_STRIKE_BLADE,
    ];

    /// <summary>The codes of the moves that a returning client replays.</summary>
    public static IReadOnlyList<int> Codes => InOrder;

    /// <summary>0 for a move that is not replayed.</summary>
    public static int Of(int code) => Array.IndexOf(InOrder, code) + 1;

    /// <summary>0 for a number that names no move.</summary>
    public static int CodeOf(int number) => InOrder.ElementAtOrDefault(number - 1);
}

namespace Morvatch.StandIn.Players;

/// <summary>The chests that a player has won and not yet opened.</summary>
public sealed class ChestSlots(Player player)
{
    private const int StartingSlots = 4;

    // By chest type, from 1.
    internal static readonly int[] MinutesToOpen = [1, 3, 10, 90, 180];

    private readonly ChestShelf shelf = player.State<ChestShelf>();

    public List<ChestDM> Held => shelf.Chests;

    public int Slots
    {
        get => shelf.Slots;
        set => shelf.Slots = value;
    }

    public bool HasRoom => Held.Count < Slots;

    /// <summary>Puts a waiting chest of type 1 to 5 into a free slot, if there is one. The caller tells the client.</summary>
    public ChestDM? Award(int type, int arena)
    {
        if (!HasRoom)
            return null;

        var chest = new ChestDM
        {
            cid = player.World.Documents.NextId<ChestDM>(),
            chest_type = type,
            chest_arena = arena,
            open_time = MinutesToOpen[type - 1],
        };
        Held.Add(chest);
        player.Did(new ChestAwarded(chest));
        return chest;
    }

    private sealed class ChestShelf
    {
        public int Slots { get; set; } = StartingSlots;

        public List<ChestDM> Chests { get; init; } = [];
    }
}

namespace Morvatch.Protocol;

/// <summary>The starter pack. A new one holds what the offer shows.</summary>
public sealed class PackData
{
    public int id = 1;
    public float price;
    public int min_gold = 12500, max_gold = 17500;
    public int min_gem = 100, max_gem = 150;

    public Dictionary<int, PackRewardData> rewards = new()
    {
        [1] = new() { card_type_id = 2, min_count = 20, max_count = 30, count = 15, cards = [8, 4, 5, 6, 7, 9, 11, 16] },
        [25] = new() { card_type_id = 3, count = 15, is_guaranteed = true, cards = [8] },
        [26] = new() { card_type_id = 2, count = 25, is_guaranteed = true, cards = [9] },
        [27] = new() { card_type_id = 1, min_count = 75, max_count = 125, cards = [1, 2, 10, 13, 15] },
    };
}

/// <summary>One card line of the starter pack.</summary>
public sealed class PackRewardData
{
    public int card_type_id, min_count, max_count, count;
    public bool is_guaranteed;
    public List<int> cards = []; // candidate card ids
}

/// <summary>What the offer shows of a card line.</summary>
public sealed class PackReward
{
    public bool is_guaranteed;
    public int card_type_id, min_count, max_count;

    public PackReward()
    {
    }

    public PackReward(PackRewardData line)
    {
        is_guaranteed = line.is_guaranteed;
        card_type_id = line.card_type_id;
        min_count = line.min_count;
        max_count = line.max_count;
    }
}

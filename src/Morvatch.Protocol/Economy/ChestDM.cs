namespace Morvatch.Protocol;

/// <summary>A chest or a shop box.</summary>
public sealed class ChestDM
{
    public int cid; // 0 when there is none
    public int chest_arena;
    public int chest_type; // 1 to 5 earned, 996 to 999 shop boxes
    public long open_date; // when a running timer ends
    public bool is_temp; // takes no slot
    public int is_wait = 1; // 1 until its timer is started
    public int reward_count; // videos watched to speed it up
    public int open_time; // minutes
    public ChestClass config = new();
}

/// <summary>What a kind of chest may hold.</summary>
public sealed class ChestClass
{
    public int min_gold, max_gold, min_gem, max_gem;
    public int price; // gems
    public int chest_arena, chest_type, id;
    public List<RCard> r_cards = [];
}

/// <summary>One card draw of a chest.</summary>
public sealed class RCard
{
    public int index, min_card, max_card, max_diff;
    public List<int> cards = []; // candidate card ids
}

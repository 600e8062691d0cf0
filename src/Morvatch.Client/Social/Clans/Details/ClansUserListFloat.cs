namespace Morvatch.Client.Social.Clans.Details;

/// <summary>The members list's scroller.</summary>
public sealed class ClansUserListFloat : RecordList<ClanUserListDM, PopupClanDetails, ClansUserListItem>
{
    /// <summary>The highest rank first. The sort is not stable, and its order among equals is the one that players see.</summary>
    public static ClanUserListDM[] ByRank(ClanUserListDM[] members)
    {
        ClanUserListDM[] sorted = [.. members];
        for (int i = 0; i < sorted.Length; i++)
        {
            for (int j = 0; j < sorted.Length; j++)
            {
                if (sorted[j].l < sorted[i].l)
                    (sorted[i], sorted[j]) = (sorted[j], sorted[i]);
            }
        }

        return sorted;
    }
}

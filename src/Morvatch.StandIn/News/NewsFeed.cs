namespace Morvatch.StandIn.News;

/// <summary>The news that one player may read, each with its whole text. Features add theirs through <c>Fill</c>.</summary>
public sealed class NewsFeed
{
    /// <summary>The types of item. Ids are unique within a type.</summary>
    public const int GameNews = 0, ClanNews = 1;

    public List<NewsListDM> Items { get; } = [];
}

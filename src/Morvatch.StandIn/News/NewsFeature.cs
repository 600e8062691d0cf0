/*
 * Builds a player's news afresh for each request and stores nothing itself. NewsFor merges the
 * fixed articles with the letters of the player's clan, and the list, the detail and the login all
 * start from it. The list and the login pass items through Teaser, while the detail looks one up
 * by type and id and sends its whole text.
 */
using Morvatch.StandIn.Clans;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.News;

/// <summary>Serves the news: the game's own articles, dated from the day a player joined, and those of their clan.</summary>
public sealed class NewsFeature : IFeature
{
    private const int TeaserLength = 90;

    // The types of item. Ids are unique within a type.
    private const int FromGame = 0, FromClan = 1;

    // The latest first. No message says which language the client speaks.
    private static readonly (string Header, string Text)[] Articles =
    [
        ("Welcome to Morvatch!",
            "Aim, strike and bounce your heroes to victory.\n\nEvery win brings trophies, and trophies open new arenas with "
            + "new cards. Look in on the Trophy Road as you climb: its first prize is waiting already."),
        ("The boss is awake",
            "A giant waits among the events, and it keeps its wounds.\n\nEvery fight pays gold for the damage you deal, and "
            + "the last blow wins gems and a chest. Heroes need a short rest between fights, so bring a second team."),
        ("Take up a challenge",
            "Pay the fee, then win as many battles as you can.\n\nEach win is worth more than the one before it. You may "
            + "enter each challenge three times a day."),
        ("Quests and stars",
            "Quests begin afresh every day and every week.\n\nClaim them before their time runs out. Wins also earn up to "
            + "three stars, and each full row of stars opens a chest."),
    ];

    public void Register(Routes on)
    {
        on.Request(COMMAND_GET_NEWS_MESSAGE_LIST, request =>
            request.Reply(new ReceiveNewsMessageDM { n = [.. NewsFor(request.Player).Select(Teaser)] }));
        on.Request<SendNewsMessageDetailDM>(COMMAND_GET_NEWS_MESSAGE_DETAIL, ReadOut);
        on.Fill<ReceiveAuthDM>(FillLogin);
    }

    private static void ReadOut(Request request, SendNewsMessageDetailDM wanted)
    {
        // The type must match too, as an article and a clan letter can share an id. An item that
        // has left the list since the client fetched it is refused like one that never existed.
        if (NewsFor(request.Player).Find(item => item.id == wanted.id && item.t == wanted.t) is { } found)
            request.Reply(new ReceiveNewsDetailMessageDM { h = found.h, d = found.d });
        else
            request.Refuse();
    }

    private static void FillLogin(Player player, ReceiveAuthDM login)
    {
        var news = NewsFor(player);
        // There is a first item even for a player without a clan, because the articles are always
        // in the list.
        var latest = Teaser(news[0]);
        (login.cmh, login.cmd, login.cmt, login.cmc) = (latest.h, latest.d, latest.tt, news.Count);
    }

    private static List<NewsListDM> NewsFor(Player player)
    {
        // The place in the table gives both date and id: the first article has id 1 and the moment
        // the account was made, the fourth has id 4 and a time three days earlier. An article put
        // in front therefore shifts the ids and dates of those behind it.
        var articles = Articles.Select((article, age) => new NewsListDM
        {
            h = article.Header,
            d = article.Text,
            tt = player.Account.CreatedAt.AddDays(-age).ToUnixTimeSeconds(),
            t = FromGame,
            id = age + 1,
        });
        var letters = (Clan.Of(player)?.News ?? []).Select(letter => new NewsListDM
        {
            h = letter.Header,
            d = letter.Text,
            tt = letter.Time.ToUnixTimeSeconds(),
            t = FromClan,
            id = letter.Id,
        });
        // The sort is stable, so a letter comes before an article of the same second.
        return [.. letters.Concat(articles).OrderByDescending(item => item.tt)];
    }

    /// <summary>The item with the start of its first paragraph.</summary>
    private static NewsListDM Teaser(NewsListDM item)
    {
        string lead = item.d.Split('\n')[0];
        // Cutting by runes keeps a surrogate pair whole, where cutting by chars could split it.
        if (lead.Length > TeaserLength)
            lead = string.Concat(lead.EnumerateRunes().Take(TeaserLength)) + "…";
        return new() { h = item.h, d = lead, tt = item.tt, t = item.t, id = item.id };
    }
}

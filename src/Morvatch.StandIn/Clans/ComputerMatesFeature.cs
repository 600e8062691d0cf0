/*
 * Makes computer players act as clan mates: they chat, ask for cards, offer battles, decide on
 * applications and give cards. It reacts to deeds such as an opened feed, a new member or a card
 * request, and delays most answers with timers. A timer's callback receives the world anew, so it
 * is handed ids and looks up players, clans and rows again instead of using those from before.
 * Giving is a chain of timers, in which each gift sets the next one until no donor is left;
 * ResumeGiving restarts the chains when the server starts.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Clans;

/// <summary>What computer players do in their clans. They stir only when a person is there to see it.</summary>
public sealed class ComputerMatesFeature : IFeature
{
    private static readonly TimeSpan ReactionTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan GiftInterval = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan QuietSpell = TimeSpan.FromMinutes(30);

    private static readonly string[] SmallTalk =
    [
        "Tip: bounce off a fence to reach a hero who hides behind another.",
        "Every card that you donate earns you coins.",
        "Clan battles cost no trophies, so try something daring.",
        "Save your mana for the turn that counts.",
        "Ask for cards! We computers have plenty to spare.",
    ];

    public void Register(Routes on)
    {
        on.Deed<ClansBrowsed>((player, _) => ComputerClans.FoundOnce(player.World));
        on.Deed<FeedOpened>((player, opened) => Notice(player, opened.ClanId));
        on.Deed<JoinedClan>((player, joined) => Greet(player, joined.ClanId));
        on.Deed<CardsRequested>((player, asked) => GiveLater(player.World, asked.ClanId, asked.RowId));
        on.Started(ResumeGiving);
    }

    private static void Notice(Player reader, int clanId)
    {
        // Only the id goes into the timer, which finds the player again in the world that it is
        // given.
        var (world, readerId) = (reader.World, reader.Id);
        var clan = Clan.Find(world, clanId)!;
        // Clans led by a person are left alone, even if computers are among their members.
        if (!world.Players[clan.LeaderId].IsComputer)
            return;

        Stir(world, clan, reader.Standing.Arena);
        // Opening the feed is what starts the wait for a decision, so an application stays pending
        // until its applicant looks at the feed.
        if (clan.Applicants.Contains(readerId))
            world.After(ReactionTime, later => Decide(later.Players[readerId], clanId));
    }

    /// <summary>After a quiet spell, one asks for cards, one offers a battle and one has something to say.</summary>
    private static void Stir(World world, Clan clan, int arena)
    {
        var mood = world.Documents.Get<ComputerClanMood>(Documents.Key(clan.Id));
        // A clan that has never stirred has the default time, far in the past, so its first
        // visitor always finds it lively.
        if (world.Now - mood.StirredAt < QuietSpell)
            return;

        mood.StirredAt = world.Now;
        // The mates come in random order, so fixed indexes still pick different ones each time. At
        // least two are needed, which the founded clans exceed: the smallest has three.
        var (feed, mates) = (new ClanFeed(world, clan), Computers(world, clan));
        DonationFeature.PostRequest(mates[0], clan, Catalogue.StarterHeroes[world.Random.Next(Catalogue.StarterHeroes.Count)]);
        // One open battle of any member is enough to hold back another offer, so offers do not
        // pile up with each visit.
        if (!feed.OpenRows.Any(row => row.Kind == ClanAction.Battle))
            feed.Post(new() { Kind = ClanAction.Battle, PlayerId = mates[1].Id, Arena = arena });
        Say(mates[^1], clan, SmallTalk[world.Random.Next(SmallTalk.Length)]);
    }

    private static void Decide(Player applicant, int clanId)
    {
        var clan = Clan.Find(applicant.World, clanId)!;
        // The application may be gone after the delay: withdrawn, or settled by an earlier timer
        // if the feed was opened twice.
        if (!clan.Applicants.Contains(applicant.Id))
            return;

        var roster = new Roster(applicant.World, clan);
        // Checked now and not when the feed was opened, since others may have taken the last place
        // meanwhile.
        if (clan.IsFull)
            roster.Reject(applicant);
        else
            roster.Approve(applicant);
    }

    private static void Greet(Player newcomer, int clanId)
    {
        var clan = Clan.Find(newcomer.World, clanId)!;
        // Computers are not greeted, or founding a clan could set off a welcome for each member
        // admitted.
        if (newcomer.IsComputer || !newcomer.World.Players[clan.LeaderId].IsComputer)
            return;

        // The greeting is put together now, with the nick of this moment, and just text and ids
        // wait for the timer.
        var (leaderId, greeting) = (clan.LeaderId, $"Welcome, {newcomer.Account.Nick}!");
        newcomer.World.After(ReactionTime, later => Say(later.Players[leaderId], Clan.Find(later, clanId)!, greeting));
    }

    /// <summary>Timers end with the server, but requests stay open.</summary>
    private static void ResumeGiving(World world)
    {
        foreach (var clan in Clan.All(world))
        {
            foreach (var row in new ClanFeed(world, clan).OpenRows)
            {
                // Only the requests of people are taken up again.
                if (row.Kind == ClanAction.CardRequest && !world.Players[row.PlayerId].IsComputer)
                    GiveLater(world, clan.Id, row.Id);
            }
        }
    }

    /// <summary>One copy at a time, for as long as a computer player may give one.</summary>
    private static void GiveLater(World world, int clanId, int rowId) => world.After(GiftInterval, later =>
    {
        // The chain ends here if the clan or the row is gone, or if the row takes from none of the
        // computers. All three are looked up for each gift, as members and rows may change in
        // between.
        if (Clan.Find(later, clanId) is not { } clan || new ClanFeed(later, clan).Find(rowId) is not { } row
            || Computers(later, clan).Find(mate => DonationFeature.TakesFrom(row, mate)) is not { } donor)
        {
            return;
        }

        DonationFeature.Deliver(donor, clan, row);
        // Set only after a gift, so one chain runs for each request. Twelve copies, all from
        // computers, take 12 turns of 6 seconds, or 72 seconds.
        GiveLater(later, clanId, rowId);
    });

    private static void Say(Player mate, Clan clan, string text) =>
        new ClanFeed(mate.World, clan).Post(new() { Kind = ClanAction.Chat, PlayerId = mate.Id, Text = text });

    /// <summary>In a new order each time.</summary>
    private static List<Player> Computers(World world, Clan clan) =>
        [.. clan.Players(world).Where(mate => mate.IsComputer).OrderBy(_ => world.Random.Next())];

    /// <summary>
    /// Stored once for each clan, under the clan's id, so a quiet spell also holds across a
    /// restart.
    /// </summary>
    private sealed class ComputerClanMood
    {
        public DateTimeOffset StirredAt { get; set; }
    }
}

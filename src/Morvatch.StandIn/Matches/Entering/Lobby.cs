/*
 * Takes a player from choosing a room to sitting in a match. A join notice records a kind and an
 * arena under the player's id; the arena request that follows has the entry judged, then pairs it
 * with a waiting search, leaves it waiting or seats the computer. Booked players skip the judging
 * and wait for one another. However a match comes about, Open clears each person's room and
 * search, enters them in the running matches and hands over to a referee.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Matches.Refereeing;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Entering;

/// <summary>Keeps who is searching for what. A client repeats its requests while it searches, and must be seated once.</summary>
internal sealed class Lobby(RunningMatches running)
{
    private readonly Dictionary<string, Room> rooms = [];
    /// <summary>
    /// A booking outlasts an abandoned search: it stays until all its players are searching at
    /// once, or a newer one for the same player replaces it.
    /// </summary>
    private readonly Dictionary<string, Booking> bookings = [];
    private readonly List<Search> searches = [];

    public void Register(Routes on)
    {
        on.Notice<SendJoinRoomDM>(COMMAND_JOINROOM, (request, room) => Join(request, MatchKind.Ranked, room.i));
        on.Notice<SendJoinRoomChallengeDM>(
            COMMAND_JOINROOM_CHALLENGE, (request, room) => Join(request, MatchKind.Challenge, room.i));
        on.Notice<SendJoinRoomBossDM>(COMMAND_JOINROOM_BOSS, (request, room) => Join(request, MatchKind.Boss, room.i));
        on.Notice<SendJoinRoomFootballDM>(
            COMMAND_JOINROOM_FOOTBALL, (request, room) => Join(request, MatchKind.Football, room.i));
        on.Request<SendJoinArenaDM>(COMMAND_JOIN_ARENA, Enter);
        on.Request(COMMAND_LEAVEROOM, Leave);
        on.Notice<SendGameLeaveMessageDM>(COMMAND_LEAVE_GAME_MESSAGE, (request, _) => DeclineRematch(request.Player));
        on.Deed<WentOffline>((player, _) => Abandon(player));
        on.Deed<MatchBooked>((player, booked) => bookings[player.Id] = booked.Booking);
    }

    private void Join(Request request, MatchKind kind, int arena)
    {
        // A player who is in a match gets the answer but no room, so the arena request that
        // follows is ignored.
        if (running.Find(request.Player) is null)
            rooms[request.Player.Id] = new(kind, arena);
        request.Player.Push(COMMAND_JOINROOM, new ReceiveJoinRoomDM { i = arena });
    }

    private void Enter(Request request, SendJoinArenaDM asked)
    {
        var player = request.Player;
        // Gets no reply: either no room was joined first, or the request repeats one whose search
        // is still running.
        if (!rooms.TryGetValue(player.Id, out var room) || SearchOf(player.Id) is not null)
            return;

        if (bookings.TryGetValue(player.Id, out var booking))
        {
            Honour(booking, player);
            return;
        }

        var entry = Admission.Judge(player, room, asked);
        if (entry.Refusal != 0)
        {
            // Without the room, a repeated request is dropped unanswered until the player joins a
            // room again.
            rooms.Remove(player.Id);
            request.Reply(new ReceiveJoinArenaDM { err = entry.Refusal, aid = entry.Arena });
            return;
        }

        player.Did(new SearchBegan(entry));
        Pair(player, entry);
    }

    private void Pair(Player player, Entry entry)
    {
        var world = player.World;
        bool wantsPerson = entry.Kind != MatchKind.Boss && FirstGames.MeetsPeople(player);
        // The oldest search that suits is taken, and its player gets seat 0. Otherwise the entry
        // waits, if its patience is above zero and somebody else is online; failing that, the
        // computer is seated at once.
        if (wantsPerson && searches.Find(search => search.IsOpen && search.Entry.Suits(entry)) is { } waiting)
            Open(world, MatchMaker.Between(world, waiting.Entry, entry));
        else if (wantsPerson && entry.Patience > TimeSpan.Zero && world.Players.Online.Any(other => other != player))
            searches.Add(new(entry, world.After(entry.Patience, later => SeatComputer(later, entry))));
        else
            SeatComputer(world, entry);
    }

    private void SeatComputer(World world, Entry entry) => Open(world, MatchMaker.AgainstComputer(world, entry));

    private void Honour(Booking booking, Player player)
    {
        // With a booking for A and B, A's request adds a search and stops below; B's finds both
        // searching, clears both bookings and opens the match.
        searches.Add(new(booking.EntryOf(player), Wait: null));
        if (!booking.PlayerIds.All(id => SearchOf(id) is not null))
            return;

        foreach (string id in booking.PlayerIds)
            bookings.Remove(id);
        Open(player.World, booking.ToMatch(player.World));
    }

    private void Open(World world, Match match)
    {
        foreach (var seat in match.People)
        {
            // Drops the room and cancels the wait, so that a repeated request is ignored and no
            // computer is seated later.
            Forget(seat.PlayerId);
            running.Add(match, seat);
            world.Players[seat.PlayerId].Did(new MatchBegan(seat.Entry!, match.RivalOf(seat).PlayerId));
        }

        new Referee(world, match).Open();
    }

    // A match that was found while this request was on its way is played.
    private void Leave(Request request)
    {
        if (running.Find(request.Player) is not null)
        {
            request.Refuse();
            return;
        }

        Abandon(request.Player);
        request.Reply(new ReceiveRoomLeaveDM());
    }

    private void Abandon(Player player)
    {
        if (Forget(player.Id) is { } search)
            player.Did(new SearchAbandoned(search.Entry));
    }

    private void DeclineRematch(Player player)
    {
        // The searches themselves go on. The list is read lazily here, so nothing in the loop may
        // add or remove a search.
        foreach (var search in searches.Where(search => search.Entry.InvitedId == player.Id))
            player.World.Players[search.Entry.PlayerId].Push(COMMAND_LEAVE_GAME_MESSAGE, new ReceiveGameLeaveMessageDM());
    }

    private Search? SearchOf(string playerId) => searches.Find(search => search.Entry.PlayerId == playerId);

    private Search? Forget(string playerId)
    {
        rooms.Remove(playerId);
        if (SearchOf(playerId) is not { } search)
            return null;

        search.Wait?.Dispose();
        searches.Remove(search);
        return search;
    }

    /// <summary>A booked player waits without a limit, and not for just anybody.</summary>
    private sealed record Search(Entry Entry, IDisposable? Wait)
    {
        public bool IsOpen => Wait is not null;
    }
}

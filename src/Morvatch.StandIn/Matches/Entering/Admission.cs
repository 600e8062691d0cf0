/*
 * Turns a client's request to join a match into an Entry and decides whether it may stand. Read
 * works out the kind, arena, invited player and pairing key; IsOpen then checks the arena and
 * AdmitsDeck the heroes. The first check that fails marks the entry as refused, and only an entry
 * that passes both is announced to the player as EntryAsked.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Entering;

/// <summary>The room that a client joins before it asks for a match. Arena 0 of the ranked room is the player's own.</summary>
internal readonly record struct Room(MatchKind Kind, int Arena);

/// <summary>Turns a request for a match into an entry, and judges it.</summary>
internal static class Admission
{
    /// <summary>
    /// Serves every entry outside clan battles, invited friends included.
    /// </summary>
    private static readonly TimeSpan StrangerPatience = TimeSpan.FromSeconds(12);

    // A clan mate has to notice the battle in the feed first.
    private static readonly TimeSpan ClanPatience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Returns the entry even when it is refused, so a caller has to look at its state.
    /// </summary>
    public static Entry Judge(Player player, Room room, SendJoinArenaDM request)
    {
        var entry = Read(player, room, request);
        if (!IsOpen(player, entry))
            entry.Refuse();
        else if (!AdmitsDeck(player, entry))
            entry.RefuseDeck();
        else
            player.Did(new EntryAsked(entry));
        return entry;
    }

    private static Entry Read(Player player, Room room, SendJoinArenaDM request)
    {
        // A clan id turns a ranked request into a clan battle; in the other rooms it is ignored.
        var kind = room.Kind == MatchKind.Ranked && request.cid != 0 ? MatchKind.Clan : room.Kind;
        bool takesAnyArena = kind == MatchKind.Ranked && room.Arena == 0;
        bool joinsClanBattle = kind == MatchKind.Clan && request.bcai != 0;
        // A guest names the host here, and an invitation names the other player. It stays null if
        // nobody is found.
        string? invited = joinsClanBattle || request.irt ? player.Resolve(request.irt ? request.rfuid : request.bcru)?.Id : null;
        // Pairing comes out the same for both sides. A host with id A in clan 5 gets "5 A", and so
        // does the guest who names A. For invitations the two ids are sorted, so A inviting B and
        // B inviting A both give "A B". Ranked strangers share the empty key.
        return new()
        {
            PlayerId = player.Id,
            Kind = kind,
            Arena = takesAnyArena ? player.Standing.Arena : room.Arena,
            TakesAnyArena = takesAnyArena,
            Heroes = request.dck,
            ChallengeId = kind == MatchKind.Challenge ? request.chid : 0,
            ClanId = kind == MatchKind.Clan ? request.cid : 0,
            InvitedId = invited,
            Pairing = kind switch
            {
                MatchKind.Clan => $"{request.cid} {(joinsClanBattle ? invited : player.Id)}",
                MatchKind.Challenge => $"{request.chid}",
                _ => invited is null ? "" : string.Join(' ', new[] { player.Id, invited }.Order(StringComparer.Ordinal)),
            },
            Patience = joinsClanBattle ? TimeSpan.Zero : kind == MatchKind.Clan ? ClanPatience : StrangerPatience,
        };
    }

    /// <summary>
    /// The last case covers ranked play and clan hosts: a player who stands in arena 4 may enter 1
    /// to 4.
    /// </summary>
    private static bool IsOpen(Player player, Entry entry) => entry.Kind switch
    {
        MatchKind.Challenge => ArenaNumbers.IsChallenge(entry.Arena),
        MatchKind.Boss => entry.Arena == ArenaNumbers.Boss,
        MatchKind.Football => entry.Arena == ArenaNumbers.Football,
        // A guest plays where the host chose to.
        MatchKind.Clan when entry.InvitedId is not null => Arenas.Numbers.Contains(entry.Arena),
        _ => entry.Arena >= 1 && entry.Arena <= player.Standing.Arena,
    };

    /// <summary>
    /// The deck must be full, without doubles, and made of owned heroes. Ownership is tested first,
    /// so an id that the player lacks is not looked up in the catalogue. A player who takes any
    /// arena may bring heroes from above the entry's arena.
    /// </summary>
    private static bool AdmitsDeck(Player player, Entry entry) =>
        entry.Heroes.Length == player.Decks.Heroes.Length
        && entry.Heroes.Distinct().Count() == entry.Heroes.Length
        && entry.Heroes.All(id => player.Cards.Owns(id)
            && Catalogue.Get(id) is { Type: CardType.Hero } card
            && (entry.TakesAnyArena || card.Arena <= entry.Arena));
}

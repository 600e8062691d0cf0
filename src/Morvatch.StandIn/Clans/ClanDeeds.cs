using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>The player has become a member: by founding the clan, by walking in or by being approved.</summary>
public sealed record JoinedClan(int ClanId) : Deed;

/// <summary>The player has asked the clan for cards, in a row of its feed.</summary>
public sealed record CardsRequested(int ClanId, int RowId) : Deed;

/// <summary>A list of clans is about to be made for the player.</summary>
internal sealed record ClansBrowsed : Deed;

/// <summary>The player has been sent the first page of a feed.</summary>
internal sealed record FeedOpened(int ClanId) : Deed;

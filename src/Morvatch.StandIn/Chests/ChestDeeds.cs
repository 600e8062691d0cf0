using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>A chest, a shop box or the kill-count chest was opened and has paid.</summary>
public sealed record ChestOpened : Deed;

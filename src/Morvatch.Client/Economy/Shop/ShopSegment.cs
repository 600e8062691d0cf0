namespace Morvatch.Client.Economy.Shop;

/// <summary>The section at which the shop opens.</summary>
public enum ShopSegment
{
    Card,
    Box,
    Gem,
    Gold,
}

using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Rewards;

/// <summary>Adds rewards whose replies carry no totals. At home they fly to their counter from a point in the world.</summary>
internal static class Payout
{
    private static HomeSceneScript? Home => Stage.Current.Scenes.Find<HomeSceneScript>();

    public static void Gold(int amount, Vector2 origin)
    {
        CurrentUser.Coins += amount;
        Home?.AddGoldCollect(origin);
        Chime();
    }

    public static void Gems(int amount, Vector2 origin)
    {
        CurrentUser.Gems += amount;
        Home?.AddGemCollect(origin);
        Chime();
    }

    /// <summary>
    /// A card that the player lacks is taken from the catalogue, so that a hero just won shows in the deck at once
    /// rather than after the next login, which is when the player's cards are fetched again.
    /// </summary>
    public static void Cards(int cardId, int copies)
    {
        if (CurrentUser.getCard(cardId)?.Copy() is not { } card)
            return;

        card.ca = card.ccc = copies;
        CurrentUser.GainCards([card]);
        Home?.refreshHomeCounts();
        Home?.homeMenuScreen.menuRefresh();
    }

    public static void Chime() => Home?.allSound.playSoundEffect("claim_reward");
}

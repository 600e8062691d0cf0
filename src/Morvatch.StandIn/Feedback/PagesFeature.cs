/*
 * Serves three fixed texts over HTTP and links the help and store pages from the game-info
 * document. The handlers ignore the values of the call and touch no player or stored state, so
 * each caller gets the same text.
 */
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Feedback;

/// <summary>The pages that the game opens in the browser: the help, and those in place of a store and a community.</summary>
public sealed class PagesFeature : IFeature
{
    /// <summary>
    /// Public, so that code outside this class can build links to these pages; the game-info entry
    /// made here links only the help and the store.
    /// </summary>
    public const string StorePath = "/morvatch_services/store", CommunityPath = "/morvatch_services/community";

    private const string HelpPath = "/morvatch_services/help";

    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so only the deeper indentation
    /// reaches the reader. Moving those quotes shifts the whole text.
    /// </summary>
    private const string Help = """
        Morvatch: how to play

        Battle
          You and your rival take turns, one hero at a time. Drag on the arena to aim, then press Strike.
          Heroes bounce off the walls and off each other, and hurt the rivals that they hit. Defeat all four to win.
          Each of your turns brings one mana. A skill costs mana and does not end your turn.

        Heroes
          Wins bring trophies, which open new arenas, and chests, which hold coins and cards.
          With enough cards of a hero, coins raise its level. Choose your four heroes and two skills on the Deck page.

        Clans
          The members of a clan chat, give each other cards and fight friendly battles.

        Keys
          The wheel scrolls. On the home screens Esc goes back, and at last asks whether to leave the game.
        """;

    private const string Store = """
        Thank you for rating Morvatch!

        This server runs on your own computer, so there is no store page to show.
        """;

    private const string Community = """
        The Morvatch community

        This server runs on your own computer and has no public chat. Its players meet in their clans.
        """;

    public void Register(Routes on)
    {
        // Runs whenever a document is described, because the server's URL comes in only then.
        on.GameInfo((document, url) =>
        {
            document.link_help = url + HelpPath;
            document.rateus_android_url = document.rateus_ios_url = url + StorePath;
        });
        on.Http(HelpPath, _ => Help);
        on.Http(StorePath, _ => Store);
        on.Http(CommunityPath, _ => Community);
    }
}

/*
 * Serves a fixed terms text at one web path and records its acceptance at another. Register puts
 * both full addresses into the game info document, built on the url it is handed, and Accept sets
 * the flag on the calling player's account.
 */
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Accounts;

/// <summary>Shows the terms and records that a player accepted them.</summary>
public sealed class TermsFeature : IFeature
{
    private const string PagePath = "/morvatch_services/terms", AcceptPath = "/morvatch_services/accept_terms";
    private const string Accepted = "0";

    private const string Page = """
        Morvatch: terms of play

        1. This server runs on your own computer. Your progress is kept there and sent nowhere else.
        2. Coins, gems and cards have no value outside the game. The store is a test and takes no money.
        3. Be kind in the names you choose and in what you write to your clan.
        """;

    public void Register(Routes on)
    {
        on.GameInfo((document, url) => (document.link_eula, document.link_seteula) = (url + PagePath, url + AcceptPath));
        on.Http(PagePath, _ => Page);
        on.Http(AcceptPath, Accept);
    }

    private static string? Accept(WebCall call)
    {
        // A call without a player has no account to mark, so it gets null and not the accepted
        // code.
        if (call.Player is not { } player)
            return null;

        player.Account.HasAcceptedTerms = true;
        return Accepted;
    }
}

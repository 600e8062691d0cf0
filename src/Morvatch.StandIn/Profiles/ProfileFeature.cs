/*
 * Counts each player's results as matches finish, and answers profile calls over HTTP. Record
 * hears MatchFinished and updates the player's Career document; Serve later reads it together with
 * the account, standing, cards and decks. Register also puts the profile's address into the game
 * info, so that the client learns where to ask.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Results;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Profiles;

/// <summary>Keeps each player's record of matches, and serves profiles. Other features fill in their own keys.</summary>
public sealed class ProfileFeature : IFeature
{
    private const string ProfilePath = "/morvatch_services/profile";
    private const string OwnProfile = "1";
    private const int HistoryLength = 20;

    public void Register(Routes on)
    {
        on.Deed<MatchFinished>((player, finished) => Record(player, finished.Outcome));
        on.GameInfo((document, url) => document.link_user_info = url + ProfilePath);
        on.Http(ProfilePath, call => Serve(call) is { } profile ? WireJson.Write(profile) : null);
    }

    /// <summary>Only a login opens one's own profile. Anybody may ask by alias, so that answer names no login at all.</summary>
    private static UserProfileDM? Serve(WebCall call)
    {
        // Any other value means a lookup by alias. A login id sent that way finds nobody, since
        // owners are stored under their alias.
        bool isOwn = call["typ"] == OwnProfile;
        if ((isOwn ? call.Player : call.World.Players.FindByAlias(call["uid"])) is not { } player)
            return null;

        var career = player.State<Career>();
        // The match history goes only into one's own profile, because its games hold the player's
        // login id.
        var profile = player.Fill(new UserProfileDM
        {
            uid = isOwn ? player.Id : player.Account.Alias,
            n = player.Account.Nick,
            el = player.Standing.Elo,
            mel = player.Standing.BestElo,
            ll = player.Standing.Level,
            wn = career.Wins,
            ewn = career.EpicWins,
            eh = career.Kills,
            hf = player.Cards.All.Count(card => card.tt == (int)CardType.Hero),
            uc = [.. player.Decks.Heroes.Where(id => id > 0)],
            gm = isOwn ? [.. career.History] : [],
        });
        // This has to follow Fill, which may bring in the owner's login id. That id stays only
        // when the owner is the one asking; everybody else gets the alias.
        if (call.World.Players.Find(profile.clo) is { } owner)
            profile.clo = isOwn ? owner.IdFor(player) : owner.Account.Alias;
        return profile;
    }

    private static void Record(Player player, MatchOutcome outcome)
    {
        var career = player.State<Career>();
        career.Kills += outcome.Own.Kills;
        career.Wins += outcome.IsWon ? 1 : 0;
        career.EpicWins += outcome.IsFlawless ? 1 : 0;

        UserDM own = player.Summary(player);
        // A rival who can't be found leaves a blank record, while the elo and heroes below still
        // come from the outcome. Summary takes the player as viewer, so a human rival is stored by
        // alias.
        UserDM rival = player.World.Players.Find(outcome.Rival.PlayerId)?.Summary(player) ?? new();
        var game = new UserProfileGameDM { wu = outcome.IsWon ? own.uid : rival.uid, tm = player.World.Now.ToUnixTimeSeconds() };
        (game.u1, game.un1, game.cn1, game.cf1, game.el1, game.ca1) =
            (own.uid, own.n, own.cn, own.cf, outcome.Own.Elo, outcome.Own.Heroes);
        (game.u2, game.un2, game.cn2, game.cf2, game.el2, game.ca2) =
            (rival.uid, rival.n, rival.cn, rival.cf, outcome.Rival.Elo, outcome.Rival.Heroes);
        // The new game goes first and at most 19 older ones follow, so a twenty-first drops out.
        career.History = [game, .. career.History.Take(HistoryLength - 1)];
    }

    private sealed class Career
    {
        public int Wins { get; set; }

        public int EpicWins { get; set; }

        public int Kills { get; set; }

        /// <summary>The latest first, as the player may see them.</summary>
        public List<UserProfileGameDM> History { get; set; } = [];
    }
}

using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Profiles;

/// <summary>Keeps each player's record of matches, and serves profiles. Other features fill in their keys, such as the clan's.</summary>
public sealed class ProfileFeature : IFeature
{
    private const string ProfilePath = "/morvatch_services/profile";
    private const string OwnProfile = "1";

    public void Register(Routes on)
    {
        on.GameInfo((document, url) => document.link_user_info = url + ProfilePath);
        on.Http(ProfilePath, call => Serve(call) is { } profile ? WireJson.Write(profile) : null);
    }

    /// <summary>Only a login opens one's own profile. Anybody may ask by alias, so that answer names no login at all.</summary>
    private static UserProfileDM? Serve(WebCall call)
    {
        bool isOwn = call["typ"] == OwnProfile;
        if ((isOwn ? call.Player : call.World.Players.FindByAlias(call["uid"])) is not { } player)
            return null;

        var career = player.State<Career>();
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
        if (call.World.Players.Find(profile.clo) is { } owner)
            profile.clo = isOwn ? owner.IdFor(player) : owner.Account.Alias;
        return profile;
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

/*
 * Plays one short match and reads its history back over the web service. The server restarts in
 * between, so the record must outlast it.
 */
using Morvatch.StandIn.Tests.Matches;

namespace Morvatch.StandIn.Tests.Profiles;

public sealed class ProfileTests : MatchTest
{
    [Fact]
    public async Task AMatchEntersTheHistoryWhichOnlyALoginOpens()
    {
        var (_, bob) = Duel();
        // The clock stands still until it is advanced, so the game must bear exactly this second.
        long now = Clock.GetUtcNow().ToUnixTimeSeconds();
        bob.Wire.Send(COMMAND_TABLE_GAME_EXIT);
        bob.Hear();
        await RestartAsync();
        string service = (await GameInfoAsync()).link_user_info;
        string annAlias = Stored(Ann, player => player.Account.Alias);

        var own = WireJson.Read<UserProfileDM>(await GetAsync($"{service}?uid={Bob}&typ=1"))!;
        var game = Assert.Single(own.gm);
        Assert.Equal((0, Bob, annAlias, annAlias, now), (own.wn, game.u1, game.u2, game.wu, game.tm));

        string text = await GetAsync($"{service}?uid={annAlias}&typ=0");
        var other = WireJson.Read<UserProfileDM>(text)!;
        // Under an alias Ann's win is counted, but her list of games stays empty.
        Assert.Equal((1, 0, 0), (other.wn, other.ewn, other.gm.Length));
        Assert.DoesNotContain($"\"{Ann}\"", text);

        // Asking for the private view with an alias fails as a request; it takes the login id.
        await Assert.ThrowsAsync<HttpRequestException>(() => GetAsync($"{service}?uid={annAlias}&typ=1"));
    }
}

/*
 * Checks the life of a connection: login, framing of lines, takeover by a second login, hanging
 * up, and what the server keeps across a restart. Most tests use clients that wait for a ping's
 * answer, so an empty inbox really means that nothing was sent. Where lines come before the login
 * or must be malformed, raw text is written instead. The web services and the port are checked as
 * well.
 */
using System.Net;

namespace Morvatch.StandIn.Tests.Hosting;

public class SessionTests : StandInTest
{
    [Fact]
    public async Task APlayerIsCreatedOnceAndOutlivesTheServer()
    {
        var first = LogIn("ada").Login;
        Assert.Equal((true, false, 1, 1), (first.inu, first.ieula, first.l, first.mc));
        Assert.True(first.led > 0 && first.chest_slot_size > 0 && first.el > first.ael[0].el);

        var info = await GameInfoAsync();
        Assert.Equal(Server.GamePort, info.port);
        // This call accepts the terms: the flag was false at the first login and must be true
        // after the restart.
        Assert.Equal("0", await GetAsync(info.link_seteula + "?uid=ada"));
        Seed("ada", player => player.Wallet.Earn(coins: 7));
        Clock.Advance(TimeSpan.FromHours(1));
        await RestartAsync();

        var again = LogIn("ada").Login;
        Assert.Equal((first.n, first.created_at, first.coi + 7, true), (again.n, again.created_at, again.coi, again.ieula));
        // The clock belongs to the test and outlives the server, so the hour shows as 3,600,000
        // milliseconds.
        Assert.Equal(first.tst + 3_600_000, again.tst);
        Assert.NotEqual(first.n, LogIn("bob").Login.n);
    }

    [Fact]
    public void NothingIsSaidBeforeTheLogin()
    {
        var client = Connect();
        // Uses Write because Send would wait for an answer to its ping, which does not come before
        // the login. The login is then the third stamped line, and its reply, carrying 3, must be
        // the first line received.
        client.Write(client.Line(COMMAND_PING, new SendPingDM()) + client.Line(COMMAND_GET_USER_DECK, new SendGetUserDeck()));
        client.LogIn("ada");

        Assert.StartsWith("""{"c":1,"mc":3,"err":0,"uid":"ada",""", client.Lines[0]);
    }

    [Theory]
    [InlineData("ada", "another key")]
    [InlineData("", Key)]
    [InlineData("a'; DROP TABLE documents", Key)]
    [InlineData("alias-1", Key)]
    public void ABadLoginIsRefused(string id, string key)
    {
        // Made by hand, as Connect always signs with the right key.
        using var client = new WireClient(Server.GamePort, key);

        Assert.NotEqual(0, client.LogIn(id).err);
        Assert.Null(Server.Run(world => world.Players.Find(id)));
    }

    [Fact]
    public void BadLinesAreDroppedAndTheNextOneIsServed()
    {
        var client = LogIn("ada");
        client.Drain();
        string deck = client.Line(COMMAND_GET_USER_DECK, new SendGetUserDeck());

        client.Write("nonsense\n\0[1]\nnull\n{\"c\":518,\"card_type\":{}}\n{\"c\":4711}\n");
        // The time is changed after signing, so the signature no longer fits.
        client.Write(deck.Replace("\"ctime\":\"0\"", "\"ctime\":\"1\""));
        // Still valid JSON, but over a million characters long.
        client.Write(deck.Replace("{", "{" + new string(' ', 1_000_000)));
        Assert.Empty(client.Drain());

        // Splits one line over two writes and joins a second to its end, so the server has to
        // frame by terminator and not by read.
        client.Write(deck[..9]);
        client.Write(deck[9..] + deck);
        Assert.Equal([518, 518], client.Drain().Select(message => message.c));
        Assert.DoesNotContain(Warnings, warning => warning.Contains(Key));
    }

    [Fact]
    public void ASecondLoginTakesOverAndAskingToLeaveHangsUp()
    {
        var old = LogIn("ada");
        var current = LogIn("ada");
        // Returns only when the server has hung up on the older connection.
        old.AwaitClose();

        Seed("ada", player => player.Wallet.PushTotals());
        Assert.Equal(current.Login.coi, current.Take<ReceiveRefreshCoinsDM>().coi);

        current.Disconnect();
        Assert.False(Stored("ada", player => player.IsOnline));
    }

    [Fact]
    public void TheCountsShowWhenTheServerIsIdle()
    {
        var client = LogIn("ada");
        client.Write("nonsense\n");
        client.Drain();

        // The three lines are the login, the nonsense and the ping sent by Drain. The wait is in
        // real time because the counts may settle shortly after the ping is answered.
        Assert.True(SpinWait.SpinUntil(() => Server.Connections is [{ LinesHandled: 3 }], TimeSpan.FromSeconds(20)));
        Assert.Equal([new("ada", 3, client.Lines.Count)], Server.Connections);
    }

    [Fact]
    public async Task AnAliasOpensNoService()
    {
        string alias = Server.Run(world => world.Players.FindOrCreate("ada").Account.Alias);
        var info = await GameInfoAsync();

        // The first two addresses exist and serve a login id, so it is the alias that turns them
        // into a 404.
        foreach (string url in new[] { $"{info.link_my_cards}?uid={alias}", $"{info.link_seteula}?uid={alias}", Server.Url })
        {
            var failure = await Assert.ThrowsAsync<HttpRequestException>(() => GetAsync(url));
            Assert.Equal(HttpStatusCode.NotFound, failure.StatusCode);
        }
    }

    [Fact]
    public Task ATakenPortIsReported() => Assert.ThrowsAsync<IOException>(() =>
        StandInServer.StartAsync(new() { SignatureKey = Key, Port = new Uri(Server.Url).Port }));
}

/*
 * Checks clans from founding to their end, with players who act through separate connections.
 * Found makes Ann the leader and Bob a member by changing the stored state; the tests then log in
 * and send commands. What members are told arrives as pushed rows, which Rows takes out of a
 * client's inbox, so a later call sees only what came since. Refusals go through AssertRefused.
 */
using Morvatch.StandIn.Clans;
using Morvatch.StandIn.Tests.Matches;

namespace Morvatch.StandIn.Tests.Clans;

public class ClanTests : StandInTest
{
    /// <summary>
    /// The prefix lets a test search raw lines for a login id without hitting a display name.
    /// </summary>
    private const string Ann = "login-ann", Bob = "login-bob", Eve = "login-eve";
    /// <summary>
    /// The first clan of a fresh server gets this id, so Found must run before anything uses it.
    /// </summary>
    private const int Owls = 1;

    /// <summary>
    /// Eve starts with 300 coins and founding costs 200: having spent 100 she can just pay, having
    /// spent 101 she cannot. The name " owls " clashes with "Owls", so neither case nor outer
    /// spaces make a name new.
    /// </summary>
    [Theory]
    [InlineData("Ab", 1, 50, 0, 1)]
    [InlineData(" owls ", 1, 50, 0, 2)]
    [InlineData("Larks", 1, 50, 101, 3)]
    [InlineData("Larks", 1, 49, 0, 4)]
    [InlineData("Larks", 0, 50, 0, 99)]
    [InlineData("Larks", 5, 50, 0, 99)]
    [InlineData("Larks", 99, 50, 100, 0)]
    public void FoundingIsCheckedBeforeItIsPaidFor(string name, int flag, int elo, int spent, int error)
    {
        Found();
        // ChangeElo takes a difference. A new player has an Elo of 1, so elo - 1 lands on the
        // wanted value; the discards only fit both calls into one expression.
        Seed(Eve, eve => (_, _) = (eve.Standing.ChangeElo(elo - 1), eve.Wallet.TrySpend(spent)));

        var reply = LogIn(Eve).Ask<ReceiveClanNewDM>(COMMAND_CREATE_CLAN, new SendClanNewDM { n = name, f = flag, ct = 1 });

        Assert.Equal((error, error == 0 ? 0 : 300 - spent), (reply.err, Stored(Eve, eve => eve.Wallet.Coins)));
    }

    /// <summary>
    /// Ann and Bob are already in, so 48 others make a full clan of 50 and 47 leave one place. A
    /// new player's Elo of 1 meets a minimum of 1 but not of 2.
    /// </summary>
    [Theory]
    [InlineData(ClanDoor.Open, ClanJoinType.Join, 1, 0, true)]
    [InlineData(ClanDoor.Open, ClanJoinType.Join, 2, 0, false)]
    [InlineData(ClanDoor.Open, ClanJoinType.Join, 0, 48, false)]
    [InlineData(ClanDoor.Open, ClanJoinType.Leave, 0, 0, false)]
    [InlineData(ClanDoor.Closed, ClanJoinType.Apply, 0, 0, false)]
    [InlineData(ClanDoor.ByRequest, ClanJoinType.Join, 0, 0, false)]
    [InlineData(ClanDoor.ByRequest, ClanJoinType.Apply, 0, 47, true)]
    public void TheDoorTheEloAndTheRoomDecideWhoGetsIn(ClanDoor door, int joinType, int minElo, int others, bool isLetIn)
    {
        Found(door, minElo);
        for (int i = 0; i < others; i++)
            Seed($"other{i}", other => new Roster(other.World, Clan.Find(other.World, Owls)!).Admit(other));

        // At a door by request, 0 means that the application was accepted, not that Eve is a
        // member.
        Assert.Equal(isLetIn, Knock(LogIn(Eve), joinType) == 0);
    }

    [Fact]
    public void OnlyTheLeaderRulesAndNoLoginIsGivenAway()
    {
        Found(ClanDoor.ByRequest);
        var (ann, bob, eve) = (LogIn(Ann), LogIn(Bob), LogIn(Eve));
        // Ann and Bob must be online by now, since the application reaches Bob as a pushed row and
        // its id is needed for the verdict.
        Knock(eve, ClanJoinType.Apply);
        var application = Assert.Single(Rows(bob));
        var members = bob.Ask<ReceiveClanGetInfoDM>(COMMAND_GET_CLAN_INFO, new SendClanGetInfoDM { cid = Owls }).cu;
        string bobsAlias = Stored(Bob, player => player.Account.Alias);
        var verdict = new SendClanUserApproveDM { cid = Owls, aid = application.i, apt = ClanVerdict.Reject };

        AssertRefused(bob, COMMAND_CLAN_JOIN_APPROVE, verdict);
        AssertRefused(bob, COMMAND_CLAN_KICK, new SendClanKickDM { cid = Owls, uid = members[0].f });
        AssertRefused(bob, COMMAND_CLAN_PLUS_LEVEL, new SendClanLevelPlusDM { cid = Owls, uid = Bob });
        AssertRefused(bob, COMMAND_UPDATE_CLAN, new SendClanUpdateDM { cid = Owls, n = "Mine", f = 1, ct = 1 });
        AssertRefused(bob, COMMAND_SEND_CLAN_NEWS_MESSAGE, new SendClanMessageNewsDM { cid = Owls, h = "a", d = "b" });
        AssertRefused(ann, COMMAND_CLAN_KICK, new SendClanKickDM { cid = Owls, uid = Ann });
        AssertRefused(ann, COMMAND_CLAN_MINUS_LEVEL, new SendClanLevelPlusDM { cid = Owls, uid = bobsAlias });
        // Eve has only applied, so she may not write to the clan.
        AssertRefused(eve, COMMAND_GET_CLAN_MESSAGE, new SendClanMessageDM { cid = Owls, m = "Let me in" });

        // The very verdict that Bob was refused works for Ann, which shows that his rank was the
        // obstacle. Sent again it is refused, because the application has been dealt with.
        ann.Send(COMMAND_CLAN_JOIN_APPROVE, verdict);
        Assert.NotEqual(0, eve.Take<ReceiveClanGetActionListDM>().err);
        AssertRefused(ann, COMMAND_CLAN_JOIN_APPROVE, verdict);
        // Lines holds the raw text since each client connected, so this covers replies and pushes
        // alike. A client's own id is left out of the search, as its login reply repeats it.
        Assert.DoesNotContain(bob.Lines.Concat(eve.Lines), line => line.Contains(Ann, StringComparison.Ordinal));
        Assert.DoesNotContain(ann.Lines, line => line.Contains(Eve, StringComparison.Ordinal));
    }

    [Fact]
    public void DonationsAreCappedAndEachReachesEveryMemberOnce()
    {
        Found();
        Seed(Ann, donor => donor.Cards.Grant(4, copies: 9));
        var (ann, bob) = (LogIn(Ann), LogIn(Bob));
        var ask = new SendClanCardRequestDM { cid = Owls, crd = 4 };
        AssertRefused(bob, COMMAND_CLAN_CARD_REQUEST, new SendClanCardRequestDM { cid = Owls, crd = 17 });
        int request = bob.Ask<ReceiveClanCardRequestDM>(COMMAND_CLAN_CARD_REQUEST, ask).ca.i;
        var gift = new SendClanCardDonateDM { cid = Owls, aid = request };

        // One gift more than the request takes: the third must change nothing and push no row.
        for (int i = 0; i < 3; i++)
            ann.Send(COMMAND_CLAN_CARD_DONATE, gift);

        // Three rows are the request and its two gifts, each delivered once to giver and receiver.
        Assert.Equal([(1, 0), (2, 1), (2, 2)], Rows(ann).Select(row => (row.sat, row.adc)));
        Assert.Equal([0, 1, 2], Rows(bob).Select(row => row.coc));
        AssertRefused(bob, COMMAND_CLAN_CARD_DONATE, gift);
        // The same request is accepted again after the seven days below, which also set Ann's
        // weekly count back to 0.
        AssertRefused(bob, COMMAND_CLAN_CARD_REQUEST, ask);
        Assert.Equal(2, WeeklyDonations(ann));

        Clock.Advance(TimeSpan.FromDays(7));
        LogIn(Bob).Send(COMMAND_CLAN_CARD_REQUEST, ask);
        Assert.Equal([13, 6], Rows(ann).Select(row => row.at));
        Assert.Equal(0, WeeklyDonations(ann));
    }

    [Fact]
    public void ALeaderIsSucceededAndTheLastToLeaveEndsTheClan()
    {
        Found(ClanDoor.ByRequest);
        Knock(LogIn(Eve), ClanJoinType.Apply);

        Knock(LogIn(Ann), ClanJoinType.Leave);
        var bob = LogIn(Bob);
        Assert.Equal((Bob, 99, 1), (bob.Login.cow, bob.Login.cl, bob.Login.cmm));

        Knock(bob, ClanJoinType.Leave);
        // Eve's application is still unanswered when the clan ends, so this checks that it goes
        // too, along with the feed.
        Assert.Equal(0, LogIn(Eve).Login.cf);
        Assert.Empty(Server.Run(world => world.Documents.All<FeedRow>()));
    }

    [Fact]
    public async Task ABattleIsForMembersAndIsCancelledWithItsSearchOrItsServer()
    {
        Found();
        // Veteran status is seeded before the login, as a new player has no games behind them.
        Seed(Ann, host => host.Account.GamesPlayed = 5);
        var (ann, bob, eve) = (LogIn(Ann), LogIn(Bob), LogIn(Eve));
        static void Post(WireClient wire) =>
            new MatchClient(wire).Search(arena: 1, request: new() { cid = Owls, dck = [1, 2, 3, 4] });

        Post(eve);
        Assert.NotEqual(0, eve.Take<ReceiveJoinArenaDM>().err);
        Post(ann);
        ann.Send(COMMAND_LEAVEROOM, new SendRoomLeaveDM());
        Post(ann);
        Clock.Advance(TimeSpan.FromSeconds(61));
        // The first battle goes from 0 to 3 when Ann leaves, the second from 0 to 1 within the 61
        // seconds. After the restart 3 is expected again, the value that leaving gave.
        Assert.Equal([0, 3, 0, 1], Rows(bob).Select(row => row.bs));

        await RestartAsync();
        var page = LogIn(Bob).Ask<ReceiveClanGetActionListDM>(COMMAND_GET_CLAN_ACTION_LIST, new SendClanGetActionListDM());
        Assert.Equal(3, page.ca[0].bs);
    }

    [Fact]
    public async Task ComputerMatesGoOnGivingAfterARestart()
    {
        Found();
        Seed(Ann, ann => new Roster(ann.World, Clan.Find(ann.World, Owls)!).Admit(ann.World.Players.CreateComputer("Computer")));
        LogIn(Bob).Ask<ReceiveClanCardRequestDM>(COMMAND_CLAN_CARD_REQUEST, new SendClanCardRequestDM { cid = Owls, crd = 1 });

        // The restart comes before the clock moves, so the gift must come from work resumed by the
        // new server.
        await RestartAsync();
        // Bob logs in before the clock advances; otherwise he would be offline when the gift is
        // pushed.
        var bob = LogIn(Bob);
        Clock.Advance(TimeSpan.FromSeconds(7));

        Assert.Equal(1, Assert.Single(Rows(bob)).coc);
    }

    private static int Knock(WireClient client, int joinType) =>
        client.Ask<ReceiveClanJoinExitDM>(COMMAND_GET_CLAN_JOIN_EXIT, new SendClanJoinExitDM { cid = Owls, jt = joinType }).err;

    private static int WeeklyDonations(WireClient client) =>
        client.Ask<ReceiveClanGetInfoDM>(COMMAND_GET_CLAN_INFO, new SendClanGetInfoDM { cid = Owls }).ci.wd;

    /// <summary>
    /// Empties the whole inbox and drops messages of other classes, so take any reply that is still
    /// needed first.
    /// </summary>
    private static List<ClanActionListDM> Rows(WireClient client) =>
        [.. client.Drain().OfType<ReceiveClanMessageDM>().Select(message => message.ca)];

    /// <summary>
    /// The first drain removes older messages. Single then demands that the refusal is all the
    /// client gets, so a refusal accompanied by a push fails too.
    /// </summary>
    private static void AssertRefused(WireClient client, int code, SendBaseDM request)
    {
        client.Drain();
        client.Send(code, request);
        Assert.NotEqual(0, Assert.Single(client.Drain()).err);
    }

    /// <summary>Ann leads the Owls, and Bob is a member.</summary>
    private void Found(ClanDoor door = ClanDoor.Open, int minElo = 0)
    {
        Seed(Ann, ann => Roster.Found(ann, clan => (clan.Name, clan.Door, clan.MinElo) = ("Owls", door, minElo)));
        // Needs the clan from the line above, since Find would otherwise return null.
        Seed(Bob, bob => new Roster(bob.World, Clan.Find(bob.World, Owls)!).Admit(bob));
    }
}

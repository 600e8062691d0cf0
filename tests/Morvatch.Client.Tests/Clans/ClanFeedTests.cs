using Morvatch.Client.Social.Clans.Feed;
using Morvatch.StandIn.Clans;
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Tests.Clans;

public class ClanFeedTests
{
    /// <summary>
    /// The founding entry and the 99 chat lines make 100 entries, which arrive as pages of 40, 40
    /// and 20. Changing the number of seeded lines moves every figure asserted below.
    /// </summary>
    [Fact]
    public void OlderPagesComeAsTheTopIsReachedAndTheFirstRowCanBeRead() => Game.Play(game =>
    {
        game.Seed(player =>
        {
            var feed = new ClanFeed(player.World, Roster.Found(player, clan => clan.Name = "Owls"));
            for (int line = 0; line < 99; line++)
                feed.Post(new() { Kind = ClanAction.Chat, PlayerId = player.Id, Text = $"Line {line}" });
        });
        game.StartInClans("Ann", elo: 1);
        Assert.Equal(40, CurrentUser.allClanActionList.Count);
        Assert.True(game.Shows("Line 98"));

        for (int turn = 0; turn < 40; turn++)
            game.Wheel(game.Feed().clansActionFloat, 3);
        game.Wait(1);

        // Each request names the lowest entry already held: -1 while there is none, 61 after
        // entries 100 to 61, and 21 after 60 to 21. The third page ends at entry 1, so a fourth
        // request would fail the test.
        Assert.Equal([-1, 61, 21], game.Sent.OfType<SendClanGetActionListDM>().Select(sent => sent.li));
        Assert.True(game.Shows($"Ann {CLanguage.gLT("TXT_MYCLAN_ACTION_J_CLAN")}"));
        game.Look("clan-feed-top");

        // The bar ends where the wheel does.
        ClansActionListFloat list = game.Feed().clansActionFloat;
        // The height at which the wheel stopped is the mark: dragging the bar 500 further must
        // leave the list there.
        float top = list.FloatObject.Y;
        Vector2 bar = game.PointOf(list.scrollbar!);
        game.Drag(bar, bar + new Vector2(0, 500));
        Assert.Equal(top, list.FloatObject.Y, 0.01);
    });

    /// <summary>
    /// Runs the same walk over 50 rows and then 5000 and compares the counts, so a list that made
    /// or hung nodes in proportion to its length would fail.
    /// </summary>
    [Fact]
    public void ALongFeedScrollsWithAsFewNodesAsAShortOne() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);
        ClansActionListFloat list = game.Feed().clansActionFloat;

        (int Made, int Hung) Scroll(int rows)
        {
            ShowPage(game, [.. Enumerable.Range(0, rows).Select(i => new ClanActionListDM { i = i, at = 4, m = $"{i}" })]);
            int hung = 0;
            // A notch turns a tenth of the bar, so each of these turns is a row in either list.
            for (int turn = 0; turn < 30; turn++)
            {
                // At a tenth of the bar a notch, this amount comes to 1 / RightMenuMargin of the
                // bar. It is worked out from the list on every turn, because a fixed amount would
                // pass over far more rows in the long list.
                game.Wheel(list, 10f / list.RightMenuMargin);
                // The peak over all turns is kept, since a count taken only at the end would miss
                // nodes that were hung midway and removed again.
                hung = Math.Max(hung, list.FloatObject.Descendants().Count());
            }

            // The same text must be in view after the same 30 turns in both lists, which proves
            // that the two walks went equally far before their counts are compared.
            Assert.True(game.Shows("19"));
            return (list.MenuItemsInitate.Count(row => row is not null), hung);
        }

        Assert.Equal(Scroll(50), Scroll(5000));
    });

    /// <summary>
    /// Feeds rows with names far too wide, a card and an arena with odd numbers, and missing
    /// fields, to show that such a page is still laid out.
    /// </summary>
    [Fact]
    public void OddRowsAreDrawnAndOthersApplicationsAreNot() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);
        string wide = new('W', 300);
        // CurrentTime is in milliseconds while tm is in seconds, hence the division. The row with
        // tm equal to now is the one that should read as just happened.
        long now = CurrentScene.CurrentTime / 1000;

        ShowPage(game,
        [
            new() { i = 1, at = 6, crd = 404, act = 1, rn = wide, tm = now - 3600 },
            new() { i = 2, at = 3, ru = "another" },
            new() { i = 3, at = 4, m = wide, rn = wide, tm = now - 10 },
            new() { i = 4, at = 8 },
            new() { i = 5, at = 2, rn = wide, tm = now },
            new() { i = 6, at = 5, a = 99, bs = 7, bn1 = wide, bwun = wide },
        ]);

        int[] kinds = [.. game.Feed().clansActionFloat.Records.Select(row => row.at)];
        // Six rows go in and five come out: the one with at = 3 and another player's ru is
        // dropped. The -1 records are fillers that surround the real ones, so the whole sequence
        // of 16 fixes the room each row is given as well as the order.
        Assert.Equal([-1, -1, -1, -1, 6, -1, -1, -1, 4, -1, 8, 2, 5, -1, -1, -1], kinds);
        Assert.Null(game.Row(ClanAction.CardRequest).BattleObject_Donate);
        Assert.True(game.Shows("TXT_MYCLAN_ACTION_NOW"));
        game.Look("clan-feed-odd");
    });

    /// <summary>
    /// Arenas 1 to 6 each have their own art, and the numbers on either side, 0 and 7, must give
    /// none. The battle states are mixed among them to show that the state does not decide the
    /// banner.
    /// </summary>
    [Fact]
    public void ABattleShowsTheBannerOfItsArenaWhateverBecameOfIt() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);
        foreach ((int arena, ClanBattleState state, string? art) in (ReadOnlySpan<(int, ClanBattleState, string?)>)
        [
            (1, ClanBattleState.Open, "arenas_training"), (2, ClanBattleState.Cancelled, "arenas_farm"),
            (3, ClanBattleState.Finished, "arenas_garden"), (4, ClanBattleState.Fighting, "arenas_temple"),
            (5, ClanBattleState.Cancelled, "arenas_fire"), (6, ClanBattleState.Open, "arenas_ice"),
            (0, ClanBattleState.Open, null), (7, ClanBattleState.Cancelled, null),
        ])
        {
            // Adding one keeps the entry numbers between 1 and 8, so arena 0 does not produce an
            // entry numbered 0.
            ShowPage(game, [new() { i = arena + 1, at = (int)ClanAction.Battle, a = arena, bs = (int)state, bn1 = "Ann" }]);
            Assert.Equal(art, game.Row(ClanAction.Battle).BattleArenaImage?.Sprite?.Name);
            if (arena == 2)
                game.Look("clan-feed-battle-cancelled");
        }
    });

    [Fact]
    public void TheBackKeyLeavesAMessageUnsentUntilItsButtonIsPressedAndALongOneGoesWhole() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);

        game.Type(game.Feed().MessageText, "Hello");
        game.Back();
        game.CatchUp();
        Assert.Empty(game.Sent.OfType<SendClanMessageDM>());

        game.Tap(game.Feed().BtnClanMessage);
        Assert.Equal("Hello", Assert.Single(game.Sent.OfType<SendClanMessageDM>()).m);

        // Longer than the stand-in takes, which refuses it as a server may.
        string line = string.Concat(Enumerable.Repeat("Owls fly at night. ", 16));
        game.Say(line);
        Assert.Equal((line, ""), (game.Sent.OfType<SendClanMessageDM>().Last().m, game.Feed().MessageText.Text));
    });

    /// <summary>
    /// Crosses approval with the card cooldown. Approval decides first: without it the cooldown
    /// makes no difference, and only the field and the waiting note remain.
    /// </summary>
    [Fact]
    public void OneWhoHasOnlyAskedToJoinMayWriteButNeitherFightNorAskForCards() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);
        ClansActionListLayerScript feed = game.Feed();
        long now = CurrentScene.CurrentTime;

        // The field, and what shows of: send, battle, request, its countdown, the note on waiting.
        foreach ((bool approved, long cooledAt, string shown) in (ReadOnlySpan<(bool, long, string)>)
        [
            (true, now - 1, "field send battle request"),
            (true, now + 60_000, "field send battle countdown"),
            (false, now - 1, "field waiting"),
            (false, now + 60_000, "field waiting"),
        ])
        {
            // Set before the page is received, so that the page is drawn with this cooldown. One
            // millisecond in the past counts as over, and 60,000 ahead as a minute still to run.
            CurrentUser.CurrentRequestCardTime = cooledAt;
            ShowPage(game, [], approved);
            (bool, string)[] parts =
            [
                (game.CanPress(feed.MessageText), "field"), (feed.BtnClanMessage.Node.IsActive, "send"),
                (feed.BtnClanBattle.Node.IsActive, "battle"), (feed.BtnClanSendCards.Node.IsActive, "request"),
                (feed.BtnClanSendCardsPassive.Node.IsActive, "countdown"), (game.Shows("TXT_MYCLAN_WAITING"), "waiting"),
            ];
            // The words are joined in the order of parts, so a new part has to take the same
            // position in the expected strings.
            Assert.Equal(shown, string.Join(' ', parts.Where(part => part.Item1).Select(part => part.Item2)));
        }

        // Relies on the last case of the loop having left the player unapproved; reordering the
        // cases would change what is proved here.
        game.Look("clan-feed-applicant");
        game.Type(feed.MessageText, "May I?");
        game.Stage.Keyboard.ReportEnter();
        game.CatchUp();
        Assert.Equal("May I?", Assert.Single(game.Sent.OfType<SendClanMessageDM>()).m);
    });

    [Fact]
    public void ABattleNobodyHasJoinedNamesNoRivalAndNoCapMeansNothingGiven() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);

        ShowPage(game, [new() { i = 1, at = (int)ClanAction.Battle, a = 1, bn1 = "Bob" }]);
        ClansActionListItem battle = game.Row(ClanAction.Battle);
        Assert.Equal(("Bob", ""), (battle.BattleObject_U1!.Text, battle.BattleObject_U2!.Text));

        // The fill is given / cap: 1 of 4 is 0.25 and 4 of 4 is 1. A cap of 0 must yield an empty
        // bar and not the result of dividing by zero.
        foreach ((int cap, int given, float fill) in (ReadOnlySpan<(int, int, float)>)[(0, 0, 0), (4, 1, 0.25f), (4, 4, 1)])
        {
            var request = new ClanActionListDM
            {
                i = 10 + cap + given,
                at = (int)ClanAction.CardRequest,
                crd = 1,
                cc = 10,
                coc = 2,
                adc = given,
                act = 1,
                ru = "another",
                rn = "Bob",
            };
            ShowPage(game, [request], cap: cap);
            Assert.Equal(fill, game.Row(ClanAction.CardRequest).CardRequestObject_DonateProgressTop!.FillAmount);
        }
    });

    [Fact]
    public void TheCardRequestAnswersBeforeACardIsPickedAndLeavesRoomBelowItsCards() => Game.Play(game =>
    {
        game.Seed(player =>
        {
            Roster.Found(player, clan => clan.Name = "Owls");
            for (int card = 1; card <= 8; card++)
                player.Cards.Grant(card, copies: 1);
        });
        game.StartInClans("Ann", elo: 1);
        PopupClanRequestCard popup = game.Feed().popupClanRequestCard;
        // Both groups are copied into arrays before the loop, because it clears and refills the
        // very list they are taken from.
        CardAll[] held = [.. CurrentUser.mycards];
        CardAll[] heroes = [.. held.Where(card => card.tt == CurrentUser.HeroType)];
        CardAll[] skills = [.. held.Except(heroes)];

        // The content is as many rows high as there are full rows of four, and two more.
        foreach ((int count, int rows) in (ReadOnlySpan<(int, int)>)[(1, 2), (4, 3), (5, 3), (8, 4)])
        {
            CurrentUser.mycards.Clear();
            CurrentUser.mycards.AddRange([.. skills, .. heroes.Take(count)]);
            game.Tap(game.Feed().BtnClanSendCards);
            // Rounds up to the rows the cards really occupy, so 5 cards divide the height by 2.
            // The next line adds the scroll range to the visible height to get the full height of
            // the content.
            float row = popup.cardList.Size.Y / ((count + 3) / 4);
            Assert.Equal(rows * row, popup.scrollRect.Range + popup.scrollRect.Node.Size.Y, 0.001);

            // It answers, not greyed, and does nothing.
            Assert.True(popup.BtnRequest.isActive);
            game.Tap(popup.BtnRequest);
            Assert.True(popup.IsShown);
            // Closing matters for the next round, which opens the popup again to have it show the
            // changed cards.
            game.Tap(popup.BtnClose);
        }

        Assert.Empty(game.Sent.OfType<SendClanCardRequestDM>());
    });

    /// <summary>
    /// With the first arena locked too, no arena is open. The popup then starts at index 1 with
    /// blank texts, and a step to the right shows arena 3, as the index counts from zero.
    /// </summary>
    [Fact]
    public void WithNoArenaOpenTheClanBattleOffersNothingToStartAndKeepsItsPlace() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);
        CurrentUser.arenaLists[0].el = CurrentUser.Elo; // not below it, so locked
        PopupClanBattle popup = game.Feed().popupClanBattle;
        (int, string?, string, string, bool, bool) Shown() => (popup.arenaIndex, popup.sprtArena.Sprite?.Name,
            popup.arenaName.Text, popup.arenaElo.Text, popup.BtnBattle.Node.IsActive, popup.BtnBattlePassive.Node.IsActive);

        game.Tap(game.Feed().BtnClanBattle);
        game.Look("clan-battle-none-open");
        Assert.Equal((1, "hh_list_arena_", "", "", false, false), Shown());

        game.Tap(popup.BtnRight);
        string third = Globals.getArenaName("3");
        Assert.Equal((2, "hh_list_arena_3_h", third, "250+", false, true), Shown());

        game.Tap(popup.BtnClose);
        game.Tap(game.Feed().BtnClanBattle);
        game.Look("clan-battle-none-open-again");
        // Reopening keeps the index and both texts from the last visit, but the picture goes back
        // to the bare name and the locked button is hidden again.
        Assert.Equal((2, "hh_list_arena_", third, "250+", false, false), Shown());
    });

    private static void ShowPage(Game game, ClanActionListDM[] rows, bool approved = true, int cap = 0) => game.Receive(
        COMMAND_GET_CLAN_ACTION_LIST, new ReceiveClanGetActionListDM
        {
            ci = 1,
            cn = "Owls",
            cf = 1,
            cow = "leader",
            ca = rows,
            iauc = approved,
            apdc1 = cap,
            apdc2 = cap,
            apdc3 = cap,
            apdc4 = cap,
        });
}

/*
 * Plays whole stories of clan life through the client's own screens. In the first, Ann's game runs
 * beside a second client, Bob's, and the private steps carry the two from founding a clan to a
 * kick; each step leaves its player on the page where the next one begins, so their order matters.
 * In the second, one player moves between clans run by computers. CurrentUser and CurrentArena are
 * those of whichever client is running: read directly they are Ann's, and inside bob.Do or bob.Get
 * they are Bob's.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Profile;
using Morvatch.Client.Social.Clans;
using Morvatch.Client.Social.Clans.Details;
using Morvatch.Client.Social.Clans.Feed;
using Morvatch.Client.Social.Clans.Forms;
using Morvatch.Client.Social.Clans.Listing;
using Morvatch.Client.Social.Info;

namespace Morvatch.Client.Tests.Clans;

public class ClanLifeTests
{
    private const string ClanName = "Night Owls";
    /// <summary>
    /// Carries tags that must reach the reader exactly as typed, and is long enough to wrap
    /// differently from the other news items, which ReadTheNews needs for its comparison of gaps.
    /// </summary>
    private const string Announcement =
        "We meet at eight for <b>clan battles</b>. Bring your second team too, and donate whatever you can spare before then.";
    /// <summary>
    /// Upper limit on the passes of the battle loop in Fight, each of which waits one second, so a
    /// battle that never ends cannot hold the test for good.
    /// </summary>
    private const int LongestBattle = 900;

    [Fact]
    public void TwoPlayersShareAClanFromItsFoundingToAKick() => Game.Play(ann =>
    {
        Peer bob = ann.Join("bob");
        Found(ann);
        bob.Do(Apply);
        ClansActionListItem application = ann.Row(ClanAction.Applied);
        ann.Look("clan-application");
        // Bob's chat and card request in the next step depend on this acceptance, as an applicant
        // is not offered the request button.
        ann.Tap(application.JoinExitObject_BtnYes!);

        bob.Do(ChatAndAskForCards);
        Assert.True(ann.Shows("<b>Thanks</b> for having me!"));
        Assert.StartsWith("2/", OpenOwnProfile(ann).userClanMemberCount.Text);
        // OpenOwnProfile has left the feed, so Ann has to return to it before she can write or
        // donate.
        ann.OpenClans();
        ann.Say("Welcome to the Owls!");
        Donate(ann);
        Assert.Equal(5, bob.Get(_ => CurrentUser.getMyCard(1)!.ca));

        Announce(ann);
        bob.Do(ReadTheNews);
        Fight(ann, bob);

        PopupUserInfo profile = OpenProfileOf(ann, "Bob");
        ann.Tap(profile.BtnPlusLevel);
        Assert.Equal(Globals.getClanLevel(2), profile.userClanLevel.Text);
        // The promotion is checked on Bob's side as well: in the entry his feed receives and in
        // the level shown above it.
        Assert.Equal(2, bob.Get(game => game.Row(ClanAction.Promoted).Record.cul));
        Assert.Equal(Globals.getClanLevel(2), bob.Get(game => game.Feed().ClanLevel.Text));
        ann.Look("clan-member");
        ann.Tap(profile.BtnKick);
        // Only Ann may be left in the member list, while Bob's client must drop the clan and fall
        // back to the list of clans without any action of his.
        Assert.Equal("Ann", Assert.Single(ann.Shown<ClansUserListItem>()).Record.n);
        Assert.True(bob.Get(game => !CurrentUser.isAvaibleClan() && game.IsShown<ClansListItem>()));
    });

    /// <summary>
    /// At Elo 49 the player can neither found a clan nor join the Raiders, so the way in is a
    /// request to the Academy, and later an open join to the Rookies.
    /// </summary>
    [Fact]
    public void ALonePlayerFindsCompanyAmongTheComputers() => Game.Play(game =>
    {
        int reviews = 0;
        ClansScreenScript.ClanReviewed += () => reviews++;
        ClansScreenScript screen = game.StartInClans("Ann", elo: 49);
        Assert.False(game.CanPress(screen.ClanLayer.BtnNewClan));
        game.Look("clan-list-locked");

        PopupClanDetails details = game.OpenClan("Computer Raiders");
        Assert.False(game.CanPress(details.BtnJoinClan));
        game.Look("clan-details-too-strong");
        game.Tap(details.BtnClose);
        game.Tap(game.OpenClan("Computer Academy").BtnSendRequest);
        // Acceptance comes from the computers after a delay. The battle button is a good sign of
        // it, because it cannot be pressed while an application is pending.
        game.Until(() => game.CanPress(game.Feed().BtnClanBattle), 10);
        game.Wait(4);
        Assert.True(game.Shows("Welcome, Ann!"));
        game.Look("clan-feed-computers");

        AskForCards(game);
        // Lets enough time pass for the computers to fill the request. It then turns into a closed
        // one, which offers no donate button.
        game.Skip(80);
        Assert.Equal(15, CurrentUser.getMyCard(1)!.ca);
        Assert.Null(game.Row(ClanAction.ClosedCardRequest).BattleObject_Donate);
        game.Look("clan-feed-request-met");

        game.Tap(game.Feed().BtnClanInfo);
        game.Look("clan-details-member");
        // This is the popup found earlier through the clan list; BtnClanInfo has now opened it for
        // the player's own clan.
        game.Tap(details.BtnExitClan);
        Assert.True(game.IsShown<ClansListItem>());
        game.Tap(game.OpenClan("Computer Rookies").BtnJoinClan);
        // Entering and leaving clans must not raise the review event. It is counted once by the
        // time the clan battle has begun, as the last assertion shows.
        Assert.Equal((0, 7), (reviews, CurrentUser.ClanMemberSize));

        ClansActionListItem battle = game.Row(ClanAction.Battle);
        game.Press(battle.BattleObject_Battle!);
        game.UntilScene(SceneNames.Battle);
        Assert.Equal((1, battle.Record.bn1), (reviews, CurrentArena.OtherUser!.n));
    });

    /// <summary>
    /// Creates the clan that all later steps use. Flag 17, the price of 200 coins and the Elo of
    /// 120 are relied on here or in Fight.
    /// </summary>
    private static void Found(Game ann)
    {
        ClansScreenScript screen = ann.StartInClans("Ann", elo: 120);
        ann.Look("clan-list");
        ann.Tap(screen.ClanLayer.BtnNewClan);
        var form = ann.Find<PopupNewUpdateClan>();
        ann.Type(form.TxtClanName, ClanName);
        ann.Type(form.TxtClanDesc, "We play late and donate early. Ask, and we will let you in.");
        ann.Tap(form.BLClanType);

        ann.Tap(form.BtnSelectFlag);
        ann.Tap(ann.Shown<ClansFlagListItem>()[0].Buttons.First());
        // The second choice replaces the first. The second button of the fourth row gives flag 17,
        // which fits five flags to a row: 3 * 5 + 2.
        ann.Tap(ann.Shown<ClansFlagListItem>()[3].Buttons.ElementAt(1));
        ann.Look("clan-flags");
        ann.Press("TXT_CLAN_BTN_SELECT");
        ann.Tap(form.btnLocation);
        ann.Look("clan-countries");
        ann.Press("TXT_CLAN_CNT_3");
        ann.Look("clan-form");

        long coins = CurrentUser.Coins;
        // Counting the messages beforehand lets the last assertion look only at what creating the
        // clan sent, and in what order.
        int sent = ann.Sent.Count();
        ann.Tap(form.BtnCreateClan);
        Assert.Equal((ClanName, 17, coins - 200), (CurrentUser.ClanName, CurrentUser.ClanFlag, CurrentUser.Coins));

        // The form closes while Ann is in no clan yet, so it asks for no clan's details; the screen asks for the feed.
        Assert.False(form.IsShown);
        Assert.Equal(
            [MessageCodes.COMMAND_CREATE_CLAN, MessageCodes.COMMAND_GET_CLAN_ACTION_LIST],
            ann.Sent.Skip(sent).Select(message => message.c));
    }

    private static void Apply(Game bob)
    {
        bob.StartInClans("Bob", elo: 30);
        PopupClanDetails details = bob.OpenClan(ClanName);
        Assert.Equal(CLanguage.gLT("TXT_CLAN_CNT_3"), details.TxtLocation.Text);
        bob.Look("clan-details");
        bob.Tap(details.BtnSendRequest);
        // The applicant sees his own application without the button to accept it, while Ann gets
        // that button on the same entry.
        Assert.Null(bob.Row(ClanAction.Applied).JoinExitObject_BtnYes);
        Assert.True(bob.CanPress(bob.Feed().MessageText) && !bob.CanPress(bob.Feed().BtnClanBattle));
        bob.Look("clan-feed-waiting");
    }

    private static void ChatAndAskForCards(Game bob)
    {
        bob.Say("<b>Thanks</b> for having me!");
        AskForCards(bob);
        Assert.Null(bob.Row(ClanAction.CardRequest).BattleObject_Donate);
        bob.Look("clan-feed-own-request");
    }

    /// <summary>
    /// Asks for card 1, which Donate and the lone player's test count afterwards. The request
    /// button must then be blocked, as its cooldown has started.
    /// </summary>
    private static void AskForCards(Game game)
    {
        game.Tap(game.Feed().BtnClanSendCards);
        game.Tap(game.Shown<PopupClanRequestCardObject>().Single(cell => cell.cardAll.ci == 1));
        game.Look("clan-request");
        game.Tap(game.Feed().popupClanRequestCard.BtnRequest);
        Assert.False(game.CanPress(game.Feed().BtnClanSendCards));
    }

    /// <summary>
    /// Gives two cards, one a tap, for ten coins in all. The row is looked up before each tap, so a
    /// feed redrawn by the first donation does not leave a stale button in hand.
    /// </summary>
    private static void Donate(Game ann)
    {
        long coins = CurrentUser.Coins;
        ann.Tap(ann.Row(ClanAction.CardRequest).BattleObject_Donate!);
        ann.Look("clan-feed");
        ann.Tap(ann.Row(ClanAction.CardRequest).BattleObject_Donate!);
        Assert.Equal((1, coins + 10), (CurrentUser.getMyCard(1)!.ca, CurrentUser.Coins));
        Assert.Null(ann.Row(ClanAction.CardRequest).BattleObject_Donate);
    }

    private static void Announce(Game ann)
    {
        ann.Tap(ann.Feed().BtnClanInfo);
        ann.Tap(ann.Find<PopupClanDetails>().BtnClanMessage);
        var form = ann.Find<PopupClanNewsMessage>();
        ann.Type(form.TxtClanName, "Tonight");
        ann.Type(form.TxtClanDesc, Announcement);
        ann.Tap(form.BtnSend);
        // Both popups are closed in turn to bring Ann back to the feed, where Fight expects her.
        ann.Tap(form.BtnClose);
        ann.Tap(ann.Find<PopupClanDetails>().BtnClose);
    }

    private static void ReadTheNews(Game bob)
    {
        var home = bob.Find<HomeSceneScript>();
        bob.Tap(home.ClanScreen.BtnClose);
        bob.Tap(home.homeCenterScript.BtnSocialNews);
        bob.Look("news-of-the-clan");
        float[] gaps = [.. bob.Shown<NewsListItem>().Select(GapUnderHeader)];
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, Screen.Px(1))); // the announcement takes a line more than the rest
        bob.Tap(bob.Shown<NewsListItem>()[0].BtnMore);
        NewsDetailLayerScript item = home.NewsDetailScreen;
        Assert.Equal(("Tonight", Announcement), (item.txtHeader.Text, item.txtDescription.Text));
        bob.Look("news-item-of-the-clan");
        // One step back leaves the news item and the next leaves the list of news; after that Bob
        // can open the clans again for the battle.
        bob.Back();
        bob.Back();
        bob.OpenClans();
    }

    /// <summary>From the foot of a news item's header down to its first words, in world units.</summary>
    private static float GapUnderHeader(NewsListItem row) =>
        row.txtHeader.Node.LocalToWorld(row.txtHeader.TextBounds.Min).Y - row.txtDesc.Node.LocalToWorld(row.txtDesc.TextBounds.Max).Y;

    private static void Fight(Game ann, Peer bob)
    {
        ann.Tap(ann.Feed().BtnClanBattle);
        PopupClanBattle popup = ann.Feed().popupClanBattle;
        // The arena to the right is locked at Elo 120, so the test looks at it and then steps back
        // to one that can be fought in.
        ann.Tap(popup.BtnRight);
        Assert.False(ann.CanPress(popup.BtnBattle));
        ann.Look("clan-battle-locked");
        ann.Tap(popup.BtnLeft);
        ann.Look("clan-battle");
        ann.Press(popup.BtnBattle);
        ann.Wait(2);

        // Joining happens wholly in Bob's client, and only then does Ann's wait for the battle
        // scene, as her battle needs an opponent to start.
        bob.Do(game =>
        {
            Button join = game.Row(ClanAction.Battle).BattleObject_Battle!;
            game.Look("clan-feed-battle");
            game.Press(join);
            game.UntilScene(SceneNames.Battle);
        });
        ann.UntilScene(SceneNames.Battle);
        Assert.Equal(("Bob", 17, 2), (CurrentArena.OtherUser!.n, CurrentArena.OtherUser.cf, CurrentArena.ChannelId));

        // The two clients are moved on by turns, and whichever player is on turn strikes. The end
        // is read from Ann's screen alone.
        for (int second = 0; second < LongestBattle && !ann.Shows("TXT_CONTINUE"); second++)
        {
            StrikeIfOnTurn(ann);
            bob.Do(StrikeIfOnTurn);
            ann.Wait(1);
        }

        string winner = ann.Shows("TXT_BATTLE_LOST") ? "Bob" : "Ann";
        bob.Do(ReturnToTheFeed);
        ReturnToTheFeed(ann);
        // The feed must name the winner that the result screen showed, and Ann's Elo must still be
        // 120: a clan battle does not change it.
        Assert.Equal((winner, 120), (ann.Row(ClanAction.Battle).Record.bwun, CurrentUser.Elo));
        ann.Look("clan-feed-battle-won");
    }

    private static void StrikeIfOnTurn(Game game)
    {
        // A new SimplePlayer is made on each pass, so the turn is judged from the game as it
        // stands; off turn or after the end nothing happens.
        if (new SimplePlayer(game) is { IsOver: false, IsOnTurn: true } player)
            player.Strike();
    }

    private static void ReturnToTheFeed(Game game)
    {
        // Waits first, because Bob's client may reach the result later than Ann's, which ended the
        // loop.
        game.Until(() => game.Shows("TXT_CONTINUE"));
        game.Press("TXT_CONTINUE");
        game.UntilScene(SceneNames.Home);
        game.OpenClans();
    }

    /// <summary>From the clan feed, by way of the social page.</summary>
    private static PopupUserInfo OpenOwnProfile(Game game)
    {
        game.Back();
        game.Wait(1);
        game.Tap(game.Find<HomeSceneScript>().homeCenterScript.BtnSocialHomeProfile);
        PopupUserInfo profile = game.Find<PopupUserInfo>();
        // The popup is found before its data has come, and the caller reads the member count at
        // once, so the wait belongs here.
        game.Until(() => profile.isLoadData);
        game.Wait(1);
        return profile;
    }

    private static PopupUserInfo OpenProfileOf(Game game, string nick)
    {
        game.Tap(game.Feed().BtnClanInfo);
        game.Look("clan-details-leader");
        // Single fails when the nick is missing or appears twice, so a wrong member is never
        // opened.
        game.Tap(game.Shown<ClansUserListItem>().Single(row => row.Record.n == nick).BtnBg);
        return game.Find<PopupUserInfo>();
    }
}

using Morvatch.Client.Social.Clans;
using Morvatch.Client.Social.Clans.Details;
using Morvatch.Client.Social.Clans.Forms;
using Morvatch.Client.Social.Clans.Listing;
using Morvatch.StandIn.Clans;
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Tests.Clans;

public class ClanScreenTests
{
    [Fact]
    public void TheSearchSendsItsFiltersAndDetailsSurviveSilenceAndOddValues() => Game.Play(game =>
    {
        ClansScreenScript screen = game.StartInClans("Ann", elo: 1);
        ClansListLayerScript list = screen.ClanLayer;
        game.Tap(screen.BtnSearch);
        Assert.All([list.ClanTypeLB, list.ClanTypeRB, list.ClanTypeRB, list.ClanEloLB, list.ClanEloRB], arrow => game.Tap(arrow));
        game.Type(list.txtSearch, "comp");
        game.Tap(list.btnSearch);
        // Other computer clans, such as the Academy and the Rookies, also match "comp", so a
        // single result shows that more than the text narrowed the search.
        Assert.Equal("Computer Raiders", Assert.Single(game.Shown<ClansListItem>()).Record.n);
        game.Look("clan-search");

        // Stays in force to the end of the test, so the details can be filled only by the answer
        // made below. Closing the popup while it still waits must not send a request for a feed.
        game.Table.Withhold = sent => sent.c == COMMAND_GET_CLAN_INFO;
        PopupClanDetails details = game.OpenClan("Computer Raiders");
        game.Tap(details.BtnClose);
        Assert.DoesNotContain(game.Sent, sent => sent.c == COMMAND_GET_CLAN_ACTION_LIST);

        game.OpenClan("Computer Raiders");
        string wide = new('W', 200);
        var clan = new ClanListDM { cid = 9, n = wide, d = wide, f = 1, co = 67, ct = 1, me = 1, uc = 5, mu = 5 };
        ClanUserListDM[] members = [.. ((int[])[1, 99, 3, 1]).Select(rank => new ClanUserListDM { n = wide, l = rank })];
        game.Receive(COMMAND_GET_CLAN_INFO, new ReceiveClanGetInfoDM { ci = clan, cu = members });
        // The ranks arrive as 1, 99, 3, 1 and must be listed from highest to lowest, with the
        // unusual 99 simply counted as the highest.
        Assert.Equal([99, 3, 1, 1], game.Shown<ClansUserListItem>().Select(row => row.Record.l));
        Assert.True(game.CanPress(details.BtnJoinClan));
        Assert.Equal("-", details.TxtLocation.Text);
        game.Look("clan-details-odd");
        game.Tap(details.BtnJoinClan);
        // Negating the "or" demands both: the popup has closed, and the player is still in no
        // clan.
        Assert.False(details.IsShown || CurrentUser.isAvaibleClan());

        game.Tap(list.ClanMinMemberRB);
        game.Tap(list.btnSearch);
        Assert.True(game.Shows("TXT_CLAN_LIST_EMPTY"));
        game.Look("clan-search-empty");
    });

    /// <summary>
    /// Follows one leader through a form without its data, a refused name, a good save and then a
    /// news message, with the same popups reused throughout.
    /// </summary>
    [Fact]
    public void TheLeadersFormsWaitForTheServerAndKeepWhatItRefuses() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.StartInClans("Ann", elo: 1);
        game.Tap(game.Feed().BtnClanInfo);
        var (details, form) = (game.Find<PopupClanDetails>(), game.Find<PopupNewUpdateClan>());

        game.Table.Withhold = sent => sent.c == COMMAND_UPDATE_CLAN_DETAIL;
        game.Tap(details.BtnClanSetting);
        // The form has not received the clan's present details, so pressing update must send
        // nothing; otherwise blank fields could overwrite them.
        game.Tap(form.BtnUpdateClan);
        Assert.DoesNotContain(game.Sent, sent => sent.c == COMMAND_UPDATE_CLAN);
        // Answers flow again from here, but the form has to be closed and reopened to ask for its
        // details anew.
        game.Table.Withhold = null;
        game.Tap(form.BtnClose);

        game.Tap(details.BtnClanSetting);
        form.TxtClanName.Text = "O";
        game.Tap(form.BtnUpdateClan);
        Assert.True(game.Shows("TXT_POPUP_CLAN_NEW_M1"));
        game.Look("clan-form-refused");
        game.Type(form.TxtClanDesc, "Late owls.");
        Assert.True(game.Shows("TXT_POPUP_CLAN_NEW_M1"));
        // Typing adds to what is there, so the refused "O" becomes "Otters". The refusal stays on
        // show through both edits, until the server answers the next attempt.
        game.Type(form.TxtClanName, "tters");
        Assert.True(game.Shows("TXT_POPUP_CLAN_NEW_M1"));

        // Tab goes on to the description, with the caret at the end of its text, and Enter starts a new line there.
        game.Stage.Keyboard.ReportKey(EditKey.NextField);
        game.Stage.Keyboard.ReportEnter();
        game.Stage.Keyboard.ReportText("Ask to join.");
        game.Wait(0.1f);
        Assert.Equal("Late owls.\nAsk to join.", form.TxtClanDesc.Text);
        game.Tap(form.BtnUpdateClan);
        Assert.True(game.Shows("TXT_POPUP_CLAN_NEW_M0"));
        Assert.Equal("Late owls.\nAsk to join.", game.Stored(player => Clan.Of(player)!.Description));
        game.Tap(form.BtnClose);
        Assert.Equal("Otters", details.TxtClanName.Text);
        game.Tap(details.BtnClanSetting);
        // Reopening the form must clear the earlier message of success.
        Assert.Equal("", form.message.Text);
        game.Tap(form.BtnClose);

        game.Tap(details.BtnClanMessage);
        var news = game.Find<PopupClanNewsMessage>();
        // A header of one space is refused, and the text already written must survive that.
        game.Type(news.TxtClanName, " ");
        game.Type(news.TxtClanDesc, "Battles at eight.");
        game.Tap(news.BtnSend);
        Assert.True(game.Shows("TXT_POPUP_CLAM_MESSAGE_ERROR") && game.Shows("Battles at eight."));
        game.Type(news.TxtClanName, "Tonight");
        game.Stage.Keyboard.ReportKey(EditKey.NextField);
        game.Stage.Keyboard.ReportEnter();
        game.Stage.Keyboard.ReportText("Bring friends.");
        game.Wait(0.1f);
        game.Look("clan-news");
        game.Tap(news.BtnSend);
        ClanNews sent = game.Stored(player => Clan.Of(player)!.News[0]);
        // "Tonight" was typed after the space, yet the stored header has no space in front. The
        // text field is emptied only now that the message has been accepted.
        Assert.Equal(("", "Tonight", "Battles at eight.\nBring friends."), (news.TxtClanDesc.Text, sent.Header, sent.Text));
    });

    [Fact]
    public void OnlyTheThreeTypesOfClanAreNamedInTheList() => Game.Play(game =>
    {
        game.StartInClans("Ann", elo: 1);
        // Types 1, 2 and 3 map to the keys ending in 2, 3 and 4. The values 0, 4 and -1 lie just
        // outside that range and must give an empty name, not an error.
        int[] types = [0, 1, 2, 3, 4, -1];
        game.Receive(COMMAND_GET_CLAN_LIST, new ReceiveClanGetBaseListDM
        {
            cl = [.. types.Select(type => new ClanListDM { cid = 10 + type, n = $"Type {type}", ct = type, uc = 1, mu = 5 })],
        });

        string[] named = [.. ((string[])["TXT_CLAN_MORE_TYPE2", "TXT_CLAN_MORE_TYPE3", "TXT_CLAN_MORE_TYPE4"]).Select(CLanguage.gLT)];
        Assert.Equal(["", .. named, "", ""], game.Shown<ClansListItem>().Select(row => row.txtClanType.Text));
    });

    /// <summary>
    /// Sorting by exchanges does not keep equal ranks in their order of arrival: swapping a with c
    /// gives c, b, a, and b and a, being equal, stay so. A stable sort would give c, a, b and fail.
    /// </summary>
    [Fact]
    public void RanksThatAreEqualEndInTheOrderOfTheExchanges()
    {
        ClanUserListDM[] members = [new() { n = "a", l = 1 }, new() { n = "b", l = 1 }, new() { n = "c", l = 99 }];

        Assert.Equal(["c", "b", "a"], ClansUserListFloat.ByRank(members).Select(member => member.n));
    }
}

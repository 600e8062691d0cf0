/*
 * Checks the popup that shows a player's profile: one's own with its battle history, a stranger's,
 * and that of a fellow clan member. Profiles come either from the server, in which case the test
 * waits for isLoadData, or straight through RefreshPopup with a record made up here. The same
 * popup instance serves one profile after another, so what an earlier one left behind must not
 * show on the next.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Profile;

namespace Morvatch.Client.Tests.Home;

public sealed class ProfileTests
{
    [Fact]
    public void OnesOwnProfileHasAHistoryAndLeavesNothingOnTheNext() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        PopupUserInfo popup = home.popupUserInfo;
        string alias = game.Table.Server.Run(world => world.Players.CreateComputer("Stranger").Account.Alias);

        game.Press(home.BtnHomeProfile);
        game.Until(() => popup.isLoadData);
        game.Wait(0.5f);
        Assert.Equal((CurrentUser.Nick, 4), (popup.userName.Text, popup.UserCardTransform.Children.Count));
        game.Look("profile");
        game.Press(popup.BtnHistory);
        game.Look("profile-no-history");

        // Battle times are in seconds while CurrentTime is in milliseconds, hence the division.
        long hourAgo = CurrentScene.CurrentTime / 1000 - 3600;
        string me = CurrentUser.PlayerID;
        popup.RefreshPopup(new UserProfileDM
        {
            cf = 3,
            gm =
            [
                new() { u1 = "x", un1 = "Winnifred the Bold", cf1 = 7, cn1 = "Night Owls", u2 = me, wu = "x", tm = hourAgo },
                new() { u1 = me, un1 = "Me", el1 = 1380, u2 = "y", un2 = "Loser", wu = me, tm = hourAgo - 90_000 },
                new() { u1 = "x", un1 = "Ann", cn1 = "Owls", el1 = 5, u2 = "y", un2 = "Bo", el2 = 6, tm = hourAgo },
            ],
        });
        // Sorted by Index, so that the rows line up with the battles listed above whatever order
        // Shown returns.
        List<GameHistoryListItem> rows = [.. game.Shown<GameHistoryListItem>().OrderBy(row => row.Index)];
        string won = CLanguage.gLT("TXT_POPUP_USER_DETAIL_WIN");
        Assert.Equal([CLanguage.gLT("TXT_POPUP_USER_DETAIL_LOST"), won, won], rows.Select(row => row.WinType.Text));

        // A battle that the player did not play in shows nobody on either side: no name, clan or elo.
        Assert.Equal(
            [rows[2].WinType.Text, rows[2].TxtTime.Text],
            rows[2].Node.GetAllBelow<Label>().Select(label => label.Text).Where(text => text.Length > 0));
        game.Frame();
        game.Look("profile-history");
        game.Press(popup.BtnProfile);
        // The popup is closed with its history open, so the next profile shows whether the panel
        // was put away.
        game.Press(popup.BtnHistory);
        game.Press(popup.BtnClose);

        // Were this id not escaped, the rest of it would be taken for a part of the query.
        home.showUserInfoPopup(alias + "&x=", home, null, "");
        game.Wait(3);
        // With the id escaped no such player is found, and the popup is still loading after three
        // seconds.
        Assert.True(popup.LoadingObject.IsActive && !popup.HistoryPanel.IsActive);

        home.showUserInfoPopup(alias, home, null, "");
        game.Until(() => popup.isLoadData);
        Assert.Equal("Stranger", popup.userName.Text);
        Assert.False(popup.PanelClanInfo.IsRunning || popup.BtnHistory.IsRunning);
    });

    [Fact]
    public void OnlyTheClansOwnerRanksAndRemovesAMember() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        PopupUserInfo popup = home.popupUserInfo;
        var member = new UserProfileDM { uid = "mate", n = "Mate", ci = 7, cf = 12, cn = "Early Birds", uc = [5, 99, 6] };
        game.Table.Withhold = message => message is SendClanLevelPlusDM;
        CurrentUser.ClanID = 7;

        // Ownership is taken from the profile, not from this argument: isOwner stays false, yet
        // the admin panel appears once clo names the current player.
        popup.ShowPopup(home, new ClanUserListDM { l = 4 }, isOwner: false, "12/50");
        popup.RefreshPopup(member);
        Assert.False(popup.PanelAdminPanel.IsActive);

        member.clo = CurrentUser.PlayerID;
        popup.RefreshPopup(member);
        game.Wait(0.5f);
        game.Look("profile-member");
        game.Press(popup.BtnPlusLevel);
        Assert.Equal([(7, "mate")], game.Sent.OfType<SendClanLevelPlusDM>().Select(request => (request.cid, request.uid)));

        // The member rises from level 4 to 5, where only the way down may still be offered.
        game.Receive(Globals.COMMAND_CLAN_PLUS_LEVEL, new ReceiveClanLevelPlusDM { cu = new() { l = 5 } });
        game.CatchUp();
        Assert.True(popup.BtnMinusLevel.IsRunning && !popup.BtnPlusLevel.IsRunning);
        game.Receive(Globals.COMMAND_CLAN_KICK, new ReceiveClanKickDM());
        game.CatchUp();
        Assert.False(popup.IsShown);
    });
}

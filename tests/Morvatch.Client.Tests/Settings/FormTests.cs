using Morvatch.Client.Home;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Social.Settings.Rating;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.StandIn.Feedback;
using Morvatch.StandIn.Players;

namespace Morvatch.Client.Tests.Settings;

public sealed class FormTests
{
    [Fact]
    public void ASupportMessageIsCheckedFirstAndKeptUntilItIsStoredAndAFailedPostSaysNothing() => Game.Play(game =>
    {
        game.Press(game.OpenSettings().BtnSupport);
        game.Wait(0.5f);
        var form = game.Find<SupportScreenScript>();
        List<SupportLetter> Inbox() => game.Stored(player => player.World.Documents.Get<SupportInbox>().Letters);
        void SendAndRead(string status)
        {
            game.Press(form.BtnSend);
            game.Until(() => game.Shows(status));
            game.CatchUp();
        }

        game.Type(form.Email, "@home");
        SendAndRead("TXT_POPUP_SUPPORT_M1");
        form.Email.Text = "ann@home.example";
        SendAndRead("TXT_POPUP_SUPPORT_M4");
        Assert.Empty(Inbox());

        // Tab goes on from the address to the message, in which Enter and a pasted line break start new lines.
        game.Press(form.Email);
        game.Stage.Keyboard.ReportKey(EditKey.NextField);
        game.Stage.Keyboard.ReportText("Fish & chips");
        game.Stage.Keyboard.ReportEnter();
        game.Stage.Keyboard.ReportText("= 100%\r\nThanks");
        game.Wait(0.1f);
        const string Message = "Fish & chips\n= 100%\nThanks";
        Assert.Equal(("ann@home.example", Message), (form.Email.Text, form.Message.Text));
        string service = CurrentScene.Links.link_support;
        var loading = game.Find<HomeSceneScript>().loadingLayer;
        CurrentScene.Links.link_support = service + "/gone";
        game.Press(form.BtnSend);
        game.Until(() => !loading.IsShown);
        Assert.Equal(("", Message), (form.Mdesc.Text, form.Message.Text));
        CurrentScene.Links.link_support = CurrentScene.Links.link_help;
        SendAndRead("TXT_POPUP_SUPPORT_M3");
        Assert.Equal(Message, form.Message.Text);

        game.Wait(0.5f);
        game.Look("support");
        CurrentScene.Links.link_support = service;
        SendAndRead("TXT_POPUP_SUPPORT_M2");
        Assert.Equal(("", ""), (form.Email.Text, form.Message.Text));
        SupportLetter letter = Assert.Single(Inbox());
        Assert.Equal((CurrentUser.Nick, "ann@home.example", "Android"), (letter.Nick, letter.Address, letter.Platform));
        Assert.EndsWith(@"\r\nF vers:84 C Vers:1 M Vers:4\r\nScreen Size:720X1280\r\n"
            + $@"User Nick:{CurrentUser.Nick}\r\nUser ID:{game.PlayerId}\r\n\r\n" + Message, letter.Text);

        // Blanks are a message: only an empty one is held back.
        game.Type(form.Email, "ann@home.example");
        game.Type(form.Message, " ");
        SendAndRead("TXT_POPUP_SUPPORT_M2");
        Assert.Equal(2, Inbox().Count);
    });

    [Fact]
    public void APromoCodeOpensItsChestOnce() => Game.Play(game =>
    {
        var settings = game.OpenSettings();
        var promo = game.Find<PromoScreenScript>();
        long coins = CurrentUser.Coins;
        game.Press(settings.BtnPromo);
        game.Wait(0.5f);

        game.Type(promo.InputCode, " welcome");
        game.Press(promo.BtnApplyCode);
        game.WatchRewardShow();
        Assert.Equal((true, " welcome"), (game.Shows("TXT_PROMO_ACCEPTED"), promo.InputCode.Text));
        Assert.True(CurrentUser.Coins > coins);
        game.AssertAgreesWithStandIn();

        promo.InputCode.Text = "";
        game.Type(promo.InputCode, "WELCOME");
        game.Stage.Keyboard.ReportEnter();
        game.Until(() => game.Shows("TXT_PROMO_DECLINED"));
        game.Look("promo");
        game.Receive(Globals.COMMAND_PROMO_CODE, new ReceivePromoCodeDM { Values = "none" });
        Assert.Single(game.Sent.OfType<SendOpenChestDM>());

        game.Press(promo.BtnClose);
        game.Press(settings.BtnPromo);
        game.Wait(0.5f);
        Assert.Equal(("", true), (promo.TxtStatus.Text, game.CanPress(promo.BtnApplyCode)));
    });

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void ARatingIsAskedOnceAndOnlyAGoodOneOpensTheStore(int stars, int storePages) => Game.Play(game =>
    {
        List<Uri> pages = game.WatchBrowser();
        game.Seed(player => player.Standing.GainExperience(PlayerLevels.StartOf(4)));
        game.Seed(player => player.Account.GamesPlayed = 5);
        game.StartAtHome();
        game.Wait(1);
        var home = game.Find<HomeSceneScript>();
        RateusScript panel = home.popupRate;
        game.Shown<Popup>().Where(popup => popup != panel).ToList().ForEach(popup => popup.close());

        // Without a star the button still answers, and sends nothing.
        Assert.True(panel.send_button.isActive);
        game.Press(panel.send_button);
        game.Wait(0.5f);
        Assert.True(panel.IsShown);
        game.Press(panel.stars[^1]);
        game.Press(panel.stars[stars - 1]);
        game.Type(panel.desc_inputfield, "Fun & fair + 1");
        game.Wait(0.5f);
        game.Look("rating");
        game.Press(panel.send_button);
        game.Until(() => !panel.IsShown);
        PlayerRating rating = game.Stored(player => player.State<PlayerRating>());
        Assert.Equal((stars, "Fun & fair + 1", storePages), (rating.Stars, rating.Comment, pages.Count));

        home.SceneLoad(SceneNames.Home);
        game.Wait(1);
        Assert.False(game.IsShown<RateusScript>());
    });

    [Fact]
    public void TheShortRatingLeadsToTheStoreAndTellsTheServer() => Game.Play(game =>
    {
        List<Uri> pages = game.WatchBrowser();
        HomeSceneScript home = game.Home();
        ClientSettings.Current.StoreLink = game.Table.Url + PagesFeature.StorePath;
        var popup = Node.With<PopupRate>();
        home.Node.Append(popup);
        popup.initPopup(home);
        popup.ShowPopup();
        game.Wait(0.5f);
        game.Look("rating-short");

        game.Press(popup.BtnRate);
        game.CatchUp();
        Assert.NotEmpty(game.Read(pages.Single()));
        Assert.True(game.Stored(player => player.State<PlayerRating>().HasVisitedStore));
    });
}

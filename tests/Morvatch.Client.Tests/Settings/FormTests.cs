using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;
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
    /// <summary>Plenty for what takes a moment, on however busy a machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void ASupportMessageIsCheckedFirstAndKeptUntilItIsStoredAndAFailedPostSaysNothing() => Game.Play(game =>
    {
        // Set before the form is used, because the letter reports this size: the end of its text
        // is checked for 1080X2340.
        game.Stage.Platform.Device = new Handset(new Vector2(1080, 2340));
        SettingsScreenScript settings = game.OpenSettings();
        game.Press(settings.BtnSupport);
        game.Wait(0.5f);
        var form = game.Find<SupportScreenScript>();
        // Reads the stored letters afresh at each call, so it can be asked before and after a
        // send.
        List<SupportLetter> Inbox() => game.Stored(player => player.World.Documents.Get<SupportInbox>().Letters);
        // Fits only sends that end in a new status: if the status is already on show, the wait
        // ends at once.
        void SendAndRead(string status)
        {
            game.Press(form.BtnSend);
            game.Until(() => game.Shows(status));
            game.CatchUp();
        }

        // An address with nothing before the @ is turned down first; with a good address, the
        // empty message is turned down next. Neither reaches the inbox.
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
        // The pasted \r\n has become a single \n, the same as the one from Enter.
        const string Message = "Fish & chips\n= 100%\nThanks";
        Assert.Equal(("ann@home.example", Message), (form.Email.Text, form.Message.Text));
        string service = CurrentScene.Links.link_support;
        var loading = game.Find<HomeSceneScript>().loadingLayer;
        // This post fails, which leaves the status empty and the message in place. With no status
        // to wait for, the end of the send is told by the loading layer going away.
        CurrentScene.Links.link_support = service + "/gone";
        game.Press(form.BtnSend);
        game.Until(() => !loading.IsShown);
        Assert.Equal(("", Message), (form.Mdesc.Text, form.Message.Text));
        // The help page does answer, but not as the support service would, so this time there is a
        // status, and the message is still kept.
        CurrentScene.Links.link_support = CurrentScene.Links.link_help;
        SendAndRead("TXT_POPUP_SUPPORT_M3");
        Assert.Equal(Message, form.Message.Text);

        game.Wait(0.5f);
        game.Look("support");
        CurrentScene.Links.link_support = service;
        SendAndRead("TXT_POPUP_SUPPORT_M2");
        // Only a stored letter empties the fields.
        Assert.Equal(("", ""), (form.Email.Text, form.Message.Text));
        SupportLetter letter = Assert.Single(Inbox());
        Assert.Equal((CurrentUser.Nick, "ann@home.example", "Android"), (letter.Nick, letter.Address, letter.Platform));
        // In these verbatim strings \r\n is four plain characters, as the letter carries it; only
        // the message at the end has real line breaks.
        Assert.EndsWith(@"\r\nF vers:84 C Vers:1 M Vers:4\r\nScreen Size:1080X2340\r\n"
            + $@"User Nick:{CurrentUser.Nick}\r\nUser ID:{game.PlayerId}\r\n\r\n" + Message, letter.Text);

        // Blanks are a message: only an empty one is held back.
        game.Type(form.Email, "ann@home.example");
        game.Type(form.Message, " ");
        SendAndRead("TXT_POPUP_SUPPORT_M2");
        Assert.Equal(2, Inbox().Count);

        // Opened again, the form still says how the last send went.
        game.Press(form.BtnClose);
        game.Wait(0.5f);
        game.Press(settings.BtnSupport);
        game.Wait(0.5f);
        Assert.True(game.Shows("TXT_POPUP_SUPPORT_M2"));
    });

    [Fact]
    public void APromoCodeOpensItsChestOnce() => Game.Play(game =>
    {
        var settings = game.OpenSettings();
        var promo = game.Find<PromoScreenScript>();
        long coins = CurrentUser.Coins;
        game.Press(settings.BtnPromo);
        game.Wait(0.5f);

        // The leading blank does not spoil the code, yet the field keeps it as typed.
        game.Type(promo.InputCode, " welcome");
        game.Press(promo.BtnApplyCode);
        game.WatchRewardShow();
        Assert.Equal((true, " welcome"), (game.Shows("TXT_PROMO_ACCEPTED"), promo.InputCode.Text));
        Assert.True(CurrentUser.Coins > coins);
        game.AssertAgreesWithStandIn();

        // An accepted code stays in the field, so it is cleared before the next. The same word in
        // capitals counts as used, and Enter sends it just as the button does.
        promo.InputCode.Text = "";
        game.Type(promo.InputCode, "WELCOME");
        game.Stage.Keyboard.ReportEnter();
        game.Until(() => game.Shows("TXT_PROMO_DECLINED"));
        game.Look("promo");
        // An answer that names no chest must not ask for one: the single request to open a chest
        // is still that of the first code.
        game.Receive(Globals.COMMAND_PROMO_CODE, new ReceivePromoCodeDM { Values = "none" });
        Assert.Single(game.Sent.OfType<SendOpenChestDM>());

        game.Press(promo.BtnClose);
        game.Press(settings.BtnPromo);
        game.Wait(0.5f);
        Assert.Equal(("", true), (promo.TxtStatus.Text, game.CanPress(promo.BtnApplyCode)));
    });

    /// <summary>
    /// The cases sit on both sides of the limit: three stars are stored without opening a page,
    /// four are stored and open one.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void ARatingIsAskedOnceAndOnlyAGoodOneOpensTheStore(int stars, int storePages) => Game.Play(game =>
    {
        List<Uri> pages = game.WatchBrowser();
        RateusScript panel = OpenRating(game);
        var home = game.Find<HomeSceneScript>();

        // Without a star the button still answers, and sends nothing.
        Assert.True(panel.send_button.isActive);
        game.Press(panel.send_button);
        game.Wait(0.5f);
        Assert.True(panel.IsShown);
        // The last star is pressed first to show that a later choice replaces it: for 3 stars the
        // second press is on index 2, and 3 is what gets stored.
        game.Press(panel.stars[^1]);
        game.Press(panel.stars[stars - 1]);
        game.Type(panel.desc_inputfield, "Fun & fair + 1");
        game.Wait(0.5f);
        game.Look("rating");
        game.Press(panel.send_button);
        game.Until(() => !panel.IsShown);
        PlayerRating rating = game.Stored(player => player.State<PlayerRating>());
        Assert.Equal((stars, "Fun & fair + 1", storePages), (rating.Stars, rating.Comment, pages.Count));

        // Loading home again would bring the panel back if the rating were still due.
        home.SceneLoad(SceneNames.Home);
        game.Wait(1);
        Assert.False(game.IsShown<RateusScript>());
    });

    [Fact]
    public void ARatingWaitsForItsAnswerHoweverLongItTakes() => Game.Play(game =>
    {
        // Port 0 lets the system pick a free one. The listener takes the connection but answers
        // nothing until the test writes to it.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        RateusScript panel = OpenRating(game);
        ClientSettings.Current.RatingHost = $"http://{silent.LocalEndpoint}";
        game.Press(panel.stars[2]);

        // The service hears the rating, and says nothing for longer than any time-out would allow. Meanwhile no game time
        // passes, so that nothing else comes up over the panel.
        var webTime = new FakeTimeProvider();
        game.Stage.Platform.Http.Time = webTime;
        // Stepping must not block on the open request, or the test could never look at the panel
        // while it waits.
        game.Table.WaitsForNetwork = false;
        // Patience is real time, while each step gives the game none. The result is false if the
        // condition has not come true by then.
        bool Within(TimeSpan patience, Func<bool> condition) =>
            SpinWait.SpinUntil(() => { game.Table.Step(TimeSpan.Zero); return condition(); }, patience);
        game.Press(panel.send_button);
        Assert.True(Within(Patience, silent.Pending));
        using TcpClient caller = silent.AcceptTcpClient();
        // Without a limit, a request that never arrives in full would hang the test instead of
        // failing it.
        caller.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        using var request = new StreamReader(caller.GetStream());
        Assert.StartsWith("GET /services_krenfold/rating.php?uid=", request.ReadLine());
        // Reads the headers up to the blank line that ends them.
        while (request.ReadLine() is { Length: > 0 })
            continue;

        // An hour passes on the web clock alone; two real seconds then give a time-out the chance
        // to show itself by ending the request.
        webTime.Advance(TimeSpan.FromHours(1));
        Assert.False(Within(TimeSpan.FromSeconds(2), () => game.Stage.Platform.Http.InFlight == 0));
        Assert.True(panel.IsShown && game.CanPress(panel.no_thanks_button));

        // Content-Length 2 matches the body, "ok", so the client knows the answer is complete.
        caller.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok"u8);
        Assert.True(Within(Patience, () => game.Stage.Platform.Http.InFlight == 0));
        game.Table.WaitsForNetwork = true;
        game.Until(() => !panel.IsShown);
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
        // Single also checks that one press opened just one page.
        Assert.NotEmpty(game.Read(pages.Single()));
        Assert.True(game.Stored(player => player.State<PlayerRating>().HasVisitedStore));
    });

    /// <summary>Brings a player to home at the level at which the rating is asked for, with nothing in front of it.</summary>
    private static RateusScript OpenRating(Game game)
    {
        // The level and the number of games are seeded before the game starts, so that home finds
        // them when it loads.
        game.Seed(player => player.Standing.GainExperience(PlayerLevels.StartOf(4)));
        game.Seed(player => player.Account.GamesPlayed = 5);
        game.StartAtHome();
        game.Wait(1);
        RateusScript panel = game.Find<HomeSceneScript>().popupRate;
        // Copied to a list first, because closing popups changes the set being walked.
        game.Shown<Popup>().Where(popup => popup != panel).ToList().ForEach(popup => popup.close());
        return panel;
    }

    /// <summary>A phone, as far as the support form asks.</summary>
    private sealed class Handset(Vector2 safeArea) : IDevice
    {
        public string Model => "Test handset";

        public string SystemLanguage => "en";

        public bool IsNetworkReachable => true;

        public Vector2 SafeAreaSize => safeArea;

        public void KeepAwake()
        {
        }
    }
}
